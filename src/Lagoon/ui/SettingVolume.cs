using System.Globalization;
using Lagoon.Engine;

namespace Lagoon.UI;

/// <summary>
/// The music and effects volumes: kept in the settings store under keys of their own and set at once on the
/// world's <see cref="AudioMix"/>, which every sound source plays under. In a scene without a settings panel it
/// only applies what is stored. The music switch is separate:
/// it starts and stops the music, the volume only sets how loud it is.
/// </summary>
public sealed class SettingVolume : Component
{
    public const string MusicKey = "MUSIC_VOLUME";
    public const string EffectsKey = "EFFECTS_VOLUME";

    /// <summary>One press of a slider's minus or plus button.</summary>
    public const float Step = 0.1f;

    internal Image? musicFill;
    internal Image? effectsFill;

    /// <summary>The slider tracks the fills grow in, in reference units.</summary>
    internal RectF musicTrack;
    internal RectF effectsTrack;

    internal AudioClip? pushButton;
    private AudioSource? audioSource;

    public float Music { get; private set; } = 1f;
    public float Effects { get; private set; } = 1f;

    protected internal override void OnStart()
    {
        audioSource = GetComponent<AudioSource>();
        Music = Read(MusicKey);
        Effects = Read(EffectsKey);
        Apply();
    }

    public void OnClickMusicDown() => SetMusic(Music - Step);
    public void OnClickMusicUp() => SetMusic(Music + Step);
    public void OnClickEffectsDown() => SetEffects(Effects - Step);
    public void OnClickEffectsUp() => SetEffects(Effects + Step);

    /// <summary>A click on the music slider's track sets the volume to where it landed.</summary>
    public void OnClickMusicTrack() => SetMusic(AlongTrack(musicTrack));

    public void OnClickEffectsTrack() => SetEffects(AlongTrack(effectsTrack));

    public void SetMusic(float value)
    {
        Music = Snap(value);
        World.Settings.SetString(MusicKey, Format(Music));
        Apply();
        Click();
    }

    public void SetEffects(float value)
    {
        Effects = Snap(value);
        World.Settings.SetString(EffectsKey, Format(Effects));
        Apply();
        // The click comes after the change, so it already sounds at the new volume.
        Click();
    }

    private void Apply()
    {
        World.AudioMix.Music = Music;
        World.AudioMix.Effects = Effects;
        ShowFill(musicFill, musicTrack, Music);
        ShowFill(effectsFill, effectsTrack, Effects);
    }

    private static void ShowFill(Image? fill, RectF track, float value)
    {
        if (fill != null) fill.Rect = new RectF(track.X, track.Y, track.Width * value, track.Height);
    }

    private float AlongTrack(RectF track)
    {
        var reference = World.Screen.ScreenToReference(World.Input.PointerPosition);
        return track.Width <= 0 ? 1f : (reference.X - track.X) / track.Width;
    }

    private void Click() => audioSource?.PlayOneShot(pushButton);

    /// <summary>Volumes move in steps of a tenth, from silent to full.</summary>
    private static float Snap(float value) => Math.Clamp(MathF.Round(value / Step) * Step, 0f, 1f);

    private static string Format(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    private float Read(string key)
    {
        var text = World.Settings.GetString(key);
        if (text == null) return 1f;
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value is >= 0f and <= 1f) return Snap(value);
        World.Log.Error($"The stored {key} ('{text}') is not a volume from 0 to 1; it is full again.");
        return 1f;
    }
}
