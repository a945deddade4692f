namespace Pilko.Engine;

/// <summary>
/// A sound that can be started again, stopped and given parameters of its own. It holds nothing while it is
/// silent, so there is nothing to release.
/// </summary>
public sealed class SoundInstance
{
    internal SoundInstance(string path) => Path = path;

    public string Path { get; }

    /// <summary>False from the moment when it is told to stop, although it may still be fading.</summary>
    public bool IsPlaying => Sound.Mixer.IsPlaying(Path, this);

    internal Dictionary<string, float> Parameters { get; } = [];

    /// <summary>Plays from the beginning, cutting off what this instance was playing.</summary>
    public void Start() => Sound.Start(Path, this);

    /// <summary>Lets it fade out.</summary>
    public void Stop() => Sound.Mixer.Stop(this, cut: false);

    /// <summary>Stops it at once.</summary>
    public void Cut() => Sound.Mixer.Stop(this, cut: true);

    /// <summary>A value that is not finite is ignored.</summary>
    public void Set(string parameter, float value) => Sound.Mixer.Set(this, parameter, value);

    public float Get(string parameter) => Sound.Mixer.Get(this, parameter);
}
