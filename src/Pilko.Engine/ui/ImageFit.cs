namespace Pilko.Engine;

/// <summary>How an <see cref="Image"/> puts its sprite in its area.</summary>
public enum ImageFit
{
    /// <summary>Sliced if the sprite has a border, and otherwise in the middle at its own size.</summary>
    Natural,

    /// <summary>At its own size with its origin on the widget's pivot, so that the frames of a clip line up.</summary>
    Origin,

    /// <summary>The border keeps its size, and the rest is stretched.</summary>
    Sliced,

    /// <summary>The border keeps its size, and the rest is repeated.</summary>
    Tiled,
}
