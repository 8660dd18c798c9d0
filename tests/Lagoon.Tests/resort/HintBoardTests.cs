using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Scenes;
using Xunit;

namespace Lagoon.Tests.Resort;

public sealed class HintBoardTests
{
    [Fact]
    public void Every_checkpoint_has_a_hidden_hint_object_with_text_at_its_index()
    {
        var host = new HeadlessHost(GameScenes.Create()).Load(ResortScene.Name);
        var hints = Hint.instance!.hints;
        Assert.Equal((int)Hint.HintFlag.Max, hints.Length);
        for (var n = 0; n < hints.Length; n++)
        {
            var hint = hints[n];
            Assert.Equal((Hint.HintFlag)n, hint.GetComponent<HintMessage>()!.type);
            var text = hint.GetComponentInChildren<Text>();
            Assert.False(string.IsNullOrWhiteSpace(text?.Value), $"hint {n} has no text");
            Assert.False(hint.ActiveSelf);
            Assert.Same(host.World.Find("HintMessage"), hint.Parent);
        }
    }
}
