namespace Pilko.Engine;

/// <summary>
/// A drawable that can tell, before it is first drawn, every bitmap that it may draw: scenery whose parts come into
/// view only as the camera moves, or particles that come later. A host sends them to the graphics card ahead.
/// </summary>
public interface IShowsBitmaps
{
    IEnumerable<Bitmap> Bitmaps { get; }
}
