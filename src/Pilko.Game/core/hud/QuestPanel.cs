/*
 * Builds a medal with a sliding plate and plays the clips that bring the plate out and back. Set
 * changes what is shown, namely the count, the ring and the shade, while Open, Close and
 * StandClosed move the panel. No flag records whether it is open: IsOpen asks the clip player
 * which clip is on, and Close relies on that answer.
 */
namespace Pilko.Game;

/// <summary>One of a room's quests at the edge of the screen: a medal, and a count that slides out beside it.</summary>
public sealed class QuestPanel : Widget
{
    const string Opened = "ShowQuestText";
    const string Closed = "HideQuestText";
    const float MedalSize = 24;

    readonly ClipPlayer anim;
    readonly Image back;
    readonly Image front;

    public QuestPanel(string icon, string cheerTerm)
    {
        Size = new(82, MedalSize);
        anim = this.Play(Art.Clips("HudQuest"));
        var slide = Add(new Widget()).Filling().Named("Slide");
        Plate = slide.Add(Ui.Icon("QuestPlate")).At(Anchor.Left, MedalSize / 2).Sized(80);
        Progress = Plate.Add(Ui.Text("", Ui.Outlined)).At(Anchor.Left, 20);
        // Centred on 12, half of 24, the medal spans 0 to 24, and the plate is placed from that
        // same 12.
        Medal = slide.Add(new Widget()).At(Anchor.Left, MedalSize / 2).Pivoted(Anchor.Centre);
        Medal.Size = new(MedalSize);
        Socket = Medal.Add(Ui.Icon("QuestSocket"));
        // Darkens the socket beneath the icon until Set is told that the quest is done.
        back = Medal.Add(Ui.Icon("QuestSocket")).With(shadow => shadow.Color = Ui.Night.WithAlpha(0.7f));
        Medal.Add(Ui.Icon("QuestIcon", icon));
        front = Medal.Add(Ui.Icon("QuestRing")).With(ring => ring.Fit = ImageFit.Origin);
        Cheer = slide.Add(Ui.Label(cheerTerm, Ui.Bold with { Color = Ui.Gold }))
            .At(Anchor.Left).Pivoted(Anchor.Right).Moving("HudCheer").Hidden();
    }

    public Image Plate { get; }

    public Label Progress { get; }

    public Widget Medal { get; }

    public Image Socket { get; }

    /// <summary>The words of praise, which hide themselves again.</summary>
    public Label Cheer { get; }

    public bool IsOpen => Visible && anim.IsPlaying(Opened);

    public void Set(string progress, bool done)
    {
        Progress.Text = progress;
        front.Sprite = Art.Sprite("QuestRing", done ? "Done" : "Open");
        back.Visible = !done;
    }

    public void Open()
    {
        if (Node.IsAwake)
        {
            anim.Replay(Opened);
        }
    }

    public void Close()
    {
        // Closing a panel that is already closed would replay its slide.
        if (IsOpen)
        {
            anim.Replay(Closed);
        }
    }

    /// <summary>
    /// Starts the closing clip at its end, so the panel is closed at once with no slide to see.
    /// </summary>
    public void StandClosed() => anim.Play(Closed, from: 1);
}
