using System.Runtime.InteropServices;
using Lagoon.Engine;
using Raylib_cs;

namespace Lagoon.Desktop.Audio;

/// <summary>
/// Plays clips through Raylib's mixer. Each clip is synthesised once, at its first use, into a sound;
/// overlapping one-shots play on aliases of that sound (they share its samples). A looping source gets
/// a stream over the clip's samples, so the loop has no gap.
/// </summary>
public sealed unsafe class RaylibAudioOutput : IAudioOutput, IDisposable
{
    /// <summary>At most this many copies of one clip sound at once; a busier clip restarts its oldest copy.</summary>
    private const int MaxCopies = 8;

    private sealed class ClipSound
    {
        public ClipSound(Sound sound) => Copies.Add(sound);

        public readonly List<Sound> Copies = new();
        public int Next;
    }

    private sealed class ClipWav
    {
        public byte* Data;
        public int Length;
    }

    private readonly Dictionary<AudioClip, ClipSound> sounds = new();
    private readonly Dictionary<AudioClip, ClipWav> wavs = new();
    private readonly Dictionary<AudioSource, Music> loops = new();
    private readonly Dictionary<AudioSource, Sound> once = new();

    public void PlayOneShot(AudioSource source, AudioClip clip) => PlayCopy(clip, source.OneShotVolume);

    public void Play(AudioSource source)
    {
        var clip = source.Clip;
        if (clip == null) return;
        Stop(source);
        if (source.Loop)
        {
            var wav = WavOf(clip);
            Music music;
            fixed (byte* fileType = ".wav\0"u8) music = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, wav.Data, wav.Length);
            music.Looping = true;
            Raylib.SetMusicVolume(music, source.PlayingVolume);
            Raylib.PlayMusicStream(music);
            loops[source] = music;
        }
        else once[source] = PlayCopy(clip, source.PlayingVolume);
    }

    public void Stop(AudioSource source)
    {
        if (loops.Remove(source, out var music))
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        if (once.Remove(source, out var sound)) Raylib.StopSound(sound);
    }

    /// <summary>Keeps the looping streams fed, at their sources' volumes (the player's music volume changes while they play); once per frame.</summary>
    public void Update()
    {
        foreach (var (source, music) in loops)
        {
            Raylib.SetMusicVolume(music, source.PlayingVolume);
            Raylib.UpdateMusicStream(music);
        }
    }

    private Sound PlayCopy(AudioClip clip, float volume)
    {
        if (!sounds.TryGetValue(clip, out var entry))
        {
            entry = new ClipSound(LoadSound(clip));
            sounds[clip] = entry;
        }
        var copy = FreeCopy(entry);
        Raylib.SetSoundVolume(copy, volume);
        Raylib.PlaySound(copy);
        return copy;
    }

    private static Sound FreeCopy(ClipSound entry)
    {
        foreach (var s in entry.Copies)
        {
            if (!Raylib.IsSoundPlaying(s)) return s;
        }
        if (entry.Copies.Count < MaxCopies)
        {
            var alias = Raylib.LoadSoundAlias(entry.Copies[0]);
            entry.Copies.Add(alias);
            return alias;
        }
        var oldest = entry.Copies[entry.Next];
        entry.Next = (entry.Next + 1) % entry.Copies.Count;
        Raylib.StopSound(oldest);
        return oldest;
    }

    private static Sound LoadSound(AudioClip clip)
    {
        var pcm = ToneSynth.Render(clip);
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = ToneSynth.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            // The sound copies the samples, so the managed array may go.
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private ClipWav WavOf(AudioClip clip)
    {
        if (wavs.TryGetValue(clip, out var wav)) return wav;
        var bytes = ToneSynth.ToWav(ToneSynth.Render(clip));
        // The stream decodes straight from this memory while it plays, so it must not move or go away.
        wav = new ClipWav { Data = (byte*)NativeMemory.Alloc((nuint)bytes.Length), Length = bytes.Length };
        Marshal.Copy(bytes, 0, (nint)wav.Data, bytes.Length);
        wavs[clip] = wav;
        return wav;
    }

    public void Dispose()
    {
        foreach (var music in loops.Values)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        loops.Clear();
        once.Clear();
        foreach (var entry in sounds.Values)
        {
            for (var i = entry.Copies.Count - 1; i >= 1; i--) Raylib.UnloadSoundAlias(entry.Copies[i]);
            Raylib.UnloadSound(entry.Copies[0]);
        }
        sounds.Clear();
        foreach (var wav in wavs.Values) NativeMemory.Free(wav.Data);
        wavs.Clear();
    }
}

/// <summary>Sound requests go nowhere: the machine has no audio device.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public void PlayOneShot(AudioSource source, AudioClip clip) { }

    public void Play(AudioSource source) { }

    public void Stop(AudioSource source) { }
}
