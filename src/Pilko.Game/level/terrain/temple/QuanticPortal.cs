namespace Pilko.Game;

/// <summary>
/// One of a pair of portals. The hero who steps into it is sent to the other, while the camera glides there in slow
/// motion; he arrives inside the other, which lets him be until he has stepped out of it.
/// </summary>
public sealed class QuanticPortal : Component
{
    const float Mouth = 1.2f;
    const float MouthHeight = 1.4f;

    /// <summary>The ring's mouth begins above its base.</summary>
    const float MouthFoot = 0.25f;

    /// <summary>The other portal of the pair.</summary>
    public QuanticPortal target = null!;

    public bool pilkoIsInside;
    public float cameraVel = 8;
    public float cameraDistance = 0.5f;

    /// <summary>The time that slowed time takes to come back to speed after the glide.</summary>
    public float timeToStayPaused = 0.5f;

    /// <summary>How long after a teleport neither portal sends the hero again.</summary>
    public float timeToFixReteleport = 1;

    public float nextTeleportTime;

    public ClipPlayer anim = null!;

    /// <summary>It stands on its foot, and so does the hero whom it sends.</summary>
    [Template]
    static Node Build()
    {
        var node = new Node(nameof(QuanticPortal)) { Layer = Layers.Zone };
        var anim = node.Animate(nameof(QuanticPortal), Orders.Objects);
        node.Add(new Box(Mouth, MouthHeight) { IsTrigger = true, Offset = new(0, MouthHeight / 2 + MouthFoot) });
        return node.Add(new QuanticPortal { anim = anim }).Node;
    }

    public void SetPilkoIsInside()
    {
        pilkoIsInside = true;
        nextTeleportTime = Clock.Now + timeToFixReteleport;
    }

    public void SetPilkoOutside() => pilkoIsInside = false;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsHeroBody(other) || pilkoIsInside || Clock.Now <= nextTeleportTime)
        {
            return;
        }

        Room.sceneChanging = true;
        pilkoIsInside = true;
        StopRoutines();
        Run(Teleport(other.Node));
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (IsHeroBody(other))
        {
            SetPilkoOutside();
            Room.sceneChanging = false;
        }
    }

    static bool IsHeroBody(Collider other) => other.Layer == Layers.Pilko && BasePilko.Owns(other);

    IEnumerator<Wait> Teleport(Node traveller)
    {
        nextTeleportTime = Clock.Now + timeToFixReteleport;
        target.SetPilkoIsInside();
        Audio.PlayGenericFx("event:/SFX/SurfacesProps/AtomTemple/Portal");
        anim.Replay("Send");
        var camera = CameraFolow._camera;
        yield return Wait.For(camera.GoToPilko(target.Position, cameraVel, timeToStayPaused, cameraDistance));

        camera.cameraState =
            Room.isCreditScene ? CameraFolow.CameraState.PilkoIntro : CameraFolow.CameraState.FollowPilko;
        traveller.Position = target.Position;
        target.anim.Replay("Send");
    }
}
