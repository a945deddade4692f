namespace Pilko.Engine;

/// <summary>A button that shows one of several options, and lists them all over everything else when clicked.</summary>
public sealed class Dropdown : Widget
{
    const float LongestList = 120;

    readonly Func<Button> makeButton;
    readonly Button head;
    readonly Canvas popup;
    readonly ScrollView list;

    /// <param name="makeButton">Makes a button with a caption, for the head and for each option.</param>
    public Dropdown(Func<Button> makeButton, ScrollView list)
    {
        this.makeButton = makeButton;
        head = Add(makeButton()).At(Anchor.Across).OnClick(Open);
        popup = Add(new Canvas(int.MaxValue)).Hidden();
        popup.Add(new Widget()).Sized(4 * Picture.Height, 4 * Picture.Height).OnClick(Close);
        this.list = popup.Add(list).At(Anchor.BottomEdge).Pivoted(Anchor.Top);
    }

    /// <summary>Raised by the player's choice, and not by setting <see cref="Value"/>.</summary>
    public event Action<int>? Changed;

    public List<string> Options { get; } = [];

    public int Value { get; set; }

    protected override Vector2 NaturalSize => head.Measured;

    protected override void OnArranged() => head.Caption.Text = Value < Options.Count ? Options[Value] : "";

    protected override void OnDisabled() => Close();

    void Open()
    {
        list.Content.Clear();
        foreach (var (index, option) in Options.Index())
        {
            var entry = list.Content.Add(makeButton()).At(Anchor.Across).OnClick(() => Choose(index));
            entry.Caption.Text = option;
            entry.Selected = index == Value;
        }

        popup.Visible = true;
        list.Size = new(0, Math.Min(LongestList, list.Content.Measured.Y));
        list.Offset = new(0, Math.Max(0, list.Size.Y - Bounds.Min.Y));
    }

    void Close() => popup.Visible = false;

    void Choose(int index)
    {
        Close();
        if (index != Value)
        {
            Value = index;
            Changed?.Invoke(index);
        }
    }
}
