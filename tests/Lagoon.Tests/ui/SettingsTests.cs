/*
 * Tests of the settings panel: the volume sliders, the music switch and the full screen switch.
 * Most open the panel through Settings, tap its controls, and then check two results of each
 * change: what takes effect at once (playing volume or window mode) and what is written to the
 * settings store. Scene loads and values stored beforehand check the way back, from the store to
 * the sound sources.
 */
using Lagoon.Advertising.House;
using Lagoon.Engine;
using Lagoon.Scenes.Shared;
using Lagoon.Tests.Support;
using Lagoon.UI;
using Xunit;

namespace Lagoon.Tests.UI;

public sealed class SettingsTests
{
    /// <summary>
    /// Stands in for the real window and only remembers the mode it was given, so a test can read
    /// what the switch asked for.
    /// </summary>
    private sealed class FakeWindow : IWindowMode
    {
        public bool FullScreen { get; set; }
    }

    /// <summary>
    /// Loads the main scene and leaves the settings panel open. The 0 is queued first, so that a
    /// random draw made while the menu opens has a known value.
    /// </summary>
    private static TestGame Settings()
    {
        var game = TestGame.Start(GameScenes.Main, AdFill.None);
        game.Host.Random.Enqueue(0);
        game.Tap("MenuButton");
        game.Tap("Menu Settings");
        return game;
    }

    private static AudioSource Music(TestGame game) => game.Find("BGM").GetComponent<AudioSource>()!;

    private static AudioSource AnEffect(TestGame game) => game.Find("MenuCanvas").GetComponent<AudioSource>()!;

    [Fact]
    public void The_volume_sliders_set_music_and_effects_apart_at_once_keep_them_and_the_next_scene_starts_with_them()
    {
        var game = Settings();
        game.Tap("Music volume Down");
        game.Tap("Music volume Down");
        game.Tap("Effects volume Down");
        // Each tap on Down takes 0.1 off a full volume of 1: two taps leave music at 0.8, one
        // leaves effects at 0.9. The 3 is the number of decimals compared, as the steps are
        // floats.
        Assert.Equal(0.8f, Music(game).PlayingVolume, 3);
        Assert.Equal(0.9f, AnEffect(game).PlayingVolume, 3);
        Assert.Equal("0.8", game.World.Settings.GetString(SettingVolume.MusicKey));
        Assert.Equal("0.9", game.World.Settings.GetString(SettingVolume.EffectsKey));
        // A source made later (a panel's, an animation's) sounds at the player's volume too.
        var late = game.World.CreateObject("Late sound").AddComponent<AudioSource>();
        // A source's own volume is multiplied by the player's: 0.5 x 0.9 = 0.45, for playing and
        // one-shot sound alike.
        late.Volume = 0.5f;
        Assert.Equal(0.45f, late.PlayingVolume, 3);
        Assert.Equal(0.45f, late.OneShotVolume, 3);
        // The switch keeps its own behaviour beside the volume: off stops the music, on starts it again.
        game.Tap("Music On");
        Assert.Equal(AudioEventKind.Stop, game.Host.Audio.Events[^1].Kind);
        game.Tap("Music Off");
        Assert.Equal(AudioEventKind.Play, game.Host.Audio.Events[^1].Kind);

        // Passes through both scenes, as each builds its own sources and must give them the stored
        // volumes.
        game.Host.Load(GameScenes.Title);
        Assert.Equal(0.8f, game.Find("BGM").GetComponent<AudioSource>()!.PlayingVolume, 3);
        game.Host.Load(GameScenes.Main);
        Assert.Equal(0.8f, Music(game).PlayingVolume, 3);
        Assert.Equal(0.9f, AnEffect(game).PlayingVolume, 3);
    }

    [Fact]
    public void A_click_on_a_track_sets_the_volume_where_it_lands_and_the_ends_hold()
    {
        var game = Settings();
        var track = game.Find("Effects volume Track").GetComponent<UiElement>()!.Rect;
        // The track is measured in reference coordinates while a tap takes screen ones, hence the
        // conversion. A point 30% along the track must store 0.3.
        game.Host.Tap(game.World.Screen.ReferenceToScreen(new System.Numerics.Vector2(track.X + track.Width * 0.3f, track.Center.Y)));
        Assert.Equal("0.3", game.World.Settings.GetString(SettingVolume.EffectsKey));
        // Seven steps go from 0.3 to 1.0; the other five push against the end and must change
        // nothing.
        for (var i = 0; i < 12; i++) game.Tap("Effects volume Up");
        Assert.Equal("1.0", game.World.Settings.GetString(SettingVolume.EffectsKey));
        Assert.Equal(track.Width, game.Find("Effects volume Fill").GetComponent<UiElement>()!.Rect.Width, 3);
    }

    [Fact]
    public void A_stored_volume_that_is_no_volume_is_said_in_the_log_and_full_volume_holds()
    {
        var game = TestGame.Start(GameScenes.Title, AdFill.None);
        // Stored while the title scene is up, so that the load of Main is what meets the bad
        // value.
        game.World.Settings.SetString(SettingVolume.MusicKey, "loud");
        game.Host.Load(GameScenes.Main);
        Assert.Equal(1f, Music(game).PlayingVolume);
        Assert.Contains(game.Log.Entries, e => e.IsError && e.Text.Contains(SettingVolume.MusicKey));
    }

    [Fact]
    public void The_full_screen_switch_goes_to_the_window_at_once_and_is_kept()
    {
        var game = Settings();
        var window = new FakeWindow();
        // Set after the panel is already open, so the switch has to find the window when it is
        // tapped, not when it is built.
        game.World.Services.Set<IWindowMode>(window);
        Assert.True(game.Active("Full screen Off"));
        game.Tap("Full screen Off");
        Assert.True(window.FullScreen);
        Assert.True(game.Active("Full screen On"));
        Assert.True(SettingFullScreen.Stored(game.World.Settings));
        game.Tap("Full screen On");
        Assert.False(window.FullScreen);
        Assert.False(SettingFullScreen.Stored(game.World.Settings));
    }

    [Fact]
    public void The_full_screen_key_is_kept_like_the_switch_and_the_open_panel_follows_it()
    {
        var game = Settings();
        var window = new FakeWindow();
        game.World.Services.Set<IWindowMode>(window);
        // Calls the shared Switch method directly instead of tapping, so the open panel can learn
        // of the change only by itself; the short advance gives it frames to do so.
        SettingFullScreen.Switch(game.World.Settings, window);
        game.Host.Advance(0.05);
        Assert.True(window.FullScreen);
        Assert.True(SettingFullScreen.Stored(game.World.Settings));
        Assert.True(game.Active("Full screen On"));
        SettingFullScreen.Switch(game.World.Settings, window);
        game.Host.Advance(0.05);
        Assert.False(SettingFullScreen.Stored(game.World.Settings));
        Assert.True(game.Active("Full screen Off"));
    }
}
