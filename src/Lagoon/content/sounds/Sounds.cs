/*
 * Holds ready-made clips as static fields, each built once from one or more tones when the class
 * is initialised. Differing pitches make a tone glide, and start times before an earlier tone's
 * end make the tones overlap.
 */
using Lagoon.Engine;

namespace Lagoon.Content.Sounds;

/// <summary>The game's sound clips, synthesised from tones at start-up.</summary>
public static class Sounds
{
    /// <summary>
    /// The clip's own name differs from the field's, so a search by one misses the other.
    /// </summary>
    public static readonly AudioClip Click = new("pushButton", new Tone(880, 660, 0.06f, Waveform.Triangle, 0.4f));
    public static readonly AudioClip Select = new("select", new Tone(660, 990, 0.08f, Waveform.Sine, 0.4f));
    /// <summary>
    /// Each note enters 0.02 s before the previous one ends, and the last glides to 1046 Hz, an
    /// octave above the first.
    /// </summary>
    public static readonly AudioClip Fusion = new("fusion",
        new Tone(523, 523, 0.12f, Waveform.Triangle, 0.4f),
        new Tone(659, 659, 0.12f, Waveform.Triangle, 0.4f, 0.1f),
        new Tone(784, 1046, 0.25f, Waveform.Triangle, 0.45f, 0.2f));
    // Two bright bell notes, so taking an item never sounds like choosing one in the box.
    public static readonly AudioClip Pickup = new("pickup",
        new Tone(1046, 1046, 0.12f, Waveform.Triangle, 0.4f),
        new Tone(1568, 1568, 0.22f, Waveform.Triangle, 0.35f, 0.09f));
    public static readonly AudioClip OpenBox = new("openBox",
        new Tone(392, 392, 0.1f, Waveform.Square, 0.25f),
        new Tone(523, 784, 0.3f, Waveform.Triangle, 0.4f, 0.08f));
    public static readonly AudioClip OpenDoor = new("openDoor", new Tone(140, 90, 0.45f, Waveform.Saw, 0.3f), new Tone(0, 0, 0.3f, Waveform.Noise, 0.08f));
    /// <summary>
    /// The beep starts at 0.2 s, under the last 0.05 s of noise.
    /// </summary>
    public static readonly AudioClip OnTV = new("onTV", new Tone(0, 0, 0.25f, Waveform.Noise, 0.2f), new Tone(1200, 1200, 0.15f, Waveform.Sine, 0.25f, 0.2f));
    public static readonly AudioClip Dial = new("dial", new Tone(1400, 1100, 0.04f, Waveform.Square, 0.2f));
    public static readonly AudioClip Fader = new("fader", new Tone(300, 200, 0.08f, Waveform.Saw, 0.25f));
}
