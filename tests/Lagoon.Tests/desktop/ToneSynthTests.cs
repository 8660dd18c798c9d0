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
        Assert.InRange(pcm.Max(s => Math.Abs((int)s)), short.MaxValue * 0.45, short.MaxValue * 0.501);
        // 441 Hz over half a second: 220 or 221 rising zero crossings.
        var rising = 0;
        for (var i = 1; i < pcm.Length; i++)
        {
            if (pcm[i - 1] < 0 && pcm[i] >= 0) rising++;
        }
        Assert.InRange(rising, 219, 221);
    }

    [Fact]
    public void Delayed_tones_start_later_and_overlapping_tones_mix_without_wrapping()
    {
        var clip = new AudioClip("chord",
            new Tone(300f, 300f, 0.2f, Waveform.Square, 1f),
            new Tone(300f, 300f, 0.2f, Waveform.Square, 1f, Delay: 0.1f));

        var pcm = ToneSynth.Render(clip);

        Assert.Equal((int)(0.3f * ToneSynth.SampleRate), pcm.Length);
        Assert.All(pcm[^200..], s => Assert.NotEqual(0, s));
        // Two full-volume squares in phase clip at full scale instead of overflowing to the other sign.
        var overlap = pcm[(int)(0.12f * ToneSynth.SampleRate)..(int)(0.18f * ToneSynth.SampleRate)];
        Assert.Contains(short.MaxValue, overlap);
        Assert.All(overlap, s => Assert.True(Math.Abs((int)s) > short.MaxValue / 2));
    }

    [Fact]
    public void Noise_is_the_same_on_every_run_and_a_clip_without_tones_is_a_short_silence()
    {
        var noise = new AudioClip("hiss", new Tone(0f, 0f, 0.1f, Waveform.Noise));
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
        Assert.Equal(6, BitConverter.ToInt32(wav, 40));
        Assert.Equal(-1000, BitConverter.ToInt16(wav, 48));
    }
}
