namespace Pilko.Game;

/// <summary>
/// Everything that can hurt the hero or be hit by him. Left as it is, it walks to and fro, adds its life to the
/// room's full combo, and dies when that is spent.
/// </summary>
public partial class BaseEnemy : Component, IFoe
{
    /// <summary>What comes of the hero's touch.</summary>
    public enum DamageType
    {
        /// <summary>Is hit from above, and hurts otherwise.</summary>
        Simple,

        /// <summary>Hurts, and cannot be hit.</summary>
        Spike,

        /// <summary>Is hit from above, and is harmless otherwise.</summary>
        NoDamage,

        /// <summary>Nothing.</summary>
        Object,

        /// <summary>Hurts, but a special move hits it too.</summary>
        SpikeTemp,

        /// <summary>Nothing, for now.</summary>
        Ignore,
    }

    public int life;
    public int initialLife;
    public bool alive = true;

    /// <summary>Its height, for the hero's from-above test.</summary>
    public float size;

    public int damage;
    public DamageType _damageType;
    public DamageElement damageElement;

    /// <summary>The contact is resolved again in every step that it lasts.</summary>
    public bool constantCollision;

    /// <summary>Although a spike, it is hit by the stomp wave and the fire ring.</summary>
    public bool destroyOnSpike;

    /// <summary>For subclasses to honour: <see cref="Damage"/> does not look at it.</summary>
    public bool invulnerable;

    public bool isAttacking;
    public bool projectile;

    /// <summary>Throws the hero back the way he came, wherever it is.</summary>
    public bool isWallSpikes;

    public Sprite? enemyDeathSprite;
    public SpriteView _renderer = null!;
    public ClipPlayer _anim = null!;
    public bool _canBlink;
    public Color _color = Color.White;
    public int _amount;
    public float _duration;
    public float _interval;

    public Vector2 Centre => Position + new Vector2(0, size / 2);

    float IFoe.Height => size;

    /// <summary>Whether the Eletric and Evil forms may home in on it just now.</summary>
    public virtual bool CanBeTargeted => true;

    /// <summary>False for debris, which special moves and waves smash without adding to the combo.</summary>
    public virtual bool FeedsCombo => true;

    public bool YieldsToBlasts =>
        _damageType == DamageType.Simple || (_damageType == DamageType.Spike && destroyOnSpike);

    /// <summary>Whether it is still recovering from a hit, so that a stomp wave passes it by.</summary>
    public virtual bool WaitingDelayHit() => false;

    /// <summary>The hero hit it, and bounces off.</summary>
    public virtual void PilkoHit(int damage, bool stompState)
    {
        var wasAlive = alive;
        Damage(damage);
        Hero.EnemyJump(this, wasAlive);
    }

    /// <summary>How a hit on it sounds: the last one of its life rings out.</summary>
    public virtual void SoundHit() => Audio.PlayHitFx(life);

    /// <summary>A fire dash, its ring or an uppercut went through it.</summary>
    public void BeRammed()
    {
        if (FeedsCombo)
        {
            PilkoHit(1, stompState: false);
        }
        else
        {
            Damage(1);
        }
    }

    /// <summary>A hit in a respite: the hero bounces off, with a dull thud at most once in so many seconds.</summary>
    protected void ShrugOff(ref float hitSoundDelay, float soundSeconds)
    {
        Hero.EnemyJump(this, hasDamage: false);
        if (hitSoundDelay < Clock.Now)
        {
            Audio.PlayGenericFx("event:/SFX/Bosses/NoDamageHit");
            hitSoundDelay = Clock.Now + soundSeconds;
        }
    }

    public virtual void Damage(int amount)
    {
        life -= amount;
        Blink();
        PilkoManager.Instance.EnemyComboTrailFx(Position);
        if (life <= 0 && alive)
        {
            Death();
        }
    }

    public virtual void Death()
    {
        Fall();
        if (Room.isGhostShip)
        {
            Room.SetPoints(initialLife);
            if (Hero is PilkoController)
            {
                Save.gsEnemiesKilledByBasePilko++;
            }
        }
    }

    public virtual void Blink()
    {
        if (_canBlink)
        {
            Run(Flashes.Of(_renderer, _color, _amount, _duration, _interval));
        }
    }

    /// <summary>Puts on the looks that the room's theme has for it and its parts, where it has them.</summary>
    public void Dress(string theme)
    {
        foreach (var player in Node.AllBelow<ClipPlayer>())
        {
            if (ThemeLooks.For(theme, player.Clips.Name) is { } look)
            {
                player.Clips = Art.Clips(look);
            }
        }
    }

    /// <summary>It came near the edge of the view.</summary>
    public virtual void EnableObject() { }

    protected override void OnCreate()
    {
        SetVelocity();
        initialLife = life;
        Room.AddEnemyInScene(life);
    }

    protected override void OnStart() => Run(WallCheck());

    /// <summary>Dies, and scores nothing.</summary>
    protected void Fall()
    {
        alive = false;
        PilkoManager.Instance.SetEnemyDeath(Position, enemyDeathSprite, dir);
        StopRoutines();
        Node.Destroy();
    }
}
