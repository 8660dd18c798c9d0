using Lagoon.Engine;

namespace Lagoon.Content.Sounds;

/// <summary>The clips of the locks' controls, synthesised from tones like the rest of the game's sounds.</summary>
public static class LockSounds
{
    public static readonly AudioClip SymbolButton = new("symbolButton", new Tone(1040, 820, 0.05f, Waveform.Square, 0.2f));
    public static readonly AudioClip PatternButton = new("patternButton", new Tone(720, 720, 0.05f, Waveform.Triangle, 0.35f), new Tone(960, 960, 0.04f, Waveform.Triangle, 0.25f, 0.03f));
    public static readonly AudioClip SequenceButton = new("sequenceButton", new Tone(600, 480, 0.07f, Waveform.Square, 0.22f));
    public static readonly AudioClip LetterDial = new("letterDial", new Tone(1600, 1300, 0.03f, Waveform.Square, 0.18f), new Tone(0, 0, 0.03f, Waveform.Noise, 0.06f));

    /// <summary>The electric piano's keys C to B, in key order: a soft bell-like tone with its octave.</summary>
    public static readonly AudioClip[] PianoNotes =
    [
        Note("noteC", 261.63f),
        Note("noteD", 293.66f),
        Note("noteE", 329.63f),
        Note("noteF", 349.23f),
        Note("noteG", 392.00f),
        Note("noteA", 440.00f),
        Note("noteB", 493.88f),
    ];

    private static AudioClip Note(string name, float hz) =>
        new(name, new Tone(hz, hz, 0.6f, Waveform.Sine, 0.45f), new Tone(hz * 2f, hz * 2f, 0.3f, Waveform.Sine, 0.12f));
}
