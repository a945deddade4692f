namespace Pilko.Game;

/// <summary>
/// The wedges either side of a button on the floor, which lift a walking hero up and over it, so that only a
/// stomp (or a move that presses things) works it.
/// </summary>
public static class ButtonRamps
{
    public const float TopWidth = 1.25f;
    public const float Height = 0.3f;

    /// <summary>How far each wedge runs out from the top.</summary>
    const float Length = 0.45f;

    const string Name = "Ramp";

    /// <summary>Gives a button's node its top and a wedge on each side.</summary>
    public static void Add(Node node)
    {
        node.Add(Box.Standing(TopWidth, Height));
        AddWedge(node, 1);
        AddWedge(node, -1);
    }

    public static bool IsRamp(Collider collider) =>
        collider.Node.Name == Name && collider.Node.Parent?.Has<IInteractableObject>() == true;

    static void AddWedge(Node node, int side)
    {
        const float top = TopWidth / 2;
        const float foot = top + Length;
        var wedge = node.AddChild(Name);
        wedge.Layer = Layers.Ground;
        wedge.Add(new Hull(new(side * top, 0), new(side * foot, 0), new(side * top, Height)));
    }
}
