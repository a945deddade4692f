namespace Pilko.Game;

/// <summary>The test of a layer against a set of them.</summary>
public static class LayerMaskExtension
{
    public static bool ContainsLayer(this LayerSet mask, Layer layer) => mask.Contains(layer);
}
