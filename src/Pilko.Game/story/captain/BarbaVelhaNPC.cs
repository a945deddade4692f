namespace Pilko.Game;

/// <summary>The ghost captain, moored over the village: she keeps her ship's quests, and the way aboard.</summary>
public sealed class BarbaVelhaNPC : Shopkeeper
{
    /// <summary>Her sprites, her terms and her marker among the pending first talks.</summary>
    public const string Captain = "BarbaVelha";

    /// <summary>The base form's skin that she gives at her first talk.</summary>
    const int PirateSkin = 3;

    /// <summary>The line of her first talk that hands the hat over.</summary>
    public const int GiftLine = 1;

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
        var (talks, firstTalk) = (!SimpleDialog.Instance.IsShowing, Save.stuffPouso.Contains(Captain));
        base.OpenStore();
        if (talks)
        {
            Run(UnlockPirateSkin());
            if (firstTalk)
            {
                Log.Info("First Talk");
            }
        }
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

        // The hat comes with the line that gives it.
        var talk = SimpleDialog.Instance;
        yield return Wait.Until(() => !talk.IsShowing || talk.currentPhrase >= GiftLine);

        Log.Info("Entrou dentro do if no UnlockedPirateSkin");
        Save.receivedPirateSkin = true;
        var hero = PilkoManager.Instance;
        hero.ChangePilko(God.Pilkos.BasePilko, ignoreIfSame: true);
        hero.ChangePilkoSkin(God.Pilkos.BasePilko, PirateSkin);
        yield return Wait.For(hero.UnlockPilkoFX(God.Pilkos.BasePilko));
    }
}
