namespace Pilko.Game;

/// <summary>The fallen hero, flung up and off the screen in the form and skin that he wore.</summary>
public sealed class PilkoDeathFx : Component
{
    const float LaunchSpeed = 10;

    public ClipPlayer _anim = null!;
    public Body _rigid = null!;

    public static PilkoDeathFx Build()
    {
        var node = new Node(nameof(PilkoDeathFx)) { Active = false };
        return node.Add(new PilkoDeathFx
        {
            _anim = node.Animate(nameof(BasePilko), Orders.Signs),
            _rigid = node.Add(new Body { GravityScale = 3 }),
        });
    }

    public void SetDeathFx(Vector2 pos, float dir)
    {
        Node.ScaleX = dir;
        Node.RestartAt(pos);
        _rigid.Velocity = new(0, LaunchSpeed);
        _anim.Clips = PilkoManager.Instance.anim.Clips;
        _anim.Play("Death");
    }
}
