namespace Pelloran.Engine.Audio;

/// <summary>Something that makes sounds, which are named after their files in assets/sounds.</summary>
public sealed class SoundSource(string? clip = null)
{
    /// <summary>The source's own sound, which <see cref="Play"/> plays.</summary>
    public string? Clip { get; set; } = clip;

    public Channel Channel { get; init; } = Channel.Effects;

    /// <summary>Whether the source's own sound repeats until it is stopped.</summary>
    public bool Loops { get; init; }

    public float Pitch { get; set; } = 1;

    public float Volume { get; init; } = 1;

    /// <summary>Plays the source's own sound from its start, in place of whatever the source is playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            App.Mixer.Start(this, Clip, Loops);
        }
    }

    /// <summary>Plays a sound over whatever the source is playing.</summary>
    public void PlayOnce(string sound) => App.Mixer.Start(this, sound, loops: false);

    public void Stop() => App.Mixer.Stop(this);
}
