namespace Pilko.Game;

/// <summary>False ground over a hidden place, which turns see-through while the hero is in it.</summary>
public sealed class Secret : Component
{
    const float SeeThrough = 0.25f;
    const float NearlyOpaque = 0.95f;
    const float FadeOutRate = 3;
    const float FadeInRate = 10;

    public GridView tilemap = null!;
    public bool visible = true;
    public bool blockForUpgrade;
    public bool neverUnhide;

    // The tint keeps too few steps to be eased by itself.
    float alpha = 1;
    bool wasEntered;

    /// <summary>Draws the hidden cells as a part of the solid ones.</summary>
    public static Node Build(string theme, bool[,] solid, bool[,] hidden)
    {
        var view = GroundView.Patch(theme, solid, hidden);
        var node = new Node(nameof(Secret)) { Layer = Layers.Zone };
        node.Add(new TileMap(hidden, view.Origin) { IsTrigger = true });
        node.Add(new Secret { tilemap = node.Add(view) });
        return node;
    }

    protected override void OnStart() =>
        blockForUpgrade |= !neverUnhide && Save.Owns(GameSaveData.UpgradeTye.ViewSecretAreas);

    protected override void OnUpdate()
    {
        if (blockForUpgrade)
        {
            alpha = SeeThrough;
        }
        else if (visible)
        {
            alpha = alpha < NearlyOpaque ? Maths.Lerp(alpha, 1, Clock.Delta * FadeInRate) : 1;
        }
        else
        {
            alpha = Maths.Lerp(alpha, SeeThrough, Clock.Delta * FadeOutRate);
        }

        tilemap.Tint = Color.White.WithAlpha(alpha);
    }

    protected override void OnOverlapBegin(Collider other)
    {
        visible &= !BasePilko.Owns(other);
        if (!visible && !wasEntered)
        {
            wasEntered = true;
            Audio.PlayGenericFx("event:/SFX/SurfacesProps/Secret");
        }
    }

    protected override void OnOverlapEnd(Collider other) => visible |= BasePilko.Owns(other);
}
