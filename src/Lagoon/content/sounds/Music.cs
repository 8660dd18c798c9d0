using Lagoon.Engine;

namespace Lagoon.Content.Sounds;

/// <summary>
/// The background music: an eight-second loop in F major at 120 beats a minute, F - Dm - Bb - C, with a
/// walking bass, a soft marimba-like arpeggio and a light melody on top. Every tone ends inside the loop
/// so it joins itself without a seam.
/// </summary>
public static class Music
{
    private const float Step = 0.25f;
    private const int StepsPerBar = 8;
    private const float LoopSeconds = 4 * StepsPerBar * Step;

    /// <summary>Chord tones per bar as MIDI notes: root, third, fifth, and the octave above the root.</summary>
    private static readonly int[][] Chords =
    {
        new[] { 53, 57, 60, 65 },
        new[] { 50, 53, 57, 62 },
        new[] { 46, 50, 53, 58 },
        new[] { 48, 52, 55, 60 },
    };

    /// <summary>Which chord tone each eighth of a bar plays in the arpeggio.</summary>
    private static readonly int[] ArpeggioPattern = { 0, 1, 2, 1, 3, 2, 1, 2 };

    /// <summary>The melody as (step, length in steps, MIDI note) over the four bars.</summary>
    private static readonly (int Step, int Length, int Note)[] Melody =
    {
        (0, 2, 69), (2, 2, 72), (4, 3, 77), (7, 1, 76),
        (8, 2, 74), (10, 2, 72), (12, 4, 69),
        (16, 2, 74), (18, 2, 77), (20, 2, 79), (22, 1, 77), (23, 1, 74),
        (24, 3, 76), (27, 1, 72), (28, 4, 67),
    };

    public static readonly AudioClip Theme = Compose();

    private static AudioClip Compose()
    {
        var tones = new List<Tone>();
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var chord = Chords[bar];
            var barStart = bar * StepsPerBar * Step;
            tones.Add(Note(chord[0] - 12, barStart, 3 * Step, Waveform.Triangle, 0.22f));
            tones.Add(Note(chord[2] - 12, barStart + 4 * Step, 3 * Step, Waveform.Triangle, 0.18f));
            for (var i = 0; i < StepsPerBar; i++)
            {
                tones.Add(Note(chord[ArpeggioPattern[i]], barStart + i * Step, Step * 0.9f, Waveform.Sine, 0.09f));
            }
        }
        foreach (var (step, length, note) in Melody)
        {
            tones.Add(Note(note, step * Step, length * Step * 0.92f, Waveform.Triangle, 0.16f));
        }
        // A silent tone at the very end gives the clip the loop's exact length.
        tones.Add(new Tone(0, 0, 0.01f, Waveform.Sine, 0f, LoopSeconds - 0.01f));
        return new AudioClip("music", tones.ToArray());
    }

    private static Tone Note(int midi, float start, float seconds, Waveform wave, float volume)
    {
        var hz = 440f * MathF.Pow(2f, (midi - 69) / 12f);
        return new Tone(hz, hz, seconds, wave, volume, start);
    }
}
