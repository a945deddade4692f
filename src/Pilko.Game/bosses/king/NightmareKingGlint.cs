namespace Pilko.Game;

/// <summary>
/// The gleam over his crown that says where and when he can be hurt: it shines while a landing on his head would
/// wound him, and goes out while he fades, in the respite after a hit, and at his end.
/// </summary>
public sealed class NightmareKingGlint : Component
{
    /// <summary>How far over the top of his head it floats.</summary>
    const float AboveHead = 0.35f;

    const string Sprite = "EletricTargetFx";
    const string Shine = "Play";

    NightmareKingBoss king = null!;
    SpriteView view = null!;
    ClipPlayer anim = null!;

    /// <summary>Whether it shone in the last frame.</summary>
    public bool IsShining => view.Enabled;

    /// <summary>Puts the gleam over a king under assembly.</summary>
    public static void Crown(NightmareKingBoss king)
    {
        var node = king.Node.AddChild(nameof(NightmareKingGlint), new Vector2(0, king.size + AboveHead));
        var glint = node.Add(new NightmareKingGlint { king = king, anim = node.Animate(Sprite, Orders.Effects) });
        glint.view = node.Require<SpriteView>();
        glint.view.Enabled = false;
    }

    protected override void OnUpdate()
    {
        var isOpen = king.IsOpen;
        if (isOpen && !view.Enabled)
        {
            anim.Replay(Shine);
            Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/CrownGleam");
        }

        view.Enabled = isOpen;
    }
}
