namespace Pilko.Game;

// The script: slots of groups of moves, each move with its timer and its walk beside it.
public sealed partial class EvilPilkoManager
{
    /// <summary>A name with this in it marks a slot of rage: the double screams before each of its moves.</summary>
    const string RageMark = "Wait";

    const float StillSpeed = 0.01f;

    /// <summary>How far a step away from the hero goes.</summary>
    const float RetreatStep = 2;

    /// <summary>The retreat keeps this far from the right of the room's tiles, and 1 from their left.</summary>
    const float RetreatMargin = 9;

    public List<BehvaiourGroup> behavioursList = [];
    public RandomIndex[] behaviourOrder = [];
    public int behaviourOrderIndex;

    /// <summary>The current move is under way.</summary>
    public bool waitingBehaviourDuration;

    /// <summary>Hits left before the move ends, and before its group does; -1 for no such end.</summary>
    public int currentHitsRemainToCancel = -1;

    public int hitsToCancelGroupRemain = -1;

    public float targetX;

    /// <summary>A stomp of the current move has not ended yet.</summary>
    public bool waitingStomp;

    /// <summary>A dash of the current move has not ended yet.</summary>
    public bool waitingDash;

    /// <summary>The move that is under way, or that its tell announces.</summary>
    public EvilPilkoAction? currentAction;

    /// <summary>It stands still before the move, which has not begun.</summary>
    public bool isWindingUp;

    /// <summary>It stands in the opening that a move leaves after it.</summary>
    public bool isResting;

    /// <summary>One slot of the order: a group drawn from these, each as likely as its share of the list.</summary>
    public sealed class RandomIndex
    {
        public string RandomGroupName = "Grupo Randomico 1";
        public int[] values = [];
    }

    float Centre => Room.tileMap.Area.Centre.X;

    bool IsRage => behaviourOrder[behaviourOrderIndex].RandomGroupName.Contains(RageMark);

    /// <summary>Runs until the double dies.</summary>
    public IEnumerator<Wait> Scheduler()
    {
        // At rest, and with a step to find its feet, or its first jump would be taken for one in the air.
        _evilPilko.ResetPilkoStats();
        yield return Wait.Step;
        while (boss.alive)
        {
            var slot = behaviourOrder[behaviourOrderIndex];
            var group = behavioursList[slot.values[Dice.Range(0, slot.values.Length)]];
            hitsToCancelGroupRemain = group.hitsToCancelGroup > 0 ? group.hitsToCancelGroup : -1;
            var runsLeft = group.repeat;
            do
            {
                foreach (var action in group.behaviours)
                {
                    yield return Wait.For(Play(action));
                }
            }
            while (--runsLeft >= 0 && hitsToCancelGroupRemain != 0);

            behaviourOrderIndex = (behaviourOrderIndex + 1) % behaviourOrder.Length;
            yield return Wait.Step;
        }
    }

    IEnumerator<Wait> Play(EvilPilkoAction action)
    {
        if (IsRage)
        {
            boss.Scream();
        }

        currentAction = action;
        if (action.timeBeforeStart > 0)
        {
            Release();
            boss.Tell(action.actionType);
            isWindingUp = true;
            yield return Wait.Seconds(action.timeBeforeStart);
        }

        isWindingUp = false;
        waitingBehaviourDuration = true;
        var helpers = new List<Routine> { Run(Time(action)) };
        while (!Hero.Exists())
        {
            yield return Wait.Step;
        }

        targetX = 0;
        if (action.direction is Direction.Pilko or Direction.PilkoInvert)
        {
            helpers.Add(Run(Follow(action.direction)));
        }
        else
        {
            targetX = TargetOf(action.direction);
        }

        if (action.direction == Direction.Stopped)
        {
            // A dive falls straight, and does not carry on the run of the leap before it.
            Release();
        }
        else if (action.actionType is not (EvilPilkoActionType.LookToPilko or EvilPilkoActionType.Teleport))
        {
            helpers.Add(Run(Walk(action)));
        }

        yield return Wait.For(Perform(action));
        while (waitingBehaviourDuration)
        {
            yield return Wait.Step;
        }

        helpers.ForEach(helper => helper.Stop());
        currentAction = null;

        if (action.timeAfterEnd > 0)
        {
            Release();
            isResting = true;
            yield return Wait.Seconds(action.timeAfterEnd);
            isResting = false;
        }

        yield return Wait.Step;
    }

    IEnumerator<Wait> Perform(EvilPilkoAction action) => action.actionType switch
    {
        EvilPilkoActionType.Jump => Jump(action),
        EvilPilkoActionType.Stomp => Stomp(action),
        EvilPilkoActionType.Dash => Dash(action),
        EvilPilkoActionType.Shoot => Shoot(action),
        EvilPilkoActionType.LookToPilko => StopAndLook(),
        EvilPilkoActionType.Teleport => Teleport(),
        _ => Keep(),
    };

    float TargetOf(Direction direction)
    {
        var (x, centre) = (_evilPilko.Node.X, Centre);
        return direction switch
        {
            Direction.Left => borderLeft,
            Direction.Center => centre,
            Direction.Right => borderRight,
            Direction.Border => x < centre ? borderLeft : borderRight,
            Direction.BorderForward => _evilPilko._isFacingRight ? borderRight : borderLeft,
            Direction.OppositeBorder => x > centre ? borderLeft : borderRight,
            Direction.OppositeBorderPilko => !Hero.Exists() ? x : Hero.Node.X > centre ? borderLeft : borderRight,
            _ => x,
        };
    }

    /// <summary>Ends the move when its time is up, or its hits or its group's have been taken.</summary>
    IEnumerator<Wait> Time(EvilPilkoAction action)
    {
        var spread = action.durationVariation;
        var variation = spread > 0 ? Dice.Range(-spread, spread) : 0;
        var end = Clock.Now + action.duration + variation;
        currentHitsRemainToCancel = action.hitsToCancel > 0 ? action.hitsToCancel : -1;
        while (boss.alive && Clock.Now < end && currentHitsRemainToCancel != 0 && hitsToCancelGroupRemain != 0
            && waitingBehaviourDuration)
        {
            yield return Wait.Step;
        }

        waitingBehaviourDuration = false;
    }

    IEnumerator<Wait> Walk(EvilPilkoAction action)
    {
        while (waitingBehaviourDuration)
        {
            var x = _evilPilko.Node.X;
            if (MathF.Abs(targetX - x) > action.minDistanceToTarget)
            {
                _evilPilko.Walk(targetX < x ? -1 : 1);
            }
            else if (action.cancelBehaviourWhenOnTarget)
            {
                waitingBehaviourDuration = false;
                Release();
                yield break;
            }

            yield return Wait.Step;
        }
    }

    IEnumerator<Wait> Follow(Direction direction)
    {
        while (waitingBehaviourDuration)
        {
            if (Hero.Exists())
            {
                var x = _evilPilko.Node.X;
                targetX = direction == Direction.Pilko ? Hero.Node.X
                    : Math.Clamp(x < Hero.Node.X ? x - RetreatStep : x + RetreatStep, 1,
                        Room.tileMap.Area.Width - RetreatMargin);
            }

            yield return Wait.Step;
        }
    }

    IEnumerator<Wait> Keep()
    {
        while (waitingBehaviourDuration)
        {
            yield return Wait.Step;
        }
    }

    /// <summary>Jumps to full height, again on each landing, so many times or until the time is up.</summary>
    IEnumerator<Wait> Jump(EvilPilkoAction action)
    {
        var body = _evilPilko;
        body.pressingJumpBt = false;
        body.PressedJumpButton();
        var isFresh = true;
        yield return Wait.Step;

        var left = CountOf(action);
        while (GoesOn(left))
        {
            if (!body.grounded || isFresh)
            {
                isFresh = false;
                body.pressingJumpBt = true;
            }
            else if (--left > 0 || (left < 0 && waitingBehaviourDuration))
            {
                body.pressingJumpBt = false;
                body.PressedJumpButton();
                isFresh = true;
            }

            yield return Wait.Step;
        }

        body.pressingJumpBt = false;
        waitingBehaviourDuration = false;
    }

    /// <summary>Dashes along the ground, once it stands on it, so many times or until the time is up.</summary>
    IEnumerator<Wait> Dash(EvilPilkoAction action)
    {
        var body = _evilPilko;
        yield return Wait.Step;

        var left = CountOf(action);
        while (GoesOn(left))
        {
            if (body.grounded && !body.isDashing)
            {
                waitingDash = true;
                body.pressingDashButton = false;
                body.PressedDashButton();
                left--;
            }

            // In the air too: a pass that waited for nothing would never give the game its frame back.
            do
            {
                yield return Wait.Step;
            }
            while (waitingDash);
        }

        body.pressingDashButton = false;
        waitingBehaviourDuration = false;
    }

    /// <summary>Stomps so many times: a dive from the air, with its hazard below it, or a blow on the ground.</summary>
    IEnumerator<Wait> Stomp(EvilPilkoAction action)
    {
        var body = _evilPilko;
        var left = CountOf(action);
        while (GoesOn(left))
        {
            waitingStomp = true;
            if (body.stomped || !body.PressStompButton())
            {
                yield return Wait.Step;
                continue;
            }

            while (waitingStomp)
            {
                stompTrigger.Active = true;
                yield return Wait.Step;
            }

            stompTrigger.Active = false;
            left--;
            yield return Wait.Step;
        }

        waitingBehaviourDuration = false;
    }

    /// <summary>Comes to a stop, and turns to the hero.</summary>
    IEnumerator<Wait> StopAndLook()
    {
        var body = _evilPilko;
        Release();
        while (body._rigidbody.Velocity.Length() > StillSpeed)
        {
            yield return Wait.Step;
        }

        Release();
        body._rigidbody.Velocity = Vector2.Zero;
        LookToPilko();
        waitingBehaviourDuration = false;
        yield return Wait.Step;
    }

    /// <summary>How many jumps, dashes or stomps the move makes; -1 for as many as its time allows.</summary>
    static int CountOf(EvilPilkoAction action) =>
        action.cancelBehaviourOnEndAction == 0 ? -1 : action.cancelBehaviourOnEndAction;

    bool GoesOn(int left) => (left < 0 && waitingBehaviourDuration) || left > 0;

    void Release() => _evilPilko.Walk(0);

    /// <summary>Turns the double to the hero, unless that would face it into the border that it stands at.</summary>
    public void LookToPilko()
    {
        if (!Hero.Exists())
        {
            return;
        }

        var (x, heroX, body) = (_evilPilko.Node.X, Hero.Node.X, _evilPilko);
        var turns = (x > heroX && body._isFacingRight && x > borderLeft)
            || (x < heroX && !body._isFacingRight && x < borderRight);
        if (turns)
        {
            body.Flip();
        }
    }
}
