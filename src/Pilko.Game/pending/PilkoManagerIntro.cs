namespace Pilko.Game;

/// <summary>Stands in for the manager of the intro's runner. No scene has one yet.</summary>
public class PilkoManagerIntro : Component
{
    public static PilkoManagerIntro Instance = null!;

    public PlatformerBody pilko = null!;

    public void BrakeStoneFx(Vector2 position) { }
}
