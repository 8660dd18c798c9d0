// Game components register themselves in static access points, as the game expects; tests that each
// build a world must therefore run one at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
