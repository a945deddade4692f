namespace Pilko.Game;

/// <summary>A heart, which gives back the second hit point.</summary>
public sealed class RecoverHp : LifePickup
{
    [Template]
    static Node Build() => Assemble(new RecoverHp());

    protected override void Give(PilkoManager hero) => hero.RecoverLife(shrine: false, isCombo: false);
}
