/*
 * Drives the whole lesson from one routine, TutoArena, which OnStart runs only in an arena not yet
 * cleared. The routine greets the hero, holds him back until the arena is active, hides the Tome
 * during the fight, and then loops to keep the hero by the totem. BackPilko and PositionPilko take
 * over his movement, and the routine waits for them to finish. The room must be an Arena, or the
 * cast in OnStart throws.
 */
namespace Pilko.Game;

/// <summary>
/// The Tome's lesson in the first arena: the hero may not walk past its totem before the fight, nor away from it
/// afterwards. The totem must stand at x = 8, and the whole floor must be flat.
/// </summary>
public sealed class FirstArenaTuto : Component
{
    const float GreetingX = 1.5f;
    const float FurthestX = 12;
    const float BackMark = 10.5f;
    const float TotemX = 8;
    const float Leash = 2;
    const float TotemReach = 1;
    const float PollSeconds = 0.1f;
    const float BubbleHeight = 3.2f;

    public TomeFigure tome = null!;
    public Node textBox = null!;
    public Label tomeText = null!;
    public Arena arena = null!;
    public ArenaTeleporte arenaTeleporte = null!;

    [Template]
    static Node Build()
    {
        var node = new Node(nameof(FirstArenaTuto));
        var bubble = SpeechBubble.Over(node, BubbleHeight);
        var lesson = new FirstArenaTuto { tome = TomeFigure.AddTo(node), textBox = bubble.Node };
        lesson.tomeText = bubble.Words;
        return node.Add(lesson).Node;
    }

    protected override void OnStart()
    {
        if (RoomState.clearedArena)
        {
            Node.Destroy();
            return;
        }

        arena = (Arena)Room;
        arenaTeleporte = arena._teleporte;
        Run(TutoArena());
    }

    public IEnumerator<Wait> TutoArena()
    {
        yield return Wait.Until(() => Hero.Exists() && Hero.Node.X >= GreetingX);

        tome.Show();
        yield return Wait.Seconds(TomeFigure.ArrivalSeconds);

        Say("tomeArena1");
        while (!arena.isActive)
        {
            // Past x = 12 the hero is walked back to 10.5; otherwise the check runs again next
            // frame. The 1.5 units between the marks keep one walk from setting off the next.
            yield return Hero.Exists() && Hero.Node.X > FurthestX ? Wait.For(BackPilko()) : Wait.Frame;
        }

        Leave();
        yield return Wait.Until(() => RoomState.clearedArena);

        while (true)
        {
            if (arenaTeleporte.canvasActive)
            {
                Leave();
            }
            else if (Hero.Exists())
            {
                Say("tomeArena2");
                // At x = 10.5 the hero is 2.5 from the totem and is walked back; at 9.5 he is 1.5
                // away and left alone. The walk's reach of 1 is shorter than the leash, so he ends
                // inside it.
                if (MathF.Abs(Hero.Node.X - TotemX) > Leash)
                {
                    yield return Wait.For(PositionPilko());
                }
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }

    public IEnumerator<Wait> BackPilko()
    {
        Cutscene.Begin();
        yield return Wait.For(Cutscene.WalkTo(BackMark, within: 0, thenFace: FurthestX));

        Cutscene.End();
    }

    public IEnumerator<Wait> PositionPilko()
    {
        Cutscene.Begin();
        yield return Wait.For(Cutscene.WalkTo(TotemX, TotemReach));

        // The totem's zone begins before the mark, and its screen may have been opened on the way.
        if (arenaTeleporte.canvasActive)
        {
            // This way out skips Cutscene.End and the switch to the NPC controls, and brings back
            // only the main canvas.
            Hud.ShowMainCanvas();
            yield break;
        }

        Cutscene.End();
        Input.InteractNPCControl();
    }

    /// <summary>
    /// The figure, the bubble and speaksAside change together here and in Leave, so that they can't
    /// disagree.
    /// </summary>
    void Say(string term)
    {
        tome.Show();
        tomeText.Term = term;
        textBox.Active = tome.speaksAside = true;
    }

    void Leave()
    {
        tome.Close();
        textBox.Active = tome.speaksAside = false;
    }
}
