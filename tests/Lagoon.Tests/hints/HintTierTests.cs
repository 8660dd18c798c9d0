/*
 * Tests the three steps of help behind each hint: a nudge, a pointer and then the answer. One test
 * goes over the texts themselves and makes sure the first two steps do not reveal the answer. The
 * other asks for a hint through the menu of the main scene, steps through the help with the More
 * button and checks the stored number of requests.
 */
using Lagoon.Content;
using Lagoon.Advertising.House;
using Lagoon.Engine;
using Lagoon.Hints;
using Lagoon.Save;
using Lagoon.Scenes.Main.Resort;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;
using Xunit;

namespace Lagoon.Tests.Hints;

public sealed class HintTierTests
{
    [Fact]
    public void Every_hint_has_a_nudge_and_a_pointer_before_its_answer_and_neither_gives_the_answer_away()
    {
        // Both arrays must have one entry for each checkpoint. The loop below indexes them with
        // the same n, so a length mismatch is reported here first.
        Assert.Equal((int)Hint.HintFlag.Max, HintSteps.Nudges.Length);
        Assert.Equal((int)Hint.HintFlag.Max, HintSteps.Pointers.Length);
        for (var n = 0; n < HintSteps.Nudges.Length; n++)
        {
            foreach (var help in new[] { HintSteps.Nudges[n], HintSteps.Pointers[n] })
            {
                Assert.False(string.IsNullOrWhiteSpace(help), $"hint {n} lacks a help");
                // Answers are numbers, marks read in order, or the word: a help names where and what, never the values.
                Assert.DoesNotContain(help, char.IsDigit);
                // Letter case is ignored, so the word counts as given away in any spelling of
                // capitals.
                Assert.DoesNotContain(Clues.HighScoreName, help, StringComparison.OrdinalIgnoreCase);
                Assert.NotEqual(HintTexts.Texts[n], help);
            }
            Assert.NotEqual(HintSteps.Nudges[n], HintSteps.Pointers[n]);
        }
    }

    [Fact]
    public void A_hint_opens_at_its_nudge_and_more_help_reveals_the_pointer_then_the_answer_and_each_hint_asked_for_is_counted()
    {
        var game = TestGame.Start(GameScenes.Main, AdFill.None);
        var hint = game.World.FindComponent<Hint>()!;
        var tiers = game.World.FindComponent<HintTiers>()!;
        // The second round shows that a new request starts again at the nudge, although the first
        // one ended at the answer.
        for (var request = 1; request <= 2; request++)
        {
            // One value is queued in each round, before the menu is opened, so the random source
            // has a fixed value ready on this path.
            game.Host.Random.Enqueue(0);
            game.Tap("MenuButton");
            game.Tap("Menu Hint");
            game.Tap("HintPanel Show hint");
            var shown = hint.hints[0];
            Assert.True(shown.ActiveInHierarchy);
            string[] helps = { "Hint 00 Nudge", "Hint 00 Pointer", "Hint 00 Answer" };
            for (var tier = 0; tier < helps.Length; tier++)
            {
                Assert.Equal(tier, tiers.Tier);
                // Exactly one help may be visible at a time: at tier 1 the expected row is false,
                // true, false.
                Assert.Equal(helps.Select((h, i) => i == tier).ToArray(), helps.Select(game.Active).ToArray());
                // The More button is there at tiers 0 and 1 and gone at 2, where nothing is left
                // to reveal.
                Assert.Equal(tier < helps.Length - 1, game.Active("HintMessage More"));
                if (tier < helps.Length - 1) game.Tap("HintMessage More");
            }
            game.Tap("HintMessage OK");
            game.Tap("Menu Close");
            // The count is kept as text and goes up by one for each request, giving "1" and then
            // "2". The taps on More do not add to it.
            Assert.Equal(request.ToString(), game.World.Settings.GetString(ProgressExtras.HintsUsedKey));
        }
    }
}
