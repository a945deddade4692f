namespace Pilko.Engine;

/// <summary>Particles that live in the world once they have left the node. They are only ever looked at.</summary>
public sealed class Emitter : Drawable, IShowsBitmaps
{
    const int MostParticles = 256;

    readonly List<Particle> particles = [];

    // Not the game's dice: more or fewer sparks must never change a fight.
    uint noise = (uint)Clock.Frame * 2654435761 + 1;
    float age;
    float owed;

    /// <summary>Each particle plays this clip over its life. With none it is a square of <see cref="Size"/>.</summary>
    public Clip? Look { get; set; }

    public IEnumerable<Bitmap> Bitmaps =>
        Look?.Frames.Select(frame => frame.Sprite?.Atlas).OfType<Bitmap>().Distinct() ?? [];

    /// <summary>Each particle takes one of these as its tint.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public float Size { get; set; } = 3f / Maths.PixelsPerUnit;

    /// <summary>Particles let go each time the emitter is enabled.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds after enabling.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    public float Lifetime { get; set; } = 0.6f;

    /// <summary>The size of the box around the node in which particles appear.</summary>
    public Vector2 Area { get; set; }

    public float Direction { get; set; } = 90;

    /// <summary>The whole width of the fan, in degrees.</summary>
    public float Spread { get; set; } = 360;

    public (float Least, float Most) Speed { get; set; } = (1, 3);

    public float Gravity { get; set; }

    /// <summary>Destroys the node when the last particle is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var heading = Maths.Direction(Direction + Spread * (Random() - 0.5f));
            particles.Add(new(
                Position + Area * new Vector2(Random() - 0.5f, Random() - 0.5f),
                heading * float.Lerp(Speed.Least, Speed.Most, Random()),
                Clock.Now,
                Lifetime * float.Lerp(0.7f, 1, Random()),
                Colors[(int)(Random() * Colors.Length)]));
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        particles.Clear();
        age = owed = 0;
    }

    protected override void OnUpdate()
    {
        if (age == 0 && Clock.Delta > 0)
        {
            Emit(Burst);
        }

        owed += age < Duration ? Rate * Clock.Delta : 0;
        age += Clock.Delta;
        Emit((int)owed);
        owed %= 1;
        particles.RemoveAll(static particle => Clock.Now - particle.Born >= particle.Life);
        if (DestroyWhenDone && age > 0 && particles.Count == 0 && (Rate == 0 || age >= Duration))
        {
            Node.Destroy();
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var now = Clock.Now - Clock.Delta * (1 - list.Blend);
        foreach (var particle in particles)
        {
            var seconds = MathF.Max(0, now - particle.Born);
            var at = particle.Origin + (particle.Velocity - new Vector2(0, Gravity * seconds / 2)) * seconds;
            var spent = seconds / particle.Life;
            var tint = particle.Tint.Faded(Maths.ShareOf(1, 0.6f, spent));
            if (Look?.SpriteAt(spent * Look.Duration) is { } sprite)
            {
                list.Draw(sprite, at, tint);
            }
            else
            {
                list.Fill(Rect.Around(at, new(Size)), tint);
            }
        }
    }

    float Random()
    {
        noise = noise * 1664525 + 1013904223;
        return (noise >> 8) / 16777216f;
    }

    readonly record struct Particle(Vector2 Origin, Vector2 Velocity, float Born, float Life, Color Tint);
}
