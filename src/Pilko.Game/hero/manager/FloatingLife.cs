/*
 * Glides a heart towards its target each frame, mirrors it to face the hero, and chooses its clips
 * by the shield that is up. RestartPosition shows it, with SetPosition first pinning it to the HUD
 * if a combo won it, and LooseLife plays its exit. Clips start through Play, which notes the look
 * in shownLayer; OnLayerChanged compares against that to see whether the shield has changed since.
 */
namespace Pilko.Game;

/// <summary>The heart that floats behind the hero while he has his second hit point.</summary>
public sealed class FloatingLife : Component
{
    const float SecondsAtHud = 1;

    /// <summary>The clips' prefixes, by <see cref="CurrentAnimationLayer"/>.</summary>
    static readonly string[] Looks = ["", "Rock", "Platine"];

    static readonly Vector2 BelowCounters = new(0, -1.5f);

    public Node _target = null!;
    public ClipPlayer _anim = null!;
    public Node platineShield = null!;
    public Node rockShield = null!;
    public float vel = 6;
    public bool alive = true;

    float waitBaloonRunBar;
    bool fliped;
    int shownLayer;

    /// <summary>
    /// Indexes Looks, so the order there must match these numbers. Platine wins when both shields
    /// are up, and a broken rock shield counts as none.
    /// </summary>
    public int CurrentAnimationLayer =>
        platineShield.Active ? 2 : rockShield.Active && !PilkoManager.Instance.rockshieldBroked ? 1 : 0;

    static Vector2 AtHud => Hud.WorldPointOf(Hud.heartPoint) + BelowCounters;

    public static FloatingLife Build(Node target, Node platineShield, Node rockShield)
    {
        var node = new Node(nameof(FloatingLife));
        return node.Add(new FloatingLife
        {
            _anim = node.Animate(nameof(FloatingLife), Orders.Hero - 1),
            _target = target,
            platineShield = platineShield,
            rockShield = rockShield,
        });
    }

    public void RestartPosition(bool isCombo)
    {
        // With one hit point there is no heart to show, so callers must raise currentHP before
        // they come here.
        if (Save.currentHP == 1)
        {
            return;
        }

        if (HubStory.FinaleIsDue)
        {
            DisableIt();
            return;
        }

        Node.Active = alive = true;
        SetPosition(isCombo);
        if (!isCombo)
        {
            Play("LifeAnimation");
        }
    }

    /// <param name="isCombo">A heart won by a combo appears at the HUD, and flies to the hero from there.</param>
    public void SetPosition(bool isCombo)
    {
        OnLayerChanged();
        Position = isCombo ? AtHud : _target.Position;
        if (isCombo)
        {
            waitBaloonRunBar = Clock.Now + SecondsAtHud;
            RecoverLifeAnimation();
        }
    }

    public void RecoverLifeAnimation() => Play("RestoreLife");

    public void LooseLife()
    {
        // A second hit must not start the exit clip again.
        if (alive)
        {
            alive = false;
            Play("LifeAnimExit");
        }
    }

    public void DisableIt() => Node.Active = false;

    /// <summary>Carries on with the same motion in the look of the shield that is up now.</summary>
    public void OnLayerChanged()
    {
        if (shownLayer != CurrentAnimationLayer)
        {
            // "RockRestoreLife" matches "Rock", which leaves "RestoreLife" to be replayed with the
            // new prefix from the same progress.
            var look = Array.FindLast(Looks, _anim.State.StartsWith)!;
            Play(_anim.State[look.Length..], _anim.Progress);
        }
    }

    public void Flip()
    {
        fliped = !fliped;
        Node.ScaleX = -Node.ScaleX;
    }

    protected override void OnStart()
    {
        if (Save.currentHP == 1)
        {
            Node.Active = alive = false;
        }
    }

    protected override void OnUpdate()
    {
        // Covers a share of the remaining distance: with a delta of 1/60 and vel 6, a tenth of it.
        Position = Clock.Now < waitBaloonRunBar ? AtHud : Maths.Lerp(Position, _target.Position, Clock.Delta * vel);
        var heroX = Hero.Position.X;
        if (fliped ? heroX > Position.X : heroX < Position.X)
        {
            Flip();
        }
    }

    void Play(string motion, float? from = null)
    {
        shownLayer = CurrentAnimationLayer;
        _anim.Play(Looks[shownLayer] + motion, from);
    }
}
