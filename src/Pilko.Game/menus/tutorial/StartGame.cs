namespace Pilko.Game;

/// <summary>In the first room: locks the moves that the lair teaches, while the hero has earned nothing.</summary>
public sealed class StartGame : Component
{
    [Template]
    static Node Build() => new Node(nameof(StartGame)).Add<StartGame>().Node;

    protected override void OnStart()
    {
        var save = Save;
        if (save.totalCrystals == 0)
        {
            save.changePilko = save.stomp = save.dash = save.wallJump = save.WallDash = false;
            Input.SetVirtualButtons();
        }

        if (save.currentLives <= 0)
        {
            PilkoManager.Instance.RecoverInShrine();
        }
    }
}
