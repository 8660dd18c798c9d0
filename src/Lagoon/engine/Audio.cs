namespace Lagoon.Engine;

public enum Waveform
{
    Sine,
    Square,
    Triangle,
    Saw,
    Noise,
}

/// <summary>One tone of a synthesised sound: a frequency sliding from start to end over its length.</summary>
public readonly record struct Tone(float StartHz, float EndHz, float Seconds, Waveform Wave = Waveform.Sine, float Volume = 0.5f, float Delay = 0f);

/// <summary>
/// A sound described as tones, synthesised by the host at start-up; no audio files are needed.
/// Tones with a delay overlap, so chords and short melodies fit one clip.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, params Tone[] tones)
    {
        Name = name;
        Tones = tones;
    }

    public string Name { get; }
    public IReadOnlyList<Tone> Tones { get; }

    public float Length
    {
        get
        {
            var end = 0f;
            foreach (var t in Tones) end = MathF.Max(end, t.Delay + t.Seconds);
            return end;
        }
    }

    public override string ToString() => Name;
}

/// <summary>
/// The player's own volumes, over every source of the world: looping clips (the music) by one, one-shots and
/// other clips (the effects) by the other. Outputs apply them as they play, so a source made after they were
/// set sounds at them too.
/// </summary>
public sealed class AudioMix
{
    public float Music { get; set; } = 1f;
    public float Effects { get; set; } = 1f;
}

/// <summary>Plays clips from its object: one-shots over each other, or its own clip (looping if asked).</summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }

    /// <summary>The source's own loudness, as its scene sets it; the player's volumes come on top of it.</summary>
    public float Volume { get; set; } = 1f;

    public bool IsPlaying { get; internal set; }

    /// <summary>How loud the source's own clip plays: a looping one under the music volume, any other under the effects volume.</summary>
    public float PlayingVolume => Volume * (Loop ? World.AudioMix.Music : World.AudioMix.Effects);

    /// <summary>How loud a one-shot plays: always an effect.</summary>
    public float OneShotVolume => Volume * World.AudioMix.Effects;

    /// <summary>Whether the source starts its own clip when the scene starts.</summary>
    public bool PlayOnStart { get; set; }

    public void PlayOneShot(AudioClip? clip)
    {
        if (clip != null) World.Audio.PlayOneShot(this, clip);
    }

    public void Play()
    {
        if (Clip == null) return;
        IsPlaying = true;
        World.Audio.Play(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        World.Audio.Stop(this);
    }

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void OnDestroyed()
    {
        if (IsPlaying) Stop();
    }
}

public enum AudioEventKind
{
    OneShot,
    Play,
    Stop,
}

public readonly record struct AudioEvent(AudioEventKind Kind, string Source, string Clip);

/// <summary>Where sources send their sound: the window's mixer, or a recorder that tests read.</summary>
public interface IAudioOutput
{
    void PlayOneShot(AudioSource source, AudioClip clip);
    void Play(AudioSource source);
    void Stop(AudioSource source);
}

/// <summary>Keeps every sound request in order; the headless host's audio output.</summary>
public sealed class AudioRecorder : IAudioOutput
{
    private readonly List<AudioEvent> events = new();

    public IReadOnlyList<AudioEvent> Events => events;

    /// <summary>The clip names of every one-shot, in order.</summary>
    public IEnumerable<string> OneShots => events.Where(e => e.Kind == AudioEventKind.OneShot).Select(e => e.Clip);

    public void Clear() => events.Clear();

    public void PlayOneShot(AudioSource source, AudioClip clip) => events.Add(new(AudioEventKind.OneShot, source.SceneObject.Name, clip.Name));

    public void Play(AudioSource source) => events.Add(new(AudioEventKind.Play, source.SceneObject.Name, source.Clip?.Name ?? ""));

    public void Stop(AudioSource source) => events.Add(new(AudioEventKind.Stop, source.SceneObject.Name, source.Clip?.Name ?? ""));
}
