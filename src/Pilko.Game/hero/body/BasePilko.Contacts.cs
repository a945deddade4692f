namespace Pilko.Game;

// What comes of meeting an enemy or landing on an object.
public abstract partial class BasePilko
{
    /// <summary>How far below an enemy's top the feet may be and still count as coming down on it.</summary>
    public const float StompableDepth = 0.75f;

    const float ExtraDepth = 0.2f;
    const float SmallestStepDown = 0.1f;
    const float SlowestFall = 0.5f;

    protected bool InSpecialMove => _pilkoState == PilkoState.SecondAbility;

    /// <summary>Resolves one contact with an enemy or a hazard.</summary>
    public void EnemyColision(BaseEnemy enemy)
    {
        if (enemy.alive && !MeetInOwnWay(enemy))
        {
            Meet(enemy);
        }
    }

    /// <summary>Whether the hero counts as above an enemy. In the air it is generous.</summary>
    public bool JumpOnTopOfObject(Vector2 enemyPosition, float enemySize)
    {
        if (wasGrounded && enemyPosition.Y > Node.Y - SmallestStepDown)
        {
            return false;
        }

        var depth = StompableDepth;
        if (danoTimer > Clock.Now && !wasGrounded)
        {
            depth += ExtraDepth;
        }

        if (enemySize < StompableDepth && _rigidbody.VelocityY < -SlowestFall)
        {
            depth += ExtraDepth;
        }

        return Node.Y > enemyPosition.Y + enemySize - depth;
    }

    /// <summary>A form's exceptions to the contact rules. Returns whether it has dealt with the contact.</summary>
    protected virtual bool MeetInOwnWay(BaseEnemy enemy) => false;

    protected void Strike(BaseEnemy enemy) => enemy.PilkoHit(1, stomped);

    void Meet(BaseEnemy enemy)
    {
        switch (enemy._damageType)
        {
            case BaseEnemy.DamageType.Simple or BaseEnemy.DamageType.NoDamage
                when JumpOnTopOfObject(enemy.Position, enemy.size):
                Strike(enemy);
                break;
            case BaseEnemy.DamageType.Simple:
                Damage(enemy.Position, enemy.damage, enemy);
                break;
            case BaseEnemy.DamageType.Spike when enemy.isWallSpikes:
                Damage(Position + new Vector2(Facing, 0), enemy.damage, enemy);
                break;
            case BaseEnemy.DamageType.Spike:
                var bearer = InSpecialMove ? enemy.Node.Get<BaseEnemyRef>()?.baseEnemy : null;
                Damage(enemy.Position, enemy.damage, enemy);
                if (bearer.Exists())
                {
                    Strike(bearer);
                }

                break;
            case BaseEnemy.DamageType.SpikeTemp:
                if (InSpecialMove)
                {
                    Strike(enemy);
                }

                Damage(enemy.Position, enemy.damage, enemy);
                break;
        }
    }
}
