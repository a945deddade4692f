/*
 * Sorts a theme's backdrop lines into layers as they arrive, each line under a heading going to
 * the latest layer, then writes all the layers to one stream.
 */
namespace Pilko.Tools;

/// <summary>The lines of a theme that make its backdrop.</summary>
public sealed class BackdropSource(Motifs motifs)
{
    readonly List<LayerSource> layers = [];
    Phrase? heading;
    Color air = Color.White;

    public void Read(Statement line)
    {
        switch (line.Verb)
        {
            case "air":
                // A layer takes the air at its heading, so this line affects later layers only.
                air = line.Colour(1);
                break;
            case "layer":
                // Stays null without a layer, and then Write leaves the stream empty.
                heading ??= line.Phrase;
                layers.Add(new(line, air, motifs));
                break;
            default:
                var layer = layers.LastOrDefault()
                    ?? throw line.Phrase.Fault($"no line \"{line.Verb}\" outside a layer");
                layer.Read(line);
                break;
        }
    }

    public void Write(Stream stream)
    {
        if (heading != null)
        {
            using var file = new SceneryWriter(stream, heading, layers.SelectMany(layer => layer.Cels));
            file.WriteMany(layers, layer => layer.Write(file));
        }
    }
}
