namespace Pilko.Game;

/// <summary>Switches its nodes back on whenever it is enabled.</summary>
public sealed class EnableChildrens : Component
{
    public List<Node> childs = [];

    protected override void OnEnabled() => childs.ForEach(child => child.Active = true);
}
