namespace Pilko.Tests;

/// <summary>Base of tests of how the hero moves and what he meets.</summary>
public abstract class HeroTest : GameTest
{
    protected static Vector2 Velocity => Hero._rigidbody.Velocity;

    /// <summary>An empty walled room of 60 by 24, with the hero at x = 5.5.</summary>
    protected static void Field(God.Pilkos form = God.Pilkos.BasePilko, string things = "")
    {
        Save.activePilko = form;
        var air = $"#{new string('.', 60)}#";
        string[] rows = [.. Enumerable.Repeat(air, 24), air.Remove(6, 1).Insert(6, "@"), new string('#', 62)];
        Room(string.Join('\n', rows), more: $"things: [{things}]");
    }

    protected static void Buy(GameSaveData.UpgradeTye upgrade) => Save.upgradeLevels[(int)upgrade] = 1;

    protected static void DropFrom(float x, float y)
    {
        Hero.Position = new(x, y);
        Hero._rigidbody.Velocity = Vector2.Zero;

        // He has not just walked off a ledge.
        Frames(2);
        Hero.posJump = 0;
    }

    protected static void Land() => Until(() => Hero.grounded);

    protected static void RiseToTop() => Until(() => Velocity.Y <= 0);

    protected static void FullJump()
    {
        Tap("Jump", frames: 14);
        RiseToTop();
    }

    /// <summary>Stands a plain enemy in the room: a box of 0.8 with no picture.</summary>
    protected static BaseEnemy Dummy(
        float x, float y, BaseEnemy.DamageType type = BaseEnemy.DamageType.Simple, int life = 1)
    {
        var node = new Node("Dummy") { Layer = Layers.Enemy };
        node.Add(Box.StandingTrigger(0.8f, 0.8f));
        var enemy = node.Add(new EnemySpike { life = life, damage = 1, size = 0.8f, _damageType = type });
        Stage.Spawn(node, new(x, y));
        return enemy;
    }

    /// <summary>The highest that the hero's feet get while the moves are made, and until he lands.</summary>
    protected static float PeakOf(Action moves)
    {
        var gauge = Stage.Spawn(new Node("Gauge")).Add<Gauge>();
        moves();
        Land();
        return gauge.Peak;
    }

    sealed class Gauge : Component
    {
        public float Peak { get; private set; }

        protected override void OnAfterUpdate() => Peak = MathF.Max(Peak, Hero.Node.Y);
    }
}
