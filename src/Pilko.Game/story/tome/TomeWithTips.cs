/*
 * Runs the talk of the Tomes with tips and keeps their place for each scene in the save. A
 * subclass is built by Assemble, reports the hero through OfferTalk, asks IsAsked and runs Tell,
 * which raises dialoging, plays the phrases as a cutscene and hands over to the virtual EndDialog.
 */
namespace Pilko.Game;

/// <summary>Base of the Tomes who tell their next tip on the talk button. The save keeps their place.</summary>
public abstract class TomeWithTips : Component
{
    protected const float PromptHeight = 2.2f;

    public TomeFigure tome = null!;

    /// <summary>The base terms of the tips.</summary>
    public List<string> keys = [];
    public Node interactButton = null!;
    public int indexKey;
    public bool isNear;
    public bool dialoging;

    protected bool IsAsked =>
        isNear && !dialoging && Controls.Pressed("InteractNPC") && Hero.CanTalk;

    protected static T Assemble<T>()
        where T : TomeWithTips, new()
    {
        var node = new Node(typeof(T).Name) { Layer = Layers.Zone };
        node.Add(Box.StandingTrigger(2.4f, 2));
        return node.Add(new T { tome = TomeFigure.AddTo(node), interactButton = TalkPrompt.Over(node, PromptHeight) });
    }

    public static bool HasDialogTomeOnFreeArea(string sceneName) => PlaceIn(sceneName) != null;

    /// <summary>
    /// A scene without an entry reads as 0, the first tip.
    /// </summary>
    public static int GetDialogTomeOnFreeAreaIndex(string sceneName) => PlaceIn(sceneName)?.index ?? 0;

    public static void SetDialogTomeOnFreeAreaIndex(string sceneName, int index)
    {
        if (!HasDialogTomeOnFreeArea(sceneName))
        {
            Save.tomeOnFreeAreaDialogs.Add(new() { sceneName = sceneName });
        }

        PlaceIn(sceneName)!.index = index;
    }

    public virtual void EndDialog()
    {
        // Must drop before OfferTalk, which shows the button and offers the input only while no
        // talk is running.
        dialoging = false;
        Cutscene.End();
        OfferTalk(isNear);
    }

    protected IEnumerator<Wait> Tell(string key)
    {
        dialoging = true;
        interactButton.Active = false;
        Cutscene.Begin();
        Hero.Face(Node.X - Hero.Node.X);
        var phrases = LocalizationExtension.GetKeys(key);
        yield return Wait.For(Cutscene.Talk(TomeFigure.Title, phrases, tome.dialogPoint.Position, framed: true));

        EndDialog();
    }

    /// <summary>The hero has come within reach, or has left it.</summary>
    protected void OfferTalk(bool near)
    {
        // Kept up to date even during a talk, so that EndDialog, which passes it back in, offers
        // nothing to a hero who has left.
        isNear = near;
        interactButton.Active = near && !dialoging;
        if (!dialoging)
        {
            Input.OfferTalk(near);
        }
    }

    /// <summary>
    /// With several entries for one scene the last counts, for reading and writing alike.
    /// </summary>
    static DialogIndexPerScene? PlaceIn(string sceneName) =>
        Save.tomeOnFreeAreaDialogs.FindLast(place => place.sceneName == sceneName);
}
