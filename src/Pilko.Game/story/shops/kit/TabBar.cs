namespace Pilko.Game;

/// <summary>The tabs at the head of a page. The open one stands a little lower, and lit.</summary>
public sealed class TabBar : Widget
{
    public const float Height = 27;

    const float Drop = 4;

    readonly Button[] tabs;

    public TabBar(Action<int> open, params string[] terms)
    {
        tabs = [.. terms.Select((term, index) => Ui.Button(term, () => open(index), width: 108))];
        this.At(Anchor.Top, 0, 3).Row(spacing: 4)
            .Holding([Ui.Icon("Arrow", "Left").At(0, -2), .. tabs, Ui.Icon("Arrow", "Right").At(0, -2)]);
    }

    public void SetTitleButtons(int selected)
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Selected = index == selected;
            tab.Offset = new(0, tab.Selected ? -Drop : 0);
            tab.Caption.Color = tab.Selected ? Color.White : Ui.Dim;
        }
    }
}
