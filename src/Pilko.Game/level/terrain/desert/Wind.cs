namespace Pilko.Game;

/// <summary>How a sand storm pushes the hero: both kinds of storm blow alike.</summary>
static class Wind
{
    /// <summary>In each step, the push follows whether he is on the ground or in the air.</summary>
    public static void Push(bool isInside, float grounded, float inTheAir, int direction)
    {
        if (isInside && Hero.Exists())
        {
            Hero.velAditive = (Hero.grounded ? grounded : inTheAir) * direction;
        }
    }

    /// <summary>Whether he is still inside once this collider has left; he leaves with no push at all.</summary>
    public static bool Leave(Collider other, bool isInside)
    {
        if (!BasePilko.Owns(other))
        {
            return isInside;
        }

        if (Hero.Exists())
        {
            Hero.velAditive = 0;
        }

        return false;
    }
}
