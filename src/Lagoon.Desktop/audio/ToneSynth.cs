using Lagoon.Engine;

namespace Lagoon.Desktop.Audio;

/// <summary>
/// Renders a clip's tones into 16-bit mono PCM. Each tone rises over a few milliseconds, fades away
/// gently while it sounds (as a struck or plucked thing does) and eases out at its end, so nothing starts
/// or stops with a click and a clip that ends on a tone's end loops without a seam. Square and saw waves
/// are band-limited, so high notes do not turn harsh with aliasing, and noise is softened to a hush.
/// Where tones add up past full scale, the mix bends smoothly under it instead of being cut off.
/// </summary>
public static class ToneSynth
{
    public const int SampleRate = 44100;

    private const double AttackSeconds = 0.006;
    private const double MinReleaseSeconds = 0.006;
    private const double MaxReleaseSeconds = 0.08;

    /// <summary>The share of a tone's length its release takes, up to <see cref="MaxReleaseSeconds"/>.</summary>
    private const double ReleaseShare = 0.3;

    /// <summary>By its end a tone has faded to this share of its start: lively, but not a drone.</summary>
    private const double EndLevel = 0.4;

    /// <summary>Noise passes a gentle low-pass; white noise on its own hisses.</summary>
    private const double NoiseSmoothing = 0.45;

    /// <summary>The mix is left as it is below this level and bent smoothly towards full scale above it.</summary>
    private const float Knee = 0.75f;

    public static short[] Render(AudioClip clip)
    {
        var length = 1;
        foreach (var tone in clip.Tones) length = Math.Max(length, FirstSample(tone) + SampleCount(tone));
        var mix = new float[length];
        // Noise is seeded from the clip's name so a clip sounds the same on every run.
        var noise = new SeededRandom(StableHash(clip.Name));
        foreach (var tone in clip.Tones) AddTone(mix, tone, noise);
        var pcm = new short[length];
        for (var i = 0; i < length; i++) pcm[i] = (short)MathF.Round(Limit(mix[i]) * short.MaxValue);
        return pcm;
    }

    private static void AddTone(float[] mix, Tone tone, SeededRandom noise)
    {
        var first = FirstSample(tone);
        var count = SampleCount(tone);
        if (count == 0) return;
        var seconds = count / (double)SampleRate;
        var attack = Math.Max(1, (int)(Math.Min(AttackSeconds, seconds / 4) * SampleRate));
        var release = Math.Max(1, (int)(Math.Clamp(seconds * ReleaseShare, MinReleaseSeconds, MaxReleaseSeconds) * SampleRate));
        // The fade is the same factor every sample; multiplying keeps rendering the music at start-up quick.
        var fade = Math.Exp(Math.Log(EndLevel) / count);
        var level = 1.0;
        var volume = Math.Clamp(tone.Volume, 0f, 1f);
        var phase = 0.0;
        var hush = 0.0;
        for (var n = 0; n < count && first + n < mix.Length; n++)
        {
            var hz = tone.StartHz + (tone.EndHz - tone.StartHz) * (n / (double)count);
            var step = hz / SampleRate;
            phase += step;
            phase -= Math.Floor(phase);
            var envelope = Ease(n, attack) * Ease(count - n, release) * level;
            level *= fade;
            double sample;
            if (tone.Wave == Waveform.Noise)
            {
                hush += (noise.NextDouble() * 2 - 1 - hush) * NoiseSmoothing;
                // The low-pass takes away loudness with the hiss; this gives most of it back.
                sample = hush * 1.6;
            }
            else sample = Sample(tone.Wave, phase, step);
            mix[first + n] += (float)(sample * volume * envelope);
        }
    }

    /// <summary>A raised-cosine ramp from 0 to 1 over <paramref name="span"/> samples; 1 beyond it.</summary>
    private static double Ease(int n, int span) => n >= span ? 1.0 : 0.5 - 0.5 * Math.Cos(Math.PI * n / span);

    private static int FirstSample(Tone tone) => (int)MathF.Round(MathF.Max(0f, tone.Delay) * SampleRate);

    private static int SampleCount(Tone tone) => (int)MathF.Round(MathF.Max(0f, tone.Seconds) * SampleRate);

    private static double Sample(Waveform wave, double phase, double step) => wave switch
    {
        Waveform.Square => (phase < 0.5 ? 1.0 : -1.0) + Blep(phase, step) - Blep((phase + 0.5) % 1.0, step),
        Waveform.Triangle => phase < 0.5 ? 4 * phase - 1 : 3 - 4 * phase,
        Waveform.Saw => 2 * phase - 1 - Blep(phase, step),
        _ => Math.Sin(2 * Math.PI * phase),
    };

    /// <summary>
    /// The polynomial correction that rounds off a jump of 2 at phase 0, spread over one sample each side,
    /// which is what keeps a square or saw wave from aliasing.
    /// </summary>
    private static double Blep(double phase, double step)
    {
        if (step <= 0) return 0;
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1;
        }
        if (phase > 1 - step)
        {
            var t = (phase - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>Unchanged up to the knee, then a smooth bend that never quite reaches full scale.</summary>
    private static float Limit(float x)
    {
        var a = MathF.Abs(x);
        if (a <= Knee) return x;
        return MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh((a - Knee) / (1f - Knee)), x);
    }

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
