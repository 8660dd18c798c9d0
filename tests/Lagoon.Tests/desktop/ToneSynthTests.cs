/*
 * Renders AudioClips with ToneSynth and judges the 16-bit samples by measuring them: length, peak,
 * zero crossings, step size and the level at both ends, and then the bytes that ToWav makes of
 * such samples. Samples are widened to int before Math.Abs, which throws on a short of -32768. No
 * state is shared between the tests. One of them collects the game's own clips by reflection, so a
 * clip held in a public static field of the listed classes is tested without being named here.
 */
using Lagoon.Desktop.Audio;
using Lagoon.Engine;
using Xunit;

namespace Lagoon.Tests.Desktop;

public sealed class ToneSynthTests
{
    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Triangle)]
    [InlineData(Waveform.Saw)]
    public void A_tone_has_its_length_its_pitch_and_stays_within_its_volume(Waveform wave)
    {
        var pcm = ToneSynth.Render(new AudioClip("a", new Tone(441f, 441f, 0.5f, wave, 0.5f)));

        Assert.Equal(ToneSynth.SampleRate / 2, pcm.Length);
        // Volume 0.5 puts the peak near 16383; the upper bound of 0.501 leaves about 33 steps for
        // rounding, while the lower one allows a waveform whose samples miss its exact crest.
        Assert.InRange(pcm.Max(s => Math.Abs((int)s)), short.MaxValue * 0.45, short.MaxValue * 0.501);
        // 441 Hz over half a second: 220 or 221 rising zero crossings.
        var rising = 0;
        // Only a step from below zero to zero or above counts, so the start from silence adds
        // nothing, and 441 Hz for 0.5 s makes 220.5 cycles.
        for (var i = 1; i < pcm.Length; i++)
        {
            if (pcm[i - 1] < 0 && pcm[i] >= 0) rising++;
        }
        Assert.InRange(rising, 219, 221);
    }

    [Fact]
    public void Delayed_tones_start_later_and_overlapping_tones_mix_without_wrapping()
    {
        // The second tone starts 0.1 s in, which is exactly 30 periods of 300 Hz, so both squares
        // are in phase while they overlap from 0.1 s to 0.2 s, and the clip lasts 0.3 s.
        var clip = new AudioClip("chord",
            new Tone(300f, 300f, 0.2f, Waveform.Square, 1f),
            new Tone(300f, 300f, 0.2f, Waveform.Square, 1f, Delay: 0.1f));

        var pcm = ToneSynth.Render(clip);

        Assert.Equal((int)(0.3f * ToneSynth.SampleRate), pcm.Length);
        // After the first tone has ended the delayed one still sounds.
        Assert.True(pcm[(int)(0.21f * ToneSynth.SampleRate)..(int)(0.27f * ToneSynth.SampleRate)].Max(s => Math.Abs((int)s)) > short.MaxValue / 4);
        // Two full-volume squares in phase bend just under full scale instead of overflowing to the other sign.
        var overlap = pcm[(int)(0.11f * ToneSynth.SampleRate)..(int)(0.13f * ToneSynth.SampleRate)];
        Assert.InRange(overlap.Max(), short.MaxValue * 0.98, short.MaxValue);
        Assert.InRange(overlap.Min(), short.MinValue, short.MinValue * 0.98);
        // Away from the rounded edges of the square every sample stays loud: nothing flipped over.
        Assert.True(overlap.Count(s => Math.Abs((int)s) > short.MaxValue / 2) > overlap.Length * 0.97);
    }

    [Fact]
    public void A_tone_rises_and_fades_away_without_a_click()
    {
        var pcm = ToneSynth.Render(new AudioClip("hum", new Tone(200f, 200f, 0.5f, Waveform.Sine, 1f)));

        Assert.Equal(0, pcm[0]);
        Assert.Equal(0, pcm[^1]);
        // No step larger than the steepest slope of the sine itself.
        var steepest = 2 * Math.PI * 200 / ToneSynth.SampleRate * short.MaxValue;
        // The 2 added to the slope covers the rounding of two neighbouring samples to whole
        // numbers.
        for (var i = 1; i < pcm.Length; i++) Assert.True(Math.Abs(pcm[i] - pcm[i - 1]) <= steepest + 2, $"a step at sample {i}");
        static int Peak(short[] part) => part.Max(s => Math.Abs((int)s));
        // The two windows lie equally far from the end and from the start, so a fade as short as
        // the rise would fail: the tone must die away over a longer stretch than it takes to come
        // in.
        Assert.True(Peak(pcm[^5000..^2500]) < Peak(pcm[2500..5000]) * 0.6, "the tone does not fade");
    }

    [Fact]
    public void Every_clip_of_the_game_starts_and_ends_in_silence_and_stays_under_full_scale()
    {
        var clips = new[] { typeof(Lagoon.Content.Sounds.Sounds), typeof(Lagoon.Content.Sounds.LockSounds), typeof(Lagoon.Content.Sounds.PropSounds), typeof(Lagoon.Content.Sounds.Music) }
            .SelectMany(t => t.GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
            .SelectMany(f => f.GetValue(null) switch { AudioClip c => [c], AudioClip[] many => many, _ => Array.Empty<AudioClip>() })
            .ToArray();
        // Guards the loop below, which would pass without checking anything if reflection found no
        // clips.
        Assert.Contains(clips, c => c.Name == "music");

        foreach (var clip in clips)
        {
            var pcm = ToneSynth.Render(clip);
            // A tenth of a millisecond at each end: silent enough that starting, stopping or looping makes no click.
            var edge = ToneSynth.SampleRate / 10000;
            Assert.True(pcm[..edge].Max(s => Math.Abs((int)s)) < short.MaxValue / 100, $"{clip.Name} starts with a click");
            Assert.True(pcm[^edge..].Max(s => Math.Abs((int)s)) < short.MaxValue / 100, $"{clip.Name} ends with a click");
            // A sample at either limit counts as clipped, so mixed tones must stay strictly inside
            // the range.
            Assert.DoesNotContain(pcm, s => s == short.MaxValue || s == short.MinValue);
        }
    }

    [Fact]
    public void Noise_is_the_same_on_every_run_and_a_clip_without_tones_is_a_short_silence()
    {
        var noise = new AudioClip("hiss", new Tone(0f, 0f, 0.1f, Waveform.Noise));
        // The second clip is built anew, so equal samples cannot come from sharing one clip
        // object.
        Assert.Equal(ToneSynth.Render(noise), ToneSynth.Render(new AudioClip("hiss", new Tone(0f, 0f, 0.1f, Waveform.Noise))));
        Assert.All(ToneSynth.Render(new AudioClip("empty")), s => Assert.Equal(0, s));
    }

    [Fact]
    public void The_wav_form_is_a_standard_mono_16_bit_file()
    {
        var pcm = new short[] { 0, 1000, -1000 };
        var wav = ToneSynth.ToWav(pcm);

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal(wav.Length - 8, BitConverter.ToInt32(wav, 4));
        Assert.Equal(ToneSynth.SampleRate, BitConverter.ToInt32(wav, 24));
        Assert.Equal(16, BitConverter.ToInt16(wav, 34));
        // Three samples of two bytes make 6 bytes of data. They begin after the 44-byte header, so
        // the third sample is at 44 + 2 * 2 = 48.
        Assert.Equal(6, BitConverter.ToInt32(wav, 40));
        Assert.Equal(-1000, BitConverter.ToInt16(wav, 48));
    }
}
