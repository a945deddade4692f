namespace Pilko.Engine;

/// <summary>
/// Plays clips on its node, on a base layer (0) and an overlay (1). It is the clock of most fights, so it runs
/// headless too. Disabling pauses it; deactivating its node returns it to the default state.
/// </summary>
public sealed partial class ClipPlayer(ClipSet clips) : Component
{
    readonly Playhead[] layers = [new() { Clip = clips.Default }, new()];
    readonly Dictionary<string, float> parameters = [];

    /// <summary>Can be swapped in mid-play: each layer goes on in the clip of the same name.</summary>
    public ClipSet Clips
    {
        get;
        set
        {
            field = value;
            layers[0].Clip = value.Find(State) ?? value.Default;
            layers[1].Clip = layers[1].Clip is { } overlay ? value.Find(overlay.Name) : null;
            ShowFrame(layers[0]);
        }
    } = clips;

    public float Speed { get; set; } = 1;

    /// <summary>Follows real time, and so plays on while the game stands still.</summary>
    public bool Unscaled { get; set; }

    /// <summary>The name of the base layer's clip.</summary>
    public string State => layers[0].Clip!.Name;

    public float Duration => layers[0].Clip!.Duration;

    /// <summary>How far the base layer is through its clip, from 0 to 1.</summary>
    public float Progress => Duration > 0 ? layers[0].Time / Duration : 1;

    /// <summary>The base layer stands on the last pose of a clip that does not loop.</summary>
    public bool HasEnded => !layers[0].Clip!.Loops && Progress >= 1;

    public bool IsPlaying(string state, int layer = 0) => layers[layer].Clip?.Name == state;

    /// <summary>
    /// Without <paramref name="from"/>, the current state is left to run. With it, the clip is sought to that share
    /// of its length, and earlier events are skipped.
    /// </summary>
    public void Play(string state, float? from = null, int layer = 0)
    {
        if (Clips.Find(state) is not { } clip)
        {
            Log.Error($"{Node}: \"{Clips.Name}\" has no clip \"{state}\".");
        }
        else if (from != null || layers[layer].Clip != clip)
        {
            layers[layer].Seek(clip, Maths.Clamp01(from ?? 0) * clip.Duration);
            ShowFrame(layers[layer]);
        }
    }

    /// <summary>Plays a state from its start, even if it is the current one.</summary>
    public void Replay(string state, int layer = 0) => Play(state, 0, layer);

    public void Set(string parameter, float value) => parameters[parameter] = value;

    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public float Get(string parameter) => parameters.GetValueOrDefault(parameter);

    protected override void OnEnabled() => ShowFrame(layers[0]);

    internal override void OnAsleep()
    {
        parameters.Clear();
        layers[0].Seek(Clips.Default, 0);
        layers[1].Seek(null, 0);
    }

    void ShowFrame(Playhead head)
    {
        if (head.Clip is { Frames.Length: > 0 } clip && Node?.Get<IShowsSprite>() is { } view)
        {
            view.Sprite = clip.SpriteAt(head.Time);
        }
    }

    sealed class Playhead
    {
        public Clip? Clip;
        public float Time;

        /// <summary>Events before this time have been fired or skipped.</summary>
        public float FiredUntil;

        /// <summary>Counts seeks, so that playing can tell when an event has started something else.</summary>
        public int Take;

        public void Seek(Clip? clip, float time)
        {
            (Clip, Time, FiredUntil) = (clip, time, time);
            Take++;
        }
    }
}
