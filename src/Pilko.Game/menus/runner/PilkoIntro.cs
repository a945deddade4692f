namespace Pilko.Game;

/// <summary>
/// The runner of the endless scroller: a figure of the hero that moves by his own rules of motion, under buttons that
/// its manager and the action zones press, and sounds as he does. Nothing can hurt it.
/// </summary>
public sealed class PilkoIntro : PlatformerBody
{
    public PilkoManagerIntro pilkoMnager = null!;

    protected override IMoveEffects Effects => pilkoMnager;

    protected override void OnStart()
    {
        base.OnStart();
        canApplyVelocity = true;
        ResetJumpsBehaviours();
    }

    /// <summary>Its manager holds its picture, its probes and its dust.</summary>
    protected override void TakeSharedReferences()
    {
        var parts = pilkoMnager;
        (anim, _renderer, pilkoTrailFx, walkFX) = (parts.anim, parts._renderer, parts.pilkoTrailFx, parts.walkFX);
        (groundCheck, wallChecker) = (parts.groundCheck, parts.wallChecker);
        (whatIsGround, whatIsWall, objectsLayerMask) = (parts.whatIsGround, parts.whatIsWall, parts.objectsLayerMask);
    }

    protected override void SetWalkFx()
    {
        if (TakeWalkPuff(pilkoMnager.walkTimeInterval, pilkoMnager.walkDistanceInterval))
        {
            pilkoMnager.SetWalkFx();
        }
    }
}
