namespace Pilko.Game;

/// <summary>
/// A zone along the scroller that drives whoever runs into it, the runner or the hero himself: after a delay it sets
/// a way to walk, holds one button for a while, lets it go, and walks the way again. It is armed again as soon as it
/// is done, and a newer zone cuts the hero's action short.
/// </summary>
public sealed class PilkoIntroDetector : Component, IScriptedAction
{
    public enum PilkoActionType
    {
        Jump,
        Stomp,
        Dash,
        Nothing,
        ChangePilko,
    }

    public enum Direction
    {
        Stop,
        Right,
        Left,
    }

    public Direction _direction = Direction.Stop;
    public PilkoActionType action = PilkoActionType.Jump;
    public God.Pilkos pilkoToSet = God.Pilkos.BasePilko;

    /// <summary>How long the button is held, in game seconds; for a jump, how high it goes.</summary>
    public float duration = 0.25f;
    public float delay;

    public PilkoIntro? _pilkoIntro;
    public PilkoManagerIntro? _pilkoManagerIntro;
    public BasePilko? _pilko;
    public PilkoManager? _pilkoManager;
    public bool behaviourEnded;

    /// <summary>When above 0, the zone is switched off and on again so long after it is done.</summary>
    public float reactivateWheEnd;

    public event Action? onActionStarted;

    public event Action? onActionEndeded;

    [Template("ActionZone")]
    static Node Build(Props props)
    {
        var node = new Node("ActionZone") { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(props.Get("width", 1f), props.Get("height", 3f)));
        return node.Add<PilkoIntroDetector>().Node;
    }

    /// <summary>Ends the action: lets its button go, and arms the zone again.</summary>
    public void EndBehaviour()
    {
        if (behaviourEnded)
        {
            return;
        }

        behaviourEnded = true;
        if (_pilkoManager == null && _pilkoIntro == null)
        {
            return;
        }

        Log.Info("Ending behaviour. Type: " + action);
        SetWalk(_direction);
        Release();
        onActionEndeded?.Invoke();

        // A zone cut short ends again when its own time runs out; by then a newer zone drives the hero.
        if (_pilkoManager?.introDetector == this)
        {
            _pilkoManager.SetUsingBehaviour(null);
        }

        if (_pilkoManagerIntro != null)
        {
            _pilkoManagerIntro.usingBeehaviour = false;
        }

        behaviourEnded = false;
        (_pilko, _pilkoIntro) = (null, null);
        if (reactivateWheEnd > 0)
        {
            After(reactivateWheEnd, () =>
            {
                Node.Active = false;
                Node.Active = true;
            });
        }
    }

    protected override void OnEnabled() => behaviourEnded = false;

    protected override void OnDisabled() => behaviourEnded = false;

    protected override void OnOverlapBegin(Collider other)
    {
        if (behaviourEnded || _pilko != null || _pilkoIntro != null)
        {
            return;
        }

        if (BasePilko.Owns(other))
        {
            _pilkoManager = PilkoManager.Instance;
            _pilko = _pilkoManager._basePilko;
            _pilko.ResetJumpsBehaviours();
        }

        if (other.Node.Get<PilkoIntro>() is { } runner)
        {
            (_pilkoIntro, _pilkoManagerIntro) = (runner, runner.pilkoMnager);
            runner.ResetJumpsBehaviours();
        }

        Run(Act());
    }

    IEnumerator<Wait> Act()
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        _pilkoManager?.SetUsingBehaviour(this);
        if (_pilkoManagerIntro != null)
        {
            _pilkoManagerIntro.usingBeehaviour = true;
        }

        SetWalk(_direction);
        Press();
        onActionStarted?.Invoke();

        // Checked at once, and after each physics step: a zone of no duration lets go in the step that pressed.
        var end = Clock.Now + duration - Clock.Step / 2;
        while (Clock.Now < end)
        {
            yield return Wait.Step;
        }

        EndBehaviour();
    }

    void Press()
    {
        // Only for a body that the zone drives: the managers stay known after a drive.
        var (hero, runner) = (_pilko != null ? _pilkoManager : null, _pilkoIntro != null ? _pilkoManagerIntro : null);
        switch (action)
        {
            case PilkoActionType.Dash:
                hero?.Dash();
                runner?.Dash();
                break;
            case PilkoActionType.Stomp:
                hero?.Stomp();
                runner?.Stomp();
                break;
            case PilkoActionType.Jump:
                hero?.Jump();
                _pilkoIntro?.PressedJumpButton();
                break;
        }
    }

    /// <summary>
    /// Lets go of the button of each body that is still driven. A zone that a newer one cut short has no body left,
    /// and when its own time runs out it must not let go of the newer zone's button.
    /// </summary>
    void Release()
    {
        if (action == PilkoActionType.Jump && _pilkoIntro != null)
        {
            _pilkoIntro.pressingJumpBt = false;
        }

        if (_pilko == null || _pilkoManager == null)
        {
            return;
        }

        switch (action)
        {
            case PilkoActionType.Jump:
                _pilko.pressingJumpBt = false;
                break;
            case PilkoActionType.Dash:
                _pilko.pressingDashButton = false;
                break;
            case PilkoActionType.ChangePilko:
                _pilkoManager.ChangePilko(pilkoToSet, ignoreIfSame: true);
                _pilko = _pilkoManager._basePilko;
                break;
        }
    }

    void SetWalk(Direction direction)
    {
        var (right, left) = (direction == Direction.Right, direction == Direction.Left);
        if (_pilko != null)
        {
            (_pilko.moveRight, _pilko.moveLeft) = (right, left);
            if (right != left && (_pilko.Node.ScaleX == 1) == left)
            {
                _pilko.Flip();
            }
        }

        if (_pilkoIntro != null)
        {
            (_pilkoIntro.moveRight, _pilkoIntro.moveLeft) = (right, left);
            if (right != left && _pilkoIntro._isFacingRight == left)
            {
                _pilkoIntro.Flip();
            }
        }
    }
}
