namespace Pilko.Game;

/// <summary>A column or a row of buttons, chosen with the direction actions and confirm, or with the pointer.</summary>
public sealed class Menu : Widget
{
    readonly List<Button> entries = [];
    readonly SelectionCursor cursor = new();
    readonly bool vertical;

    public Menu(bool vertical = true, float spacing = 4)
    {
        this.vertical = vertical;
        Layout = new StackLayout(vertical) { Spacing = new(spacing) };
    }

    public int Selected
    {
        get;
        set
        {
            entries[field].Selected = false;
            field = value;
            entries[field].Selected = true;
            cursor.MoveTo(entries[field]);
        }
    }

    /// <summary>1 in the frame of a press of down, -1 of up, and otherwise 0.</summary>
    public static int VerticalStep => Step("Up", "HUDUp", "Down", "HUDDown");

    /// <summary>1 in the frame of a press of right, -1 of left, and otherwise 0.</summary>
    public static int HorizontalStep => Step("Left", "HUDLeft", "Right", "HUDRight");

    public Button Offer(Button entry)
    {
        var index = entries.Count;
        entries.Add(Add(entry));
        entry.Entered += () => MoveTo(index);
        Selected = Selected;
        return entry;
    }

    protected override void OnUpdate()
    {
        if (!Interactable || entries.Count == 0)
        {
            return;
        }

        var step = vertical ? VerticalStep : HorizontalStep;
        if (step != 0)
        {
            MoveTo(NextShown(step));
        }
        else if (Controls.Released("UIConfirm"))
        {
            entries[Selected].Click();
        }
    }

    static int Step(string back, string alsoBack, string on, string alsoOn) =>
        Controls.Pressed(back) || Controls.Pressed(alsoBack) ? -1
        : Controls.Pressed(on) || Controls.Pressed(alsoOn) ? 1
        : 0;

    int NextShown(int step)
    {
        var index = Selected;
        do
        {
            index = Maths.Wrap(index + step, entries.Count);
        }
        while (!entries[index].Visible && index != Selected);

        return index;
    }

    void MoveTo(int index)
    {
        if (index != Selected)
        {
            Selected = index;
            Audio.PlayCursor();
        }
    }
}
