namespace Pilko.Game;

/// <summary>
/// The gleam over his crown that says where and when he can be hurt: it shines while a landing on his head would
/// wound him, and goes out while he fades, in the respite after a hit, and at his end.
/// </summary>
public sealed class NightmareKingGlint : Component
{
    /// <summary>How far over the top of his head the tip of its chevron floats.</summary>
    const float AboveHead = 0.35f;

    NightmareKingBoss king = null!;
    SpriteView view = null!;
    ClipPlayer anim = null!;

    /// <summary>Whether it shone in the last frame.</summary>
    public bool IsShining => view.Enabled;

    /// <summary>Puts the gleam over a king under assembly.</summary>
    public static void Crown(NightmareKingBoss king)
    {
        var node = king.Node.AddChild(nameof(NightmareKingGlint), new Vector2(0, king.size + AboveHead));
        var anim = node.Animate(nameof(NightmareKingGlint), Orders.Effects);
        var glint = node.Add(new NightmareKingGlint { king = king, anim = anim });
        glint.view = node.Require<SpriteView>();
        glint.view.Enabled = false;
    }

    protected override void OnUpdate()
    {
        var isOpen = king.IsOpen;
        if (isOpen && !view.Enabled)
        {
            anim.Replay("Appear");
            Audio.PlayGenericFx("event:/SFX/Bosses/NightmareKing/CrownGleam");
        }

        view.Enabled = isOpen;
    }
}
