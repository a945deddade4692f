using static Pilko.Game.HistoryDialogSystem;

namespace Pilko.Game;

/// <summary>Base of the characters who are lost in a room until the hero finds them, and then go home.</summary>
/// <param name="character">Its sprite's name, and its marker among the village's pending first talks.</param>
public abstract class LostCharacter(string character) : Component
{
    const float TalkingDistance = 2;
    const float PauseSeconds = 0.5f;

    public Actor figure = null!;
    public TomeFigure tome = null!;

    /// <summary>The scene begins when the hero is this near.</summary>
    public float startRadius = 3.5f;

    /// <summary>The camera looks this far to the right of the character.</summary>
    public float cameraLead;
    public float delayToWalk;
    public float delayToShowTome = 0.8f;
    public bool tomeShowed;

    protected abstract ref DialogPhrase[] Phrases { get; }

    protected abstract ref bool Rescued { get; }

    string Character => character;

    bool HeroIsNear => Hero.Exists()
        && (Vector2.Distance(Hero.Position, Position) <= startRadius || IsOverhead(Hero.Position));

    protected static Node Assemble(LostCharacter lost, Props props)
    {
        var node = new Node(lost.GetType().Name);
        node.AddChild("Camp").Animate($"{lost.Character}Camp", Orders.Scenery);
        lost.figure = Actor.AddTo(node, lost.Character);
        lost.figure.restingClip = "Worried";
        lost.tome = TomeFigure.AddTo(node);
        var lines = Cast.ReadScript<NPC>(props).Single();
        lost.Phrases = [.. lines.Select(line => new DialogPhrase(line.Speaker, line.Term))];
        return node.Add(lost).Node;
    }

    protected override void OnCreate()
    {
        if (Rescued)
        {
            Node.Destroy();
        }
    }

    protected override void OnStart() => Run(LerpPilko());

    public IEnumerator<Wait> LerpPilko()
    {
        yield return Wait.Until(() => HeroIsNear);

        Cutscene.Begin(Position + Cutscene.EyeLevel + new Vector2(cameraLead, 0));

        // The hero keeps to his own side, stepping back if he has dropped in too close. The Tome takes the other.
        var toHero = Hero.Node.X < Node.X ? -TalkingDistance : TalkingDistance;
        tome.Node.X = Node.X - toHero;
        yield return Wait.Seconds(delayToWalk);
        yield return Wait.For(Cutscene.WalkTo(Node.X + toHero, within: 0, thenFace: Node.X));
        yield return Wait.For(Dialog());
    }

    public IEnumerator<Wait> Dialog()
    {
        string[] keys = [.. Phrases.Select(phrase => phrase.text)];
        var title = Cast.TitleOf(Phrases[0].npc);
        yield return Wait.For(
            Cutscene.Talk(title, keys, figure.dialogPoint.Position, framed: true, onChangePhrase: ChangedPhrase));

        Finish();
        Save.stuffPouso.Add(character);
        CheckAchievements();
        figure.anim.Play("Cheer");
        yield return Wait.Seconds(PauseSeconds);
        yield return Wait.For(GiveTheGameBack());

        Node.Destroy();
    }

    /// <summary>The player has confirmed this phrase.</summary>
    public void ChangedPhrase(int index)
    {
        if (index + 1 >= Phrases.Length)
        {
            return;
        }

        var next = Phrases[index + 1].npc;
        if (next == NPC.Tome && !tomeShowed)
        {
            ShowTome();
            SimpleDialog.Instance.SetWaitForNext(delayToShowTome);
        }

        if (next != Phrases[index].npc)
        {
            Cast.PassTheWord(next, (next == NPC.Tome ? tome : figure).dialogPoint);
        }
    }

    public void ShowTome()
    {
        tome.Show();
        tomeShowed = true;
    }

    public void Finish() => Rescued = true;

    protected virtual void CheckAchievements()
    {
        SteamController.Instance.CheckRescuedNPCs();
        XboxController.Instance.CheckRescuedNPCs();
    }

    protected virtual IEnumerator<Wait> GiveTheGameBack() => Cutscene.EndWithFlash();

    /// <summary>At any height, with no roof in between: the story cannot go on if he is jumped over.</summary>
    bool IsOverhead(Vector2 hero) =>
        hero.Y > Node.Y && MathF.Abs(hero.X - Node.X) <= TalkingDistance
        && !Physics.Line(Position + Cutscene.EyeLevel, hero, Layers.Walls);
}
