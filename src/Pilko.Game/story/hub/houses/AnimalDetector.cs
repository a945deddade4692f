/*
 * Tracks the colliders of chosen layers inside a trigger and raises events as they come and go.
 * The overlap callbacks keep the list, and OnUpdate repeats onDetected from it, so a listener to
 * that event must bear being called every frame.
 */
namespace Pilko.Game;

/// <summary>A trigger that keeps a list of who is in it, and tells its listeners.</summary>
public sealed class AnimalDetector : Component
{
    public Collider coll = null!;
    public LayerSet layersToDetect;

    /// <summary>Repeats <see cref="onDetected"/> every frame, for each collider inside.</summary>
    public bool sendStayOnTrigger = true;

    readonly List<Collider> pressers = [];

    public delegate void DetectionEvent(Collider other);

    public event Action? onDetected;

    public event Action? onRemoved;

    public event DetectionEvent? onDetectedWithData;

    public event DetectionEvent? onRemovedWithData;

    public IReadOnlyList<Collider> GetPressers => pressers;

    protected override void OnUpdate()
    {
        for (var i = 0; sendStayOnTrigger && i < pressers.Count; i++)
        {
            onDetected?.Invoke();
        }
    }

    protected override void OnOverlapBegin(Collider other)
    {
        // A collider is listed once at most, so a repeated begin raises nothing.
        if (layersToDetect.ContainsLayer(other.Layer) && !pressers.Contains(other))
        {
            pressers.Add(other);
            onDetected?.Invoke();
            onDetectedWithData?.Invoke(other);
        }
    }

    protected override void OnOverlapEnd(Collider other)
    {
        // Remove is false for a collider that was never listed, so one from another layer raises
        // no removal.
        if (pressers.Remove(other))
        {
            onRemoved?.Invoke();
            onRemovedWithData?.Invoke(other);
        }
    }
}
