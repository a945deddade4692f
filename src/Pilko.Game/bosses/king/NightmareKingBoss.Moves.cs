namespace Pilko.Game;

// How he places himself, vanishes and reappears, and dashes: straight along a line through the hero, or in a swoop
// that dips to the hero's height.
public sealed partial class NightmareKingBoss
{
    /// <summary>Wind-ups and dashes cover this many units a second for each unit of their speed.</summary>
    const float SpeedScale = 5;

    /// <summary>The intro's dash stops this far short of the hero.</summary>
    const float IntroDashReach = -1;

    const float Tiny = 0.00001f;

    // The box that a place beside the hero must lie in.
    public Vector2 sceneDownLeft = new(3, 3);
    public Vector2 sceneUpRight = new(22, 18);

    public float timeHide = 0.5f;
    public float timeShow = 0.5f;
    public float hideDuration = 0.5f;
    public Collider shield = null!;

    /// <summary>The side beside the hero that was last chosen, and how many times in a row.</summary>
    public int lastDir;

    public bool destroySceneObjects = true;
    public float curvedMoveDuration = 2;
    public Vector2 curvedDistance = new(3, 3);
    public float curvedMoveInterval = 0.2f;
    public float lineMoveInterval = 0.2f;
    public float lineMoveSpeed = 2;
    public int curvedMoveCount = 3;
    public int lineMoveCount = 3;
    public float lineMovePrepareDuration = 3;

    /// <summary>How long before the end of a hover he rears back, so that every dash is seen coming.</summary>
    public float warningBeforeDash;

    public float curvedMovePrepareDuration = 1.5f;
    public Vector2 preparationLerp = new(8, 8);
    public float distanceXAfterLineAttack = 6;
    public float backDistanceBeforeLineAttack = 1.5f;
    public float backDistanceBeforeCurvedAttack = 1.5f;
    public float backTimeLineAttackWait = 0.1f;
    public float backTimeCurvedAttackWait = 0.1f;
    public float backVelLineAttack = 2;
    public float backVelCurvedAttack = 2;
    public bool firstMove = true;
    public bool teleporting;

    public override void Flip() => FlipInInspector();

    /// <summary>Whether the hero is in the right half of the room.</summary>
    public bool PilkoIsRight() => !HeroIsGone && Hero.Node.X > Room.tileMap.Bounds.Centre.X;

    public void LookToPilko()
    {
        if (!HeroIsGone && ((Hero.Node.X > Node.X && dir < 0) || (Hero.Node.X < Node.X && dir > 0)))
        {
            Flip();
        }
    }

    /// <summary>Turns him to face the middle of the box, as its width reckons it.</summary>
    public void LookToCenter()
    {
        var middle = sceneUpRight.X - sceneDownLeft.X;
        if ((Node.X < middle && dir < 0) || (Node.X > middle && dir > 0))
        {
            Flip();
        }
    }

    /// <summary>
    /// A place at an offset from the hero, on the side away from his facing; or, when he changes side, on a side
    /// drawn at random, never the same more than twice in a row, and inside the box.
    /// </summary>
    public Vector2 ReturnPositionRelative(Vector2 distance, bool changeSide, bool clampPosi)
    {
        if (HeroIsGone)
        {
            return Vector2.Zero;
        }

        var hero = Hero.Position;
        var y = hero.Y + distance.Y;
        float x;
        if (changeSide)
        {
            var side = Dice.Range(0, 2) == 1 ? 1 : -1;
            (side, lastDir) = lastDir switch
            {
                < -1 => (1, 1),
                > 1 => (-1, -1),
                _ => (side, lastDir + side == 0 ? side : lastDir + side),
            };

            x = hero.X + side * distance.X;
            if (!IsInBox(x, y))
            {
                side = -side;
                x = hero.X + side * distance.X;
                if (!IsInBox(x, y))
                {
                    side = PilkoIsRight() ? 1 : -1;
                    x = hero.X + side * distance.X;
                }

                lastDir = side;
            }
        }
        else
        {
            x = hero.X - dir * distance.X;
        }

        y -= size / 2;
        if (clampPosi && !IsInBox(x, y))
        {
            (x, y) = (Math.Clamp(x, sceneDownLeft.X, sceneUpRight.X), Math.Clamp(y, sceneDownLeft.Y, sceneUpRight.Y));
        }

        if (changeSide)
        {
            LookToPilko();
        }

        return new(x, y);
    }

    public void TranslateToPilko(Vector2 distance, bool changeSide)
    {
        if (!HeroIsGone)
        {
            Position = ReturnPositionRelative(distance, changeSide, clampPosi: true);
        }
    }

    /// <summary>A wind-up stops at the walls of his box, so that he never draws back into them.</summary>
    Vector2 InsideTheBox(Vector2 point)
    {
        var halfWidth = bossCollider.Size.X / 2;
        return new(Math.Clamp(point.X, sceneDownLeft.X + halfWidth, sceneUpRight.X - halfWidth), point.Y);
    }

    bool IsInBox(float x, float y) =>
        x >= sceneDownLeft.X && x <= sceneUpRight.X && y >= sceneDownLeft.Y && y <= sceneUpRight.Y;

    public IEnumerator<Wait> Hide()
    {
        endHide = false;

        // A king who is fading can neither hurt nor be hurt.
        bossCollider.Enabled = false;
        _anim.Speed = 1 / timeHide;
        _anim.Replay("NightmareKingBossHide");
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/TeleportVanish");
        yield return Wait.Until(() => endHide);
        yield return Wait.Seconds(hideDuration);
    }

    public IEnumerator<Wait> Show()
    {
        endShow = false;
        bossCollider.Enabled = true;
        _anim.Speed = 1 / timeShow;
        _anim.Replay("NightmareKingBossShow");
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/TeleportAppear");
        LookToPilko();
        yield return Wait.Until(() => endShow);
        teleporting = false;
        LookToPilko();
    }

    public IEnumerator<Wait> MoveBehaviour(bool isFirst)
    {
        state = BossState.Moving;
        var (limit, pause) = lineMoveBehaviourEnabled
            ? (lineMoveCount, Wait.Seconds(lineMoveInterval))
            : (curvedMoveCount, Wait.Seconds(curvedMoveInterval));
        firstMove = true;
        for (var count = 0; state == BossState.Moving && count < limit && !HeroIsGone; count++)
        {
            yield return Wait.For(lineMoveBehaviourEnabled ? MoveInLine(isFirst, isIntro: false) : CurvedMove());
            firstMove = false;
            yield return pause;
        }
    }

    public IEnumerator<Wait> MoveInLine(bool isFirst, bool isIntro)
    {
        if (!isIntro)
        {
            yield return Wait.For(Hide());
            if (HeroIsGone)
            {
                yield break;
            }

            teleporting = true;
            var point = (isFirst ? sceneContent!.pointToAttack : sceneContent!.pointToAttack2).Position;
            Position = point;
            LookToCenter();
            Run(Show());
            yield return Wait.For(Hover(() => point, lineMovePrepareDuration));
        }

        var back = InsideTheBox(Position + new Vector2(backDistanceBeforeLineAttack * (dir > 0 ? -1 : 1), 0));
        yield return Wait.For(WindUp(back, backVelLineAttack, backTimeLineAttackWait));
        if (HeroIsGone)
        {
            yield break;
        }

        BeginDash(isIntro ? "event:/SFX/Bosses/NightmareKing/FirstDash" : "event:/SFX/Bosses/NightmareKing/DashStart");
        var reach = isIntro ? IntroDashReach : distanceXAfterLineAttack;
        var (heroX, side) = (Hero.Node.X, dir > 0 ? 1 : -1);
        if (heroX + side * reach > sceneUpRight.X)
        {
            reach = sceneUpRight.X - heroX;
        }

        if (heroX + side * reach < sceneDownLeft.X)
        {
            reach = heroX - sceneDownLeft.X;
        }

        var target = new Vector2(heroX + side * reach, Node.Y);
        yield return Wait.For(Glide(back, target, lineMoveSpeed));
        EndDash();
    }

    public IEnumerator<Wait> CurvedMove()
    {
        yield return Wait.For(Hide());
        if (HeroIsGone)
        {
            yield break;
        }

        teleporting = true;
        TranslateToPilko(curvedDistance, changeSide: !firstMove);
        Run(Show());
        yield return Wait.For(Hover(
            () => ReturnPositionRelative(curvedDistance, changeSide: false, clampPosi: true),
            curvedMovePrepareDuration));

        var back = InsideTheBox(
            new(Node.X - dir * backDistanceBeforeCurvedAttack, Node.Y + backDistanceBeforeCurvedAttack));
        yield return Wait.For(WindUp(back, backVelCurvedAttack, backTimeCurvedAttackWait));
        if (HeroIsGone)
        {
            yield break;
        }

        BeginDash("event:/SFX/Bosses/NightmareKing/DashStart");
        var end = new Vector2(
            back.X + dir * (2 * curvedDistance.X + backDistanceBeforeCurvedAttack),
            back.Y - 2 * backDistanceBeforeCurvedAttack);
        var bend = (back + end) / 2 - new Vector2(0, 2 * curvedDistance.Y);
        for (var t = 0f; t < 1;)
        {
            yield return Wait.Step;
            t = Maths.Clamp01(t + Clock.Step / curvedMoveDuration);
            Position = Maths.Lerp(Maths.Lerp(back, bend, t), Maths.Lerp(bend, end, t), t);
        }

        EndDash();
    }

    /// <summary>Hovers towards a point, which may move, for a while, and rears back at the end of it.</summary>
    IEnumerator<Wait> Hover(Func<Vector2> point, float seconds)
    {
        var isWarned = false;
        for (var end = Clock.Now + seconds; Clock.Now < end && !HeroIsGone;)
        {
            if (!isWarned && Clock.Now >= end - warningBeforeDash && endShow)
            {
                isWarned = true;
                RearBack();
            }

            yield return Wait.Step;
            var (to, rate) = (point(), preparationLerp * Clock.Step);
            Position += new Vector2((to.X - Node.X) * Maths.Clamp01(rate.X), (to.Y - Node.Y) * Maths.Clamp01(rate.Y));
        }
    }

    /// <summary>Draws back before a dash, in his pose of warning, and holds it for a moment.</summary>
    IEnumerator<Wait> WindUp(Vector2 back, float speed, float hold)
    {
        if (!_anim.IsPlaying("DashWindUp"))
        {
            RearBack();
        }

        yield return Wait.For(Glide(Position, back, speed));
        yield return Wait.Seconds(hold);
    }

    /// <summary>From one point to another in a straight line, at a speed.</summary>
    IEnumerator<Wait> Glide(Vector2 from, Vector2 to, float speed)
    {
        var length = Vector2.Distance(from, to);
        for (var t = 0f; t < 1;)
        {
            yield return Wait.Step;
            t = length < Tiny ? 1 : Maths.Clamp01(t + Clock.Step * speed / length * SpeedScale);
            Position = Maths.Lerp(from, to, t);
        }
    }

    void RearBack()
    {
        _anim.Replay("DashWindUp");
        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/DashWindUp");
    }

    void BeginDash(string sound)
    {
        _anim.Set("Dashing", true);
        _anim.Play("Dashing");
        Audio.PlayGenericFx(sound);
    }

    void EndDash()
    {
        _anim.Set("Dashing", false);
        if (_anim.IsPlaying("Dashing"))
        {
            _anim.Play("Idle");
        }

        Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/DashStop");
    }
}
