/*
 * Loads the main scene and the resort scene in turn and checks that slot n of the Hint singleton's
 * array holds the inactive hint object whose type is checkpoint n, so the order of the enum and of
 * the array must stay the same.
 */
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Scenes.Shared;
using Lagoon.Scenes.TryOut;
using Xunit;

namespace Lagoon.Tests.Resort;

public sealed class HintBoardTests
{
    [Theory]
    [InlineData(GameScenes.Main)]
    [InlineData(ResortScene.Name)]
    public void Every_checkpoint_has_a_hidden_hint_object_with_text_at_its_index_inside_the_hint_display(string scene)
    {
        var host = new HeadlessHost(GameScenes.Create()).Load(scene);
        var hints = Hint.instance!.hints;
        var display = host.World.Find("HintMessage")!;
        // Max serves as the count: with checkpoints numbered from 0, the last index is Max - 1.
        Assert.Equal((int)Hint.HintFlag.Max, hints.Length);
        for (var n = 0; n < hints.Length; n++)
        {
            var hint = hints[n];
            Assert.Equal((Hint.HintFlag)n, hint.GetComponent<HintMessage>()!.type);
            var text = hint.GetComponentInChildren<Text>();
            Assert.False(string.IsNullOrWhiteSpace(text?.Value), $"hint {n} has no text");
            Assert.False(hint.ActiveSelf);
            Assert.True(IsInside(hint, display), $"hint {n} is not in the hint display");
        }
    }

    /// <summary>
    /// The climb starts at the parent, so an object is not inside itself, while nesting at any
    /// depth counts.
    /// </summary>
    private static bool IsInside(SceneObject o, SceneObject ancestor)
    {
        for (var p = o.Parent; p != null; p = p.Parent)
        {
            if (p == ancestor) return true;
        }
        return false;
    }
}
