namespace Pilko.Game;

/// <summary>
/// Moves a room's camera: after the hero within the room's limits, or to frame a talk or a scripted scene.
/// </summary>
public sealed partial class CameraFolow : Component
{
    /// <summary>Half the height of the picture, in units, when nothing zooms.</summary>
    public const float DefaultSize = Lens.NaturalHalfHeight;

    // Easing rates, per second.
    const float FollowRate = 6;
    const float TargetRate = 3;
    const float ZoomRate = 12;

    const float HeroDeadZone = 1;
    const float RestDistance = 0.1f;
    const float ZoomTolerance = 0.02f;
    const float TalkerLift = 2;

    /// <summary>A hero who arrives left of this x has come in from the left.</summary>
    const float LeftArrivalX = 5;

    /// <summary>How high the hero may rise above his footing before the picture rises with him.</summary>
    const float RiseBand = 2.5f;

    /// <summary>A fall faster than this, in units a second, is looked at rather than over.</summary>
    const float PlungeSpeed = 9;

    public static CameraFolow _camera = null!;

    public Lens lens = null!;

    /// <summary>Moves the left limit further left.</summary>
    public float offSetX;

    /// <summary>
    /// How far above the hero's footing the picture's centre stands, so that the floor he walks on lies in the
    /// lower fifth of the picture rather than at its middle.
    /// </summary>
    public float lookAbove = 3.1f;

    /// <summary>How much further the picture goes past a side with an exit, so that an arriving hero stands well
    /// inside it rather than at its edge.</summary>
    public float exitMargin = 2;

    /// <summary>In a room that fits in one picture, the height at which it holds, whatever the hero does.</summary>
    public float? heldHeight;

    /// <summary>Where the hero last stood or clung, which the picture follows rather than each hop.</summary>
    public float footing;

    // The limits of the camera's centre, and the point that it is heading for.
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public float _x;
    public float _y;

    /// <summary>The point from which parallax layers measure the camera's travel.</summary>
    public Vector2 cameraStartPosition;
    public bool cameraWasSet;
    public CameraState cameraState;
    public Vector2 NPCPosition;

    /// <summary>
    /// The runner followed in <see cref="CameraState.PilkoIntro"/>; the hero, unless the scene sets one.
    /// </summary>
    public Node? pilkoIntro;
    public Vector2 offsetIntroScene = new(0, 0.1f);
    public bool initialized;
    public CameraMode camMode = CameraMode.AtAfterUpdate;

    float targetSize = DefaultSize;
    float limitsAspect;

    public enum CameraState
    {
        FollowPilko,
        InteractingNPC,
        TargetCamera,
        GoingToPilko,
        PilkoIntro,
    }

    /// <summary>When in a frame the camera moves. Only a developer's trials change it.</summary>
    public enum CameraMode
    {
        AtStep,
        AtUpdate,
        AtAfterUpdate,
        Never,
    }

    [Template("Camera")]
    static Node Build()
    {
        var node = new Node("Camera") { Layer = Layers.CameraView };
        var eye = node.AddChild("Lens");
        node.Add(new CameraFolow { lens = eye.Add<Lens>() });
        eye.Add<ShakeEffect>();
        node.Add(new CameraTrigger { _collider = node.Add(new Box(1, 1) { IsTrigger = true }) });
        return node;
    }

    protected override void OnCreate() => _camera = this;

    protected override void OnStart() => Run(FindTheHero());

    protected override void OnStep() => MoveIf(CameraMode.AtStep);

    protected override void OnUpdate() => MoveIf(CameraMode.AtUpdate);

    protected override void OnAfterUpdate() => MoveIf(CameraMode.AtAfterUpdate);

    void MoveIf(CameraMode mode)
    {
        if (mode != camMode)
        {
            return;
        }

        Zoom();
        if (cameraState == CameraState.PilkoIntro)
        {
            CameraFolowIntro();
        }
        else if (cameraWasSet && Hero.Exists())
        {
            // The window may have changed its shape.
            if (limitsAspect != Picture.Aspect)
            {
                MeasureLimits();
            }

            Follow(Hero.Position);
        }
    }

    public void TargetCamera(float size, Vector2 point) =>
        (cameraState, NPCPosition, targetSize) = (CameraState.TargetCamera, point, size);

    /// <summary>Looks at a point, and lets a zoom that is under way run to its end.</summary>
    public void Frame(Vector2 point) => TargetCamera(targetSize, point);

    /// <summary>Frames a talker left of the centre, whatever the limits.</summary>
    public void InteractWithNPC(float size, Vector2 point) =>
        (cameraState, NPCPosition, targetSize) = (CameraState.InteractingNPC, point, size);

    /// <summary>Holds the picture at this height for the rest of the room.</summary>
    public void HoldHeight(float height)
    {
        heldHeight = height;
        MeasureLimits();
    }

    public void ReturnToFollowPilko()
    {
        slowMotion?.Stop();
        (cameraState, targetSize) = (CameraState.FollowPilko, DefaultSize);
    }

    public void ResetStart()
    {
        if (initialized)
        {
            OnCreate();
            OnStart();
        }
    }

    /// <summary>The first placement, one unit outside the limits, so that the room opens with a short pan.</summary>
    public void SetCameraPosition()
    {
        cameraWasSet = true;
        if (cameraState == CameraState.FollowPilko && Hero.Exists())
        {
            _x = Hero.Node.X < LeftArrivalX ? minX - 1 : maxX + 1;
            footing = Hero.Node.Y;
            _y = Clamp(footing + lookAbove, minY, maxY);
            Position = Maths.SnapToPixel(new Vector2(_x, _y));
        }
    }

    IEnumerator<Wait> FindTheHero()
    {
        if (cameraState == CameraState.PilkoIntro)
        {
            yield break;
        }

        while (!Room.Exists())
        {
            yield return Wait.Frame;
        }

        lens.HalfHeight = DefaultSize;
        MeasureLimits();
        while (!Hero.Exists())
        {
            yield return Wait.Frame;
        }

        SetCameraPosition();
        initialized = true;
    }

    // The limits keep the outermost tiles, and the exits among them, out of the picture.
    void MeasureLimits()
    {
        var room = Room.tileMap.Area;
        var halfWidth = DefaultSize * Picture.Aspect;
        var innerWidth = room.Width - 3;
        var exits = Stage.FindAll<Exit>();
        var (left, right) = (MarginBeside(exits, -1), MarginBeside(exits, 1));
        minX = 2 * halfWidth > innerWidth ? innerWidth / 2 - 1.5f : halfWidth - 2.5f - offSetX - left;
        maxX = (int)room.Max.X - halfWidth - 1.5f + right;
        minY = heldHeight ?? DefaultSize - 2.5f;
        maxY = heldHeight ?? (int)room.Max.Y - DefaultSize - 2;
        cameraStartPosition = new(minX, minY);
        limitsAspect = Picture.Aspect;
    }

    float MarginBeside(List<Exit> exits, int side) => exits.Exists(exit => exit.Side == side) ? exitMargin : 0;

    void Follow(Vector2 hero)
    {
        switch (cameraState)
        {
            case CameraState.FollowPilko:
                _x = AimAtX(hero.X);
                _y = Clamp(AimAtY(hero.Y), minY, maxY);
                break;
            case CameraState.InteractingNPC:
                _x = NPCPosition.X + lens.HalfWidth / 2;
                _y = NPCPosition.Y + TalkerLift;
                break;
            case CameraState.TargetCamera:
                _x = MathF.Min(MathF.Max(NPCPosition.X, minX), maxX);
                _y = MathF.Min(MathF.Max(NPCPosition.Y, minY), maxY);
                break;
            default:
                return;
        }

        if (Vector2.Distance(Position, new(_x, _y)) >= RestDistance)
        {
            var rate = cameraState == CameraState.TargetCamera ? TargetRate : FollowRate;
            Position = Maths.Lerp(Position, new(_x, _y), Clock.Delta * rate);
        }
    }

    void CameraFolowIntro()
    {
        if ((pilkoIntro.Exists() ? pilkoIntro : Hero.Exists() ? Hero.Node : null) is { } runner)
        {
            (_x, _y) = (runner.X, Clamp(runner.Y, minY, maxY));
            Position = Maths.Lerp(Position, new Vector2(_x, _y) + offsetIntroScene, Clock.Delta * FollowRate);
        }
    }

    float AimAtX(float x)
    {
        var clamped = Clamp(x, minX, maxX);
        return clamped == x && MathF.Abs(x - Node.X) <= HeroDeadZone ? _x : clamped;
    }

    /// <summary>
    /// Above his footing, which rises as he lands or clings higher and sinks as soon as he drops below it, so that
    /// a climb up a shaft does not bob the picture at every jump. A long fall is followed with the hero in the middle.
    /// </summary>
    float AimAtY(float y)
    {
        var body = Hero;
        if (body.grounded || (body.grudWall && y > footing) || y < footing)
        {
            footing = y;
        }

        footing = MathF.Max(footing, y - RiseBand);
        return body._rigidbody.VelocityY < -PlungeSpeed ? y : footing + lookAbove;
    }

    void Zoom() => lens.HalfHeight = MathF.Abs(lens.HalfHeight - targetSize) > ZoomTolerance
        ? Maths.Lerp(lens.HalfHeight, targetSize, Clock.Delta * ZoomRate)
        : targetSize;

    /// <summary>In a room smaller than the picture the limits cross, and the lower one holds.</summary>
    static float Clamp(float value, float low, float high) => low >= high ? low : Math.Clamp(value, low, high);
}
