/*
 * Tests talking to characters that open a screen: who may start a talk, where the hero is put, and
 * that control and the input map come back. Keeper builds the room and its character, so it has to
 * run before the hero is moved, and Screen stands in as the screen to open.
 */
using static Pilko.Game.GameInputManager;

namespace Pilko.Tests;

public sealed class TalkTests : LevelTest
{
    [Fact]
    public void Talking_takes_the_hero_to_his_mark_and_closing_gives_him_back()
    {
        var keeper = Keeper();
        MoveHeroTo(6, y: 1);
        Tap("InteractNPC");
        Assert.False(keeper.canvasActive, "He must be standing.");

        Seconds(0.5f);
        Tap("InteractNPC");
        Seconds(1);
        Assert.Equal((true, false, ControllerMapType.UI), (keeper.canvasActive, Hero.canUseController, InputMap));
        // The keeper is at x 5, so the hero, who began at 6, has crossed to his other side and
        // faces him.
        Assert.Equal(3.8f, Hero.Node.X, 0.35f);
        Assert.True(Hero._isFacingRight && keeper.dialogCanvas.Active);

        keeper.npcCanvasRef!.CloseCanvas();
        Assert.Equal((true, true), (Hero.canUseController, keeper.interactIcon.Active));
        // He is still beside the keeper, so the map goes back to talking and not to Default, as it
        // does when he leaves.
        Assert.Equal(ControllerMapType.InteractNPC, InputMap);
    }

    [Fact]
    public void Leaving_with_the_screen_open_closes_it_and_leaves_nothing_behind()
    {
        var keeper = Keeper();
        MoveHeroTo(4);
        Tap("InteractNPC");
        MoveHeroTo(9);
        Assert.Empty(Stage.FindAll<BaseStoreCanvas>());
        Assert.Equal((false, false), (keeper.interactIcon.Active, keeper.isNearPilko));
        Assert.Equal((true, ControllerMapType.Default), (Hero.canUseController, InputMap));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_village_totem_sleeps_until_an_arena_is_won(bool won)
    {
        Save.unlockedTeleport["tdm_a_FirstArena"] = won;
        Room(Hall("@....t...."), "t: HubTeleporte");
        var totem = The<ArenaTeleporte>();
        // The method itself is handed over, so the screen is built only when it is called.
        totem.storeCanvas = Screen;
        Assert.Equal(won, totem.exclamation.Active);

        MoveHeroTo(5);
        Tap("InteractNPC");
        Assert.Equal((won, won), (totem.canvasActive, Save.teleportPousoAlerted));
        Assert.Equal(!won, MiniDialog.Instance.panel.Visible);
    }

    static Node Screen() => new Node("Screen").Add<BaseStoreCanvas>().Node;

    static NPCStore Keeper()
    {
        Room(Hall("@..........."));
        var keeper = new NPCStore { storeCanvas = Screen, dialogKeys = ["yes"] };
        Stage.Spawn(NPCStore.Assemble(keeper, "armadillo_hat", height: 2), new(5, 0));
        return keeper;
    }
}
