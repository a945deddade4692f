namespace Pilko.Game;

/// <summary>The base form. It learns its moves in the lair, and its special move is a bought third jump.</summary>
public sealed class PilkoController : BasePilko
{
    protected override bool IgnoresKnockBack => Save.Owns(GameSaveData.UpgradeTye.NoKnockBack);

    protected override float GraceSeconds => IgnoresKnockBack
        ? base.GraceSeconds * Manager.upgrades[(int)GameSaveData.UpgradeTye.NoKnockBack].effectorVariable
        : base.GraceSeconds;

    /// <summary>What the lair has taught, and the third jump if it was bought.</summary>
    protected override Moves Moves =>
        (Save.stomp ? Moves.Stomp : 0) | (Save.dash ? Moves.Dash : 0) | (Save.WallDash ? Moves.WallDash : 0)
        | (Save.wallJump ? Moves.WallJump : 0)
        | (Save.Owns(GameSaveData.UpgradeTye.TripleJump_MBasic) ? Moves.TripleJump : 0);
}
