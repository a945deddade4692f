namespace Pilko.Game;

/// <summary>A pointer that circles the hero, and leads him to a shrine or to an arena he has not yet won.</summary>
public sealed class RecoveryArrow : Component
{
    static readonly Vector2 AimOffset = new(0, 0.5f);

    /// <summary>Only one of the two shows at a time.</summary>
    public RecoveryArrow? other;
    public Node? target;
    public Node sprite = null!;
    public Vector2 offset = new(0, 0.37f);

    // It shows while the target is between these distances.
    public float min;
    public float max;

    /// <summary>Its work is done once this room is the checkpoint.</summary>
    public string recoverySceneName = "";

    Vector2 ToTarget => target!.Position + AimOffset - Position;

    public static RecoveryArrow Build(string picture)
    {
        var node = new Node(picture) { Active = false };
        return node.Add(new RecoveryArrow { sprite = node.AddChild("Tip").Animate(picture, Orders.Signs).Node });
    }

    public void Show(string sceneName, Node pointAt, float distMin, float distMax)
    {
        (recoverySceneName, target, min, max) = (sceneName, pointAt, distMin, distMax);
        sprite.Active = false;
        Node.Active = true;
    }

    // After the hero's step rather than before it, or the arrow would trail him.
    protected override void OnAfterUpdate()
    {
        if (!Hero.Exists() || !target.Exists() || Save.checkPointScene == recoverySceneName)
        {
            Node.Active = false;
            return;
        }

        Position = Hero.Position + offset;
        Node.Angle = Maths.AngleOf(ToTarget);
        var distance = ToTarget.Length();
        var isHudBusy = Hud.ComboBarIsShowing || Hud.CinematicIsShowing;
        sprite.Active = !isHudBusy && other is not { sprite.IsAwake: true } && distance >= min && distance <= max;
    }
}
