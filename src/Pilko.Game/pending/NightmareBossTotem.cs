namespace Pilko.Game;

/// <summary>Stands in for the king who speaks at a boss's totem. No room has one yet.</summary>
public class NightmareBossTotem : Component
{
    public BossTotem totem = null!;

    public void Play() => Run(totem.LoadBossScene());
}
