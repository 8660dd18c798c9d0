/*
 * Builds each clip once, when the class is initialised, by layering short tones that callers then
 * share as static fields. A tone takes a start and an end pitch in hertz, a length in seconds, a
 * waveform, a volume and, where given, a start time within the clip. Noise tones have no pitch, so
 * both pitches are zero.
 */
using Lagoon.Engine;

namespace Lagoon.Content.Sounds;

/// <summary>The sounds of using items on things and of the birds, synthesised from tones at start-up.</summary>
public static class PropSounds
{
    /// <summary>
    /// The square tone runs from 0.12 to 0.16 s, so the second noise burst at 0.14 overlaps its
    /// end.
    /// </summary>
    public static readonly AudioClip Snip = new("snip",
        new Tone(0, 0, 0.05f, Waveform.Noise, 0.3f),
        new Tone(2400, 1800, 0.04f, Waveform.Square, 0.15f, 0.12f),
        new Tone(0, 0, 0.05f, Waveform.Noise, 0.3f, 0.14f));
    public static readonly AudioClip Pry = new("pry",
        new Tone(220, 110, 0.35f, Waveform.Saw, 0.3f),
        new Tone(0, 0, 0.2f, Waveform.Noise, 0.25f, 0.3f));
    /// <summary>
    /// Starts 0.16 s apart with 0.12 s bursts leave 0.04 s gaps, which keep the strokes separate.
    /// </summary>
    public static readonly AudioClip Mow = new("mow",
        new Tone(0, 0, 0.12f, Waveform.Noise, 0.2f),
        new Tone(0, 0, 0.12f, Waveform.Noise, 0.2f, 0.16f),
        new Tone(0, 0, 0.16f, Waveform.Noise, 0.2f, 0.32f));
    public static readonly AudioClip Wrench = new("wrench",
        new Tone(500, 420, 0.08f, Waveform.Square, 0.2f),
        new Tone(480, 400, 0.08f, Waveform.Square, 0.2f, 0.14f),
        new Tone(900, 300, 0.2f, Waveform.Triangle, 0.35f, 0.3f));
    public static readonly AudioClip Unscrew = new("unscrew",
        new Tone(700, 900, 0.1f, Waveform.Triangle, 0.2f),
        new Tone(700, 900, 0.1f, Waveform.Triangle, 0.2f, 0.15f),
        new Tone(1200, 600, 0.15f, Waveform.Sine, 0.3f, 0.32f));
    public static readonly AudioClip ShellCrack = new("shellCrack",
        new Tone(0, 0, 0.06f, Waveform.Noise, 0.35f),
        new Tone(1600, 2400, 0.2f, Waveform.Sine, 0.3f, 0.08f));
    public static readonly AudioClip Flap = new("flap",
        new Tone(0, 0, 0.05f, Waveform.Noise, 0.15f),
        new Tone(0, 0, 0.05f, Waveform.Noise, 0.15f, 0.1f),
        new Tone(1800, 2600, 0.12f, Waveform.Sine, 0.2f, 0.2f));
}
