namespace Pilko.Game;

// The last gathering in the village, after which the evil double leaves his crystal to be picked up.
public sealed partial class NPCGroup
{
    const string EndingScene = "Final";
    const float PickUpDistance = 1.5f;
    const float PickUpSeconds = 0.3f;

    // On a narrow screen the whole group does not fit, and the camera leans towards whoever speaks.
    const float NarrowAspect = 1.5f;
    const float CrampedCameraLead = 0.5f;
    const float Lean = 2;

    public bool isFinalPouso;
    public bool waitingGetFinalCristal;
    public Node evilCrystal = null!;
    public Node evilPilko = null!;
    public Node centerPoint = null!;

    /// <summary>How far the hero may stray while the crystal waits.</summary>
    public float distanceMax = 5;

    bool IsCramped => isFinalPouso && Picture.Aspect < NarrowAspect;

    [Template]
    static Node Finale(Props props)
    {
        var group = Assemble(props);
        var place = new Vector2(props.Get<float>("doubleAt"), 0);
        group.isFinalPouso = true;
        group.centerPoint = group.Node.AddChild("Centre", place);
        group.evilPilko = group.Node.AddChild("Double", place).Show("EvilPilko", Orders.Characters).Node;
        group.evilPilko.ScaleX = -1;
        group.evilCrystal = group.Node.AddChild("Crystal", place).Animate("EvilCrystal", Orders.Pickups).Node;
        group.evilCrystal.Active = false;
        return group.Node;
    }

    public IEnumerator<Wait> GetCrystalAndChangeScene()
    {
        evilPilko.Active = false;
        evilCrystal.Active = waitingGetFinalCristal = true;
        yield return Wait.Until(() => Vector2.Distance(Hero.Position, evilCrystal.Position) <= PickUpDistance);

        Save.EvilCrystalPicked = true;
        evilCrystal.Active = waitingGetFinalCristal = false;
        Hud.FlashWithSound();
        yield return Wait.Seconds(PickUpSeconds);

        Room.LoadSceneDirectly(EndingScene);
    }

    /// <summary>Walks a straying hero back to the crystal.</summary>
    public IEnumerator<Wait> AjustPilkoPosition()
    {
        yield return Wait.Until(() => waitingGetFinalCristal);

        while (waitingGetFinalCristal)
        {
            if (MathF.Abs(Hero.Node.X - centerPoint.X) > distanceMax)
            {
                yield return Wait.For(Cutscene.WalkTo(centerPoint.X, within: distanceMax - 1));
                Hero.canUseController = true;
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Takes the ending up wherever it was left.</summary>
    void StartFinale()
    {
        dialog = dialogs[0];
        SetNpcsObjects();
        if (!Save.npcGroupPousoTalked)
        {
            Run(AjustPilkoPosition());
            Run(Showing());
        }
        else if (!Save.EvilCrystalPicked)
        {
            Run(GetCrystalAndChangeScene());
        }
        else
        {
            Room.LoadSceneDirectly(EndingScene);
        }
    }

    void LeanTowards(float speakerX)
    {
        var focus = Focus(CameraLead);
        if (MathF.Abs(speakerX - focus.X) > Lean)
        {
            focus.X += MathF.Sign(speakerX - focus.X) * Lean;
        }

        Cutscene.Frame(focus);
    }
}
