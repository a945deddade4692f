using Halvendor.Core;

namespace Pilko.Game;

/// <summary>
/// Posts a finished time-attack run and fetches the leaderboard. The requests belong to no room, so they run to their
/// end, and an accepted run is marked as sent, even when the hero walks on.
/// </summary>
public static class HSController
{
    /// <summary>Game seconds from one fetch of the list to the next.</summary>
    public const float updateDelay = 15;

    static float lastUpdate;
    static int requestsUnderWay;

    static HSController() => Stage.Booting += () =>
    {
        (lastUpdate, requestsUnderWay, postingScore) = (0, 0, false);
        (scores, serverData, sendScoreResult) = ([], "", null);
    };

    public static string dravikUrl => ServiceSettings.Current.scoresAddress;

    public static ScoreData[] scores { get; private set; } = [];

    public static string serverData { get; private set; } = "";

    public static SendScoreRequestResult? sendScoreResult { get; private set; }

    /// <summary>The list is being fetched, or will be when a post has ended.</summary>
    public static bool requestingScore => requestsUnderWay > 0;

    public static bool postingScore { get; private set; }

    static string VersionKey => $"score{God._god.gameVersion}";

    public static void SendPlayerStats() => Request(async () =>
    {
        await PostScore(Save);
        await GetRequest();
    });

    public static void GetScore()
    {
        if (Clock.Now >= lastUpdate)
        {
            lastUpdate = Clock.Now + updateDelay;
            Request(GetRequest);
        }
    }

    public static void GetLastVersion() => Request(async () =>
    {
        using var request = await Finished(WebCall.Get(Page("GetVersionVr.php")));
        serverData = request.Failed ? serverData : request.Text;
        Log.Info(request.Failed ? $"Error: {request.Error}" : $"Received: {request.TextLine}");
    });

    static void Request(Func<Task> work)
    {
        if (dravikUrl != "")
        {
            Counted().Forget();
        }

        async Task Counted()
        {
            requestsUnderWay++;
            try
            {
                await work();
            }
            finally
            {
                requestsUnderWay--;
            }
        }
    }

    static async Task PostScore(GameSaveData run)
    {
        await NoPostUnderWay();
        if (run.highScoreSended)
        {
            return;
        }

        postingScore = true;
        try
        {
            Log.Info($"Postin Score {Math.Round(run.timeAttack, 2)}");
            var reply = await Post(
                "RegisterUser.php",
                ("userName", run.playerName ?? ""),
                ("userScore", ScoreData.ScoreOf(run.timeAttack)),
                ("deviceID", Installation.Id),
                ("version", VersionKey));
            sendScoreResult = reply == null ? null : Json.Read<SendScoreRequestResult>(reply);
            if (sendScoreResult is { error: false })
            {
                // The store holds the record itself, so this is right even if another slot is in play by now.
                run.highScoreSended = true;
                PlayerSettingsData.Save();
            }
        }
        finally
        {
            postingScore = false;
        }
    }

    static async Task GetRequest()
    {
        await NoPostUnderWay();
        if (await Post("GetData.php", ("version", VersionKey)) is not { } reply)
        {
            return;
        }

        if (Json.Read<GetScoreRequestResult>(reply) is { IsSound: true, data: { } list })
        {
            (scores, serverData) = (list, reply);
        }
        else
        {
            Log.Warn("Error to get list of scores");
        }
    }

    static async Task NoPostUnderWay()
    {
        while (postingScore)
        {
            await Task.Yield();
        }
    }

    /// <summary>The text of the reply, or null after a network or HTTP error.</summary>
    static async Task<string?> Post(string page, params (string Key, string Value)[] form)
    {
        using var request = await Finished(WebCall.PostForm(Page(page), form));
        Log.Info(request.Failed ? $"Error : {request.Error}" : $"HandlesText : {request.TextLine}");
        return request.Failed ? null : request.Text;
    }

    static async Task<WebCall> Finished(WebCall request)
    {
        await request.Send(ServiceSettings.Current.timeoutSeconds).ToTask();
        return request;
    }

    static string Page(string name) => $"{dravikUrl.TrimEnd('/')}/{name}";
}
