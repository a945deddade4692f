/*
 * Pays out when the hero touches it, and flies to him once a Magnet does. OnOverlapBegin chooses
 * between OnCollected and the LerpPosition routine, which ends in a touch of the hero like any
 * other. Crystals in flight share the static list crystalsInMoviment, whose length sets how fast a
 * newcomer flies. The clip runs only while the crystal is in view.
 */
namespace Pilko.Game;

/// <summary>A crystal that lies in a room, or flies to the hero's magnet.</summary>
public class CollectableCrystal : Component
{
    const string IdleClip = "CollectableCrystal";
    const int CrystalsPerSpeedUp = 5;
    const int HighestFactor = 10;
    const float SpeedGainPerFrame = 0.1f;

    public static readonly List<CollectableCrystal> crystalsInMoviment = [];

    public ClipPlayer _anim = null!;
    public float vel;
    public bool lerping;
    public float animaDuration;
    public float normTime;
    public SpriteView rend = null!;
    public float alphaCommpletedQuest = 0.5f;
    public bool isVisible;
    public float factorByAmount;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(CollectableCrystal)) { Layer = Layers.Collectables };
        node.Add(new Disc(0.4f) { IsTrigger = true });
        var anim = node.Animate(nameof(CollectableCrystal), Orders.Pickups);
        node.Add(new CollectableCrystal { _anim = anim, rend = node.Require<SpriteView>() });
        return node;
    }

    protected override void OnCreate()
    {
        animaDuration = _anim.Duration;
        // Stays off until OnEnteredView turns it on.
        _anim.Enabled = false;
    }

    protected override void OnStart()
    {
        // Crystals are drawn faint in a room whose crystals are already marked done.
        if (RoomState.crystalsStats == SavedLevelData.Done)
        {
            rend.Tint = rend.Tint.WithAlpha(alphaCommpletedQuest);
        }
    }

    // Phased by the clock, so that all crystals sparkle in step however long each was out of view.
    protected override void OnEnteredView()
    {
        _anim.Enabled = isVisible = true;
        // The fraction of the loop reached by now: at 7.5 seconds a clip of 2 seconds starts at
        // 0.75.
        normTime = Clock.Now % animaDuration / animaDuration;
        _anim.Play(IdleClip, normTime);
    }

    protected override void OnLeftView() => _anim.Enabled = isVisible = false;

    protected override void OnOverlapBegin(Collider other)
    {
        if (BasePilko.Owns(other))
        {
            OnCollected();
        }
        else if (other.Has<Magnet>() && !lerping)
        {
            Run(LerpPosition());
        }
    }

    /// <summary>
    /// A crystal collected in flight is destroyed before its routine gets to its own Remove, and
    /// would otherwise go on counting in the static list.
    /// </summary>
    protected override void OnDestroyed() => crystalsInMoviment.Remove(this);

    public virtual void OnCollected()
    {
        PilkoManager.Instance.CollectCrystals(Position);
        Audio.PlayCollectedCrystal();
        Node.Destroy();
    }

    public IEnumerator<Wait> LerpPosition()
    {
        lerping = true;
        crystalsInMoviment.Add(this);
        // Whole-number division with this crystal counted in: 1 to 4 in flight give 1, 5 give 2,
        // and 45 or more give 10. It is fixed at the start of the flight.
        factorByAmount = Math.Min(crystalsInMoviment.Count / CrystalsPerSpeedUp + 1, HighestFactor);
        while (Hero.Exists())
        {
            Position = Maths.Approach(Position, Hero.Position, Clock.Delta * vel * factorByAmount);
            // It speeds up as it goes, so a hero who runs off is still caught.
            vel += SpeedGainPerFrame;
            yield return Wait.Frame;
        }

        crystalsInMoviment.Remove(this);
    }
}
