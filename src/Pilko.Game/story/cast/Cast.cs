namespace Pilko.Game;

/// <summary>What the scenes with several speakers share: their scripts, their figures and their names.</summary>
public static class Cast
{
    const string Captain = "BarbaVelha";

    /// <summary>
    /// Reads "script", which gives each dialog's base term and who speaks its first, second and further lines.
    /// </summary>
    public static IEnumerable<IEnumerable<(TSpeaker Speaker, string Term)>> ReadScript<TSpeaker>(Props props)
    {
        foreach (var (key, speakers) in props.Get<Data>("script").Entries)
        {
            var lines = LocalizationExtension.GetKeys(key);
            if (lines.Length != speakers.Items.Count)
            {
                throw speakers.Fault($"\"{key}\" has {lines.Length} lines and {speakers.Items.Count} speakers");
            }

            var characters = speakers.Items.DistinctBy(speaker => speaker.Text).Count();
            if (props.Get<float[]?>("points", null) is { } points && points.Length < characters)
            {
                throw props.Fault($"\"{key}\" has {characters} characters and {points.Length} points");
            }

            yield return speakers.As<TSpeaker[]>().Zip(lines);
        }
    }

    /// <summary>The term of a speaker's name.</summary>
    public static string TitleOf(Enum speaker) =>
        speaker is NPCGroup.NPC.NightmareKing ? NightmareScene.Title : speaker.ToString().ToLowerInvariant();

    public static Actor AddFigure(Node scene, Enum speaker) => Actor.AddTo(scene, speaker switch
    {
        NPCGroup.NPC.NightmareKing => NightmareScene.Figure,
        HistoryDialogSystem.NPC.Barbavelha => Captain,
        _ => speaker.ToString(),
    });

    /// <summary>The places to stand on, which "points" gives in cells from the scene's origin.</summary>
    public static List<Node> AddPoints(Node scene, Props props) =>
        [.. props.Get<float[]>("points").Select(x => scene.AddChild("Point", new(x, 0)))];

    /// <summary>Stands the speakers on the points in the order in which they first speak, and hides the rest.</summary>
    public static void Place(IEnumerable<Actor> all, IEnumerable<Actor> speakers, List<Node> points)
    {
        foreach (var figure in all)
        {
            figure.Node.Active = false;
        }

        foreach (var (place, figure) in speakers.Distinct().Index())
        {
            figure.Position = points[place].Position;
            figure.Node.Active = true;
        }
    }

    /// <summary>A rescue can be jumped over. A scene that needs the lost one is not there until it is made.</summary>
    public static IEnumerator<Wait> AwaitTheLost(Node scene)
    {
        List<Node> speakers = [.. scene.Children.Where(child => child.Active && child.Get<Actor>() != null)];
        if (speakers.Exists(IsLost))
        {
            Present(false);
            yield return Wait.Until(() => !speakers.Exists(IsLost));

            Present(true);
        }

        void Present(bool on)
        {
            scene.Require<Collider>().Enabled = on;
            speakers.ForEach(speaker => speaker.Active = on);
        }
    }

    /// <summary>Moves the speech box to another speaker for the next phrase.</summary>
    public static void PassTheWord(Enum speaker, Node dialogPoint)
    {
        SimpleDialog.Instance.ChangeDialogPositionOnNext(dialogPoint.Position);
        SimpleDialog.Instance.ChangeTitle(TitleOf(speaker));
    }

    static bool IsLost(Node figure) => figure.Name switch
    {
        nameof(Alfredo) => !Save.rescuredAlfredo,
        nameof(Ursula) => !Save.recuredUrsula,
        nameof(Filomena) => !Save.rescuredFilomena,
        nameof(Adamastor) => !Save.rescuredAdamastor,
        Captain => !Save.rescuredBarbaVelha,
        _ => false,
    };
}
