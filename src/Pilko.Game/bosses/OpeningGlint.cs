namespace Pilko.Game;

/// <summary>
/// The gold gleam over a boss's head that says where and when it can be hurt: it lights, with a chime, while a
/// landing on its head would wound it, and goes out while it moves, hides or shrugs off hits, and at its end. The
/// king and his double both wear it, so that the last two fights speak the same language.
/// </summary>
public sealed class OpeningGlint : Component
{
    const string Sprite = "NightmareKingGlint";
    const string Chime = "event:/SFX/Bosses/NightmareKing/CrownGleam";

    /// <summary>How far over the top of the head the tip of its chevron floats.</summary>
    const float AboveHead = 0.35f;

    Func<bool> isOpen = null!;
    SpriteView view = null!;
    ClipPlayer anim = null!;

    /// <summary>Whether it shone in the last frame.</summary>
    public bool IsShining => view.Enabled;

    /// <summary>Puts the gleam over the head of a boss under assembly, this tall, lit while it is open.</summary>
    public static void Over(Node boss, float height, Func<bool> isOpen)
    {
        var node = boss.AddChild(nameof(OpeningGlint), new Vector2(0, height + AboveHead));
        var anim = node.Animate(Sprite, Orders.Effects);
        var glint = node.Add(new OpeningGlint { isOpen = isOpen, anim = anim });
        glint.view = node.Require<SpriteView>();
        glint.view.Enabled = false;
    }

    protected override void OnUpdate()
    {
        var isLit = isOpen();
        if (isLit && !view.Enabled)
        {
            anim.Replay("Appear");
            Audio.PlayGenericFx(Chime);
        }

        view.Enabled = isLit;
    }
}
