namespace Pilko.Engine;

/// <summary>One note of a recipe or a score. Its start and the time for which it is held are in seconds.</summary>
readonly record struct Note(Patch Patch, double Start, float Held, float Pitch, float Gain = 1, float Pan = 0)
{
    const float TwinSpread = 0.6f;
    const float TwinGain = 0.65f;

    public double End => Start + Patch.Span(Held);

    /// <summary>The notes that really sound for this written one: twins, and the patches played with it.</summary>
    public IEnumerable<Note> Voiced()
    {
        for (var patch = Patch; patch != null; patch = patch.With)
        {
            var note = this with { Patch = patch, Pitch = Pitch + patch.Shift, Gain = Gain * Patch.Gain };
            if (patch != Patch)
            {
                note = note with { Gain = note.Gain * patch.Gain };
            }

            if (patch.Twin == 0)
            {
                yield return note with { Pan = patch.Pan };
                continue;
            }

            note = note with { Gain = note.Gain * TwinGain };
            yield return note with { Pitch = note.Pitch - patch.Twin, Pan = patch.Pan - TwinSpread };
            yield return note with { Pitch = note.Pitch + patch.Twin, Pan = patch.Pan + TwinSpread };
        }
    }
}
