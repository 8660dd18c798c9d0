using Lagoon.Engine;

namespace Lagoon.Desktop.Audio;

/// <summary>Renders a clip's tones into 16-bit mono PCM.</summary>
public static class ToneSynth
{
    public const int SampleRate = 44100;

    /// <summary>Fade in and out over a few milliseconds so tones start and stop without a click.</summary>
    private const float EdgeSeconds = 0.004f;

    public static short[] Render(AudioClip clip)
    {
        var length = 1;
        foreach (var tone in clip.Tones) length = Math.Max(length, FirstSample(tone) + SampleCount(tone));
        var mix = new float[length];
        // Noise is seeded from the clip's name so a clip sounds the same on every run.
        var noise = new Random(StableHash(clip.Name));
        foreach (var tone in clip.Tones) AddTone(mix, tone, noise);
        var pcm = new short[length];
        for (var i = 0; i < length; i++) pcm[i] = (short)(Math.Clamp(mix[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    private static void AddTone(float[] mix, Tone tone, Random noise)
    {
        var first = FirstSample(tone);
        var count = SampleCount(tone);
        if (count == 0) return;
        var edge = Math.Max(1, Math.Min((int)(EdgeSeconds * SampleRate), count / 2));
        var volume = Math.Clamp(tone.Volume, 0f, 1f);
        var phase = 0.0;
        for (var n = 0; n < count && first + n < mix.Length; n++)
        {
            var t = n / (double)count;
            var hz = tone.StartHz + (tone.EndHz - tone.StartHz) * t;
            phase += hz / SampleRate;
            phase -= Math.Floor(phase);
            var envelope = Math.Min(1f, Math.Min(n / (float)edge, (count - n) / (float)edge));
            mix[first + n] += Sample(tone.Wave, phase, noise) * volume * envelope;
        }
    }

    private static int FirstSample(Tone tone) => (int)MathF.Round(MathF.Max(0f, tone.Delay) * SampleRate);

    private static int SampleCount(Tone tone) => (int)MathF.Round(MathF.Max(0f, tone.Seconds) * SampleRate);

    private static float Sample(Waveform wave, double phase, Random noise) => wave switch
    {
        Waveform.Square => phase < 0.5 ? 1f : -1f,
        Waveform.Triangle => (float)(phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase),
        Waveform.Saw => (float)(2 * phase - 1),
        Waveform.Noise => (float)(noise.NextDouble() * 2 - 1),
        _ => (float)Math.Sin(2 * Math.PI * phase),
    };

    private static int StableHash(string text)
    {
        var h = 17;
        foreach (var ch in text) h = unchecked(h * 31 + ch);
        return h;
    }

    /// <summary>The PCM as a complete WAV file, for the looping stream that reads it from memory.</summary>
    public static byte[] ToWav(short[] pcm)
    {
        var dataBytes = pcm.Length * 2;
        var bytes = new byte[44 + dataBytes];
        using var w = new BinaryWriter(new MemoryStream(bytes));
        w.Write("RIFF"u8);
        w.Write(36 + dataBytes);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(SampleRate);
        w.Write(SampleRate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(dataBytes);
        foreach (var s in pcm) w.Write(s);
        return bytes;
    }
}
