namespace Pilko.Game;

/// <summary>The ghost captain, moored over the village: she keeps her ship's quests, and the way aboard.</summary>
public sealed class BarbaVelhaNPC : Shopkeeper
{
    /// <summary>Her sprites, her terms and her marker among the pending first talks.</summary>
    public const string Captain = "BarbaVelha";

    /// <summary>The base form's skin that she gives at her first talk.</summary>
    const int PirateSkin = 3;

    protected override string Name => Captain;

    protected override bool IsRescued => Save.rescuredBarbaVelha;

    /// <summary>She is in the village, or comes home on this visit.</summary>
    public static bool IsHome => Save.rescuredBarbaVelha || IsFoundOnTheWay;

    /// <summary>Whoever has won the Fire or the Leaf form has passed her wreck, and she follows him home.</summary>
    static bool IsFoundOnTheWay => Save.firePilkoUnlocked || Save.leafPilkoUnlocked;

    [Template]
    static Node Build() => new BarbaVelhaNPC().AssembleWith(nameof(BarbaVelhaCanvas));

    public override void OpenStore()
    {
        if (!SimpleDialog.Instance.IsShowing)
        {
            Run(UnlockPirateSkin());
            if (Save.stuffPouso.Contains(Captain))
            {
                Log.Info("First Talk");
            }
        }

        base.OpenStore();
    }

    protected override void OnStart()
    {
        // She comes home with her first talk still to come.
        if (!Save.rescuredBarbaVelha && IsFoundOnTheWay)
        {
            Save.rescuredBarbaVelha = true;
            Save.stuffPouso.Add(Captain);
        }

        base.OnStart();
    }

    IEnumerator<Wait> UnlockPirateSkin()
    {
        Log.Info("Entrou no UnlockedPirateSkin");
        if (!Save.rescuredBarbaVelha || Save.receivedPirateSkin)
        {
            yield break;
        }

        Log.Info("Entrou dentro do if no UnlockedPirateSkin");
        Save.receivedPirateSkin = true;
        var hero = PilkoManager.Instance;
        hero.ChangePilko(God.Pilkos.BasePilko, ignoreIfSame: true);
        hero.ChangePilkoSkin(God.Pilkos.BasePilko, PirateSkin);
        yield return Wait.For(hero.UnlockPilkoFX(God.Pilkos.BasePilko));
    }
}
