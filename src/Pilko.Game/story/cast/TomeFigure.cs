namespace Pilko.Game;

/// <summary>The Tome's figure, which comes and goes in a puff. It starts unseen.</summary>
public sealed class TomeFigure : Actor
{
    public const string Title = "tome";

    /// <summary>How long he takes to arrive.</summary>
    public const float ArrivalSeconds = 0.5f;

    public bool isHided = true;

    public static TomeFigure AddTo(Node parent, Vector2 at = default) => AddTo<TomeFigure>(parent, "Tome", at);

    protected override void OnStart()
    {
        if (isHided)
        {
            Vanish();
        }
    }

    /// <summary>Teleports in, unless he is here.</summary>
    public void Show()
    {
        if (isHided)
        {
            anim.Replay("NpcTomeTeleportInverse1");
            isHided = false;
        }
    }

    /// <summary>The same, ending when he is ready to speak.</summary>
    public IEnumerator<Wait> Arrive()
    {
        if (isHided)
        {
            Show();
            yield return Wait.Seconds(ArrivalSeconds);
        }
    }

    /// <summary>Teleports out, unless he is gone.</summary>
    public void Close()
    {
        if (!isHided)
        {
            anim.Replay("NpcTomeTeleport1");
            isHided = true;
        }
    }

    /// <summary>Is gone at once, with no puff.</summary>
    public void Vanish()
    {
        anim.Replay("Hidden");
        isHided = true;
    }
}
