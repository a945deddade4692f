namespace Pilko.Game;

/// <summary>The base form. It learns its moves in the lair, and its special move is a bought third jump.</summary>
public sealed class PilkoController : BasePilko
{
    protected override bool CanWallDash => Save.WallDash;

    protected override bool IgnoresKnockBack => Save.Owns(GameSaveData.UpgradeTye.NoKnockBack);

    protected override float GraceSeconds => IgnoresKnockBack
        ? base.GraceSeconds * Manager.upgrades[(int)GameSaveData.UpgradeTye.NoKnockBack].effectorVariable
        : base.GraceSeconds;

    public override bool PressStompButton() => Save.stomp && base.PressStompButton();

    public override void PressedDashButton()
    {
        if (Save.dash)
        {
            base.PressedDashButton();
        }
    }

    public override void SecondAbility()
    {
        if (!usedSecondHability && Save.Owns(GameSaveData.UpgradeTye.TripleJump_MBasic))
        {
            _pilkoState = PilkoState.Moving;
            usedSecondHability = true;
            wallJumping = false;
            JumpInTheAir();
        }
    }
}
