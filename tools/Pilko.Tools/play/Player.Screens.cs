/*
 * Works the game's screens by tapping buttons and watching each screen's own state, so that a tap
 * without effect is followed by another. Until carries the waits: its turns play the frames, and
 * it throws when the time is up. Open walks to a keeper and waits for the screen that Teleport and
 * Buy then work, while Beat goes round between totem, boss and the way back.
 */
namespace Pilko.Tools;

// Working the title, the shops and the pause, and fighting a boss.
public sealed partial class Player
{
    const int RestartRow = 1;
    const int TitleRow = 3;

    /// <summary>Takes the title's first offer: a new game if there is no save, or else the first slot.</summary>
    public void StartFromTheTitle()
    {
        Until("the title", () => Stage.Find<NewGameScreen>() is { TakesInput: true }, () => Frame());
        Picture();
        Until("the first room", () => room != null, Read);

        void Read()
        {
            if (Stage.Find<IntroScreenManager>() is { confirmButton.Visible: true } story)
            {
                // Taken before the tap that may turn the page; Picture skips a name it has had, so
                // further turns on one page add nothing.
                Picture($"page {story.currentImage + 1}");
            }

            Tap("UIConfirm");
        }
    }

    /// <summary>By the pause menu to the title, and by its last button out of the game.</summary>
    public void Quit()
    {
        Until("the controls", () => IsInControl, SitThrough);
        ChooseInThePause(TitleRow);
        Until("the title", () => Stage.Find<NewGameScreen>() is { TakesInput: true }, () => Frame());
        Tap("HUDUp");
        Until("the end", () => Platform.Host.QuitRequested, () => Tap("UIConfirm"), minutes: 0.1f);
        Platform.Close();
    }

    /// <summary>From the totem of the room that he is in.</summary>
    public void Teleport(string destination)
    {
        var screen = Open<ArenaTeleporte, TeleportCanvas>();
        var block = screen.regionBlocks[Array.FindIndex(
            TeleportCanvas.RegionOrder, region => TeleportCanvas.ArenasOf(region).Contains(destination))];
        // IndexOf gives -1 for each region without the destination, so the maximum is its row in
        // the one that has it: -1, 2, -1 gives 2.
        var row = TeleportCanvas.RegionOrder.Select(TeleportCanvas.ArenasOf).Max(arenas => arenas.IndexOf(destination));
        // The cursor counts active blocks only, so this can be less than the block's place in
        // regionBlocks.
        var column = screen.activeRegionBlocks.IndexOf(block);
        Until("the region", () => screen.currentblockSelected == column, () => Tap("HUDRight"));
        Tap("UIConfirm");
        Until("the arena", () => screen.currentArenaSelected == row, () => Tap("HUDRight"));
        Until("the teleport", () => screen.teleporting, () => Tap("UIConfirm"));
        Until("the arrival", () => Scenes.Current == destination, () => Frame());
        Report($"teleported to {destination}");
    }

    /// <summary>From Alfredo, in the village.</summary>
    public void Buy(ItemType item)
    {
        var shop = Open<Alfredo, AlfredoStore>();
        // With six items, taps 1 to 5 go right and the sixth goes down, which brings up items that
        // going right alone may not. The item must be on sale here, as this loop has no deadline.
        for (var taps = 1; shop.items[shop.currentSelected].id != item; taps++)
        {
            Tap(taps % shop.items.Length == 0 ? "HUDDown" : "HUDRight");
        }

        Until("the purchase", () => Save.alfredoItemsBool[item], () => Tap("UIConfirm"));
        Picture("purchase");
        Report($"bought {item}");
    }

    /// <summary>From the totem's room, as often as it takes, and back to it.</summary>
    public void Beat<TBoss, TSight>(Func<BossFighter<TBoss, TSight>> newFighter) where TBoss : Boss
    {
        // Read from the atlas and not from the stage, so that it is still at hand in the boss's
        // level. The room must hold exactly one totem, or Single throws.
        var totem = atlas[Scenes.Current]!.Contents.OfType<BossTotem>().Single();
        var totemRoom = atlas[Scenes.Current];
        Until($"the {typeof(TBoss).Name}", IsBeaten, Try, minutes: 30);

        bool IsBeaten() => Save.bossKilled[totem.bossType.ToString()] && atlas[Scenes.Current] == totemRoom;

        void Try()
        {
            if (Scenes.Current == totem.bossLevelName)
            {
                // Each attempt gets a fresh fighter, and ends when the room object changes,
                // whether by victory or defeat. IsBeaten then tells which it was.
                var (fighter, fight) = (newFighter(), room);
                Until("the fight", () => room != fight, () => Fight(fighter.Decide()), minutes: 10);
            }
            else if (atlas[Scenes.Current] == totemRoom)
            {
                TalkTo<BossTotem>();
            }
            else
            {
                Journey(survey => survey == totemRoom, harvests: false);
            }
        }
    }

    void ChooseInThePause(int row)
    {
        Tap("Pause");
        // Until the menu is there the selection is null, which equals no row, so the taps go on.
        Until("the pause menu", () => Stage.Find<SetupCanvas>()?.currentSelected == row, () => Tap("HUDDown"));
        Picture("pause");
        Tap("UIConfirm");
    }

    void Fight(Buttons buttons)
    {
        // Every 1200 frames after arrival, named by the seconds: 0s, 20s, 40s. A frame that is not
        // played through here gets no picture.
        if ((Clock.Frame - arrivedAt) % (20 * 60) == 0)
        {
            Picture($"{(Clock.Frame - arrivedAt) / 60}s");
        }

        Frame(buttons);
    }

    TScreen Open<TKeeper, TScreen>() where TKeeper : NPCStore where TScreen : BaseStoreCanvas
    {
        Until($"the {typeof(TScreen).Name}", () => Stage.Find<TScreen>() != null, TalkTo<TKeeper>);
        var screen = Stage.Find<TScreen>()!;
        Until("its buttons", () => screen.canInteract, () => Frame());
        Picture(typeof(TScreen).Name);
        return screen;
    }
}
