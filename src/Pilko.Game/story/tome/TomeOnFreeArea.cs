/*
 * Tells those tips that have any text, one for each press of the talk button, going on from the
 * index saved for the scene. OnStart filters the keys and shows the figure if any are left, the
 * overlaps set isNear through Notice, and OnUpdate turns a press into ShowDialog, which needs at
 * least one validated key.
 */
namespace Pilko.Game;

/// <summary>The Tome at a quiet spot. He leaves when he has told his last tip.</summary>
public sealed class TomeOnFreeArea : TomeWithTips, ISpeaker
{
    public List<string> keysValidated = [];

    /// <summary>Tells from afar that he has something to say.</summary>
    public Node alertIcon = null!;

    public IEnumerable<string> Lines => keys.Select(LocalizationExtension.FirstKey);

    [Template]
    static Node Build()
    {
        var guide = Assemble<TomeOnFreeArea>();
        guide.alertIcon = TalkPrompt.Badge(guide.Node, "TalkHint", PromptHeight);
        return guide.Node;
    }

    protected override void OnStart()
    {
        keysValidated = keys.FindAll(key => LocalizationExtension.GetKeys(key).Length > 0);
        if (keysValidated.Count > 0)
        {
            tome.Show();
            alertIcon.Active = true;
        }
    }

    protected override void OnUpdate()
    {
        if (IsAsked)
        {
            ShowDialog();
        }
    }

    protected override void OnOverlapBegin(Collider other) => Notice(other, near: true);

    protected override void OnOverlapEnd(Collider other) => Notice(other, near: false);

    public void ShowDialog()
    {
        // A saved index past the end falls back to the last tip. With three tips and index 2 the
        // third is told, and indexKey wraps to 0.
        var index = Math.Clamp(GetDialogTomeOnFreeAreaIndex(Scenes.Current), 0, keysValidated.Count - 1);
        indexKey = (index + 1) % keysValidated.Count;
        SetDialogTomeOnFreeAreaIndex(Scenes.Current, indexKey);
        Run(Tell(keysValidated[index]));
    }

    public override void EndDialog()
    {
        if (indexKey == 0)
        {
            // An indexKey of 0 means the last tip was told. isNear must drop before the base call,
            // which offers the talk again from it.
            isNear = alertIcon.Active = false;
            tome.Close();
        }

        base.EndDialog();
    }

    void Notice(Collider other, bool near)
    {
        if (!tome.isHided && BasePilko.Owns(other))
        {
            OfferTalk(near);
            alertIcon.Active = !near;
        }
    }
}
