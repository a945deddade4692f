/*
 * Flattens a clip set into bytes: first the distinct bitmaps, then each clip with its frames,
 * events, tracks and transitions. Lists are preceded by their count, which is all that tells the
 * decoder where they end.
 */
namespace Pilko.Engine;

/// <summary>Writes a clip set as <see cref="ClipDecoder"/> reads it.</summary>
sealed class ClipEncoder(Stream stream, List<Bitmap> bitmaps) : BinaryWriter(stream)
{
    public static byte[] Encode(ClipSet set)
    {
        var stream = new MemoryStream();
        var frames = set.Clips.SelectMany(clip => clip.Frames);
        // A bitmap that several frames share is stored once, and its place in this list is the
        // index written with each frame.
        var bitmaps = frames.Select(frame => frame.Sprite?.Atlas).OfType<Bitmap>().Distinct().ToList();
        using var encoder = new ClipEncoder(stream, bitmaps);
        encoder.WriteAll(bitmaps, encoder.WriteBitmap);
        encoder.WriteAll(set.Clips, encoder.WriteClip);
        return stream.ToArray();
    }

    void WriteClip(Clip clip)
    {
        // The type of each value selects the overload and so its width in the file; changing a
        // property's type changes the format.
        Write(clip.Name);
        Write(clip.Duration);
        Write(clip.Loops);
        WriteAll(clip.Frames, WriteFrame);
        WriteAll(clip.Events, clipEvent =>
        {
            Write(clipEvent.Time);
            Write(clipEvent.Name);
        });
        WriteAll(clip.Tracks, WriteTrack);
        WriteAll(clip.Transitions, WriteTransition);
    }

    void WriteFrame(Clip.Frame frame)
    {
        Write(frame.Time);
        Write(frame.Sprite != null);
        // The pattern fails on null, so a frame without a sprite is only its time and a false
        // flag.
        if (frame.Sprite is var (bitmap, _, pivot))
        {
            var (left, top, right, bottom) = frame.Sprite.Border;
            float[] numbers = [bitmaps.IndexOf(bitmap), pivot.X, pivot.Y, left, top, right, bottom];
            // The cast drops fractions, so a pivot of 12.7 comes back as 12, and numbers must fit
            // 16 bits.
            Array.ForEach(numbers, number => Write((short)number));
        }
    }

    void WriteTrack(Track track)
    {
        Write(track.Path);
        Write((byte)track.Channel);
        WriteAll(track.Keys, key =>
        {
            Write(key.Time);
            Write(key.Value);
            Write((byte)key.Ease);
        });
    }

    void WriteTransition(Transition transition)
    {
        Write(transition.Target);
        Write(transition.AtEnd);
        WriteAll(transition.Conditions, condition =>
        {
            Write(condition.Parameter);
            Write(condition.Above);
            Write(condition.Value);
        });
    }

    void WriteAll<T>(IReadOnlyList<T> items, Action<T> write)
    {
        Write(items.Count);
        foreach (var item in items)
        {
            write(item);
        }
    }
}
