namespace Lagoon.Bench.Harness;

/// <summary>
/// One benchmark: a named operation run many times after a warm-up. A new benchmark is one class deriving
/// from this; the program finds it by its <see cref="Name"/>.
/// </summary>
public abstract class Benchmark : IDisposable
{
    /// <summary>The name to select it by on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>What one operation is, in a line.</summary>
    public abstract string Description { get; }

    public virtual int WarmUpIterations => 200;
    public virtual int Iterations => 2000;

    /// <summary>The figures this operation must stay within; none by default.</summary>
    public virtual Targets Targets => new();

    /// <summary>Builds what the operation needs; not measured.</summary>
    public abstract void Setup();

    /// <summary>The measured operation.</summary>
    public abstract void RunOnce();

    /// <summary>Removes what <see cref="Setup"/> made.</summary>
    public virtual void Dispose() { }
}

/// <summary>Limits on a benchmark's figures: the 95th percentile time, and bytes allocated per operation.</summary>
public readonly record struct Targets(double? P95Milliseconds = null, long? BytesPerOperation = null);
