/*
 * Plays the scene that follows the breaking of the cage, as a routine that OpenIt starts. Rescue
 * shields the hero and stops the storms, waits for StepAside, BeThanked and ReturnToExit in turn,
 * then gives control back and removes the animal. OnUpdate and the click catcher both set clicked,
 * which BeThanked waits for.
 */
namespace Pilko.Game;

// The scene in which the freed animal thanks the hero.
public sealed partial class Jail
{
    /// <summary>The hero steps this far aside, so that the animal can be seen.</summary>
    const float Clearance = 0.6f;

    const float PauseSeconds = 0.5f;
    const float BeatSeconds = 0.1f;

    public Node spechBox = null!;
    public Label textBox = null!;
    public bool clicked;

    Widget clickCatcher = null!;

    protected override void OnUpdate() => clicked |= Controls.Pressed("UIConfirm");

    public void ConfirmButton() => clicked = true;

    void AddSpeechBox()
    {
        var bubble = SpeechBubble.Over(Node, Side + 1.3f);
        bubble.Add(Ui.Animated("Arrow", "Beckon")).At(Anchor.BottomRight, -8, -3).Floating();
        // It is added to the bubble's parent rather than to the bubble, so it has to be shown and
        // hidden separately.
        clickCatcher = bubble.Parent!.Add(new Widget()).Filling().OnClick(ConfirmButton).Hidden();
        (spechBox, textBox) = (bubble.Node, bubble.Words);
    }

    IEnumerator<Wait> Rescue()
    {
        Cutscene.Begin();
        Hero.invulnerable = true;

        // No storm blows on the scene, nor on the hero as he is brought back to the way in.
        SandstormObjectSpawner.AllCanSpawn(false);

        yield return Wait.For(StepAside());
        yield return Wait.For(BeThanked());
        yield return Wait.For(ReturnToExit());
        SandstormObjectSpawner.AllCanSpawn(true);

        Input.DefaultController();
        Hero.canUseController = true;
        Hero.invulnerable = Room.sceneChanging = false;
        Hud.completeJailText.Active = true;
        animal?.Destroy();
    }

    IEnumerator<Wait> StepAside()
    {
        // With the cage at X 5 and the hero at 5.2, he walks right until he is at least 0.6 away;
        // at exactly 5 he goes left.
        while (MathF.Abs(Hero.Node.X - Node.X) < Clearance)
        {
            Hero.Walk(Hero.Node.X > Node.X ? 1 : -1);
            yield return Wait.Frame;
        }

        Hero.StandStill();
        Hero.Face(Node.X - Hero.Node.X);
        animal?.ScaleX = Hero.Node.X > Node.X ? 1 : -1;
        yield return Wait.Seconds(PauseSeconds);
    }

    IEnumerator<Wait> BeThanked()
    {
        Audio.PlayGenericFx("event:/SFX/Pilko/PilkoEvents/CreatureRescueCue");
        textBox.Term = rescuredAnimalName;
        animal?.Get<ClipPlayer>()?.Play("Talk");
        spechBox.Active = clickCatcher.Visible = true;
        yield return Wait.Seconds(PauseSeconds);

        // OnUpdate latches presses at any time, so one from before the speech would otherwise
        // dismiss it at once.
        clicked = false;
        yield return Wait.Until(() => clicked);

        spechBox.Active = clickCatcher.Visible = false;
        Room.sceneChanging = true;
        yield return Wait.Seconds(PauseSeconds);
    }

    IEnumerator<Wait> ReturnToExit()
    {
        Hud.FlashWithSound();
        // The bars go off when the cage breaks, but this turns true after the player has dismissed
        // the speech.
        saved = true;
        yield return Wait.Seconds(BeatSeconds);

        // In a room without exits he stays where he stands.
        if (Room._exits is [var exit, ..])
        {
            Hero.Position = BaseSceneManager.PointInside(exit);
        }

        yield return Wait.Seconds(BeatSeconds);

        Hud.ShowMainCanvas();
        yield return Wait.Seconds(BeatSeconds);
    }
}
