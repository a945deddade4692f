/*
 * Tests the clients that go out over HTTP: the upload of a save's journey, the connectivity probe,
 * the file downloader and the time-out helper. Each test sets the loopback server's pages, starts
 * the call within a frame and runs frames until the log or a state shows the outcome. The upload
 * tests need both the address and the sendLevelSequence flag on the god object. The probe test
 * also moves the game clock, while its requests take real time.
 */
using System.Web;
using Halvendor.Core;

namespace Pilko.Tests;

public sealed class WebClientTests : OnlineTest
{
    [Theory]
    [InlineData("""{"success":true}""", 200, "Sequencia enviada com sucesso!")]
    [InlineData("""{"resultCode":7,"errorMessage":"full"}""", 200, "Erro no envio\nCodigo: 7 \nMensagem: full")]
    [InlineData(
        """{"resultCode":7,"errorMessage":"full\nat Db.Write"}""", 200, "Erro no envio\nCodigo: 7 \nMensagem: full…")]
    [InlineData("garbage", 200, "Erro no envio\nRetorno inválido!")]
    [InlineData("", 200, "Error : ")]
    [InlineData("", 404, "Error : HTTP 404 Not Found")]
    public void Analytics_upload_the_save_of_that_moment_and_log_the_outcome(string reply, int status, string outcome)
    {
        Saves.NewGame(2);
        Save.LogJourney("room", null);
        Server.Pages["Send"] = new(reply, status);
        God._god.sendLevelUrl = $"{Server.Address}Send";
        // The flag is not yet set, so this call must send nothing; the single request asserted
        // below belongs to the second call.
        InGame(BackendAnalytics.PostAnalytics);

        God._god.sendLevelSequence = true;
        InGame(BackendAnalytics.PostAnalytics);
        // Logged while the upload is under way, this entry must be missing from the body, which
        // holds the save as it was when the post began.
        Save.LogJourney("later", null);
        Await(() => Logged.Contains(outcome));

        var form = HttpUtility.ParseQueryString(Assert.Single(Server.Requests).Body);
        Assert.Equal("appId slot deviceId version saveData", string.Join(' ', form.AllKeys));
        Assert.Equal("2", form["slot"]);
        Assert.Equal(1, Assert.Single(Json.Read<GameSaveData>(form["saveData"]!)!.levelSequenceItems).die);
    }

    [Fact]
    public void Once_the_server_has_stored_the_journey_only_the_recent_path_is_kept()
    {
        Saves.NewGame(2);
        Server.Pages["Send"] = new("""{"success":true}""", 200);
        (God._god.sendLevelUrl, God._god.sendLevelSequence) = ($"{Server.Address}Send", true);
        for (var entry = 0; entry < 300; entry++)
        {
            Save.LogJourney($"room_{entry}", $"room_{entry + 1}");
        }

        InGame(BackendAnalytics.PostAnalytics);
        Save.LogJourney("on the way", null);
        // Nothing is trimmed while the reply is pending: 300 entries and the one on the way make
        // 301.
        Assert.Equal(301, Save.levelSequenceItems.Count);
        Await(() => Logged.Contains("Sequencia enviada com sucesso!"));
        Save.LogJourney("later", null);

        Assert.Equal(GameSaveData.RecentJourney, Save.levelSequenceItems.Count);
        Assert.Equal("later", Save.levelSequenceItems[^1].levelName);
    }

    /// <summary>
    /// The first reply is cut at its line break, the second after 200 characters, and each cut is
    /// marked with an ellipsis.
    /// </summary>
    public static TheoryData<string, string> Replies => new()
    {
        { "<html>\r\n<body>Internal error</body>", "<html>…" },
        { new string('x', 5000), $"{new string('x', 200)}…" },
    };

    [Theory]
    [MemberData(nameof(Replies))]
    public void A_servers_reply_is_logged_cut_to_a_line(string page, string logged)
    {
        Saves.NewGame(2);
        Server.Pages["Send"] = new(page, 200);
        (God._god.sendLevelUrl, God._god.sendLevelSequence) = ($"{Server.Address}Send", true);
        InGame(BackendAnalytics.PostAnalytics);
        Await(() => Logged.Contains("Erro no envio\nRetorno inválido!"));

        Assert.Contains(logged, Logged);
        Assert.DoesNotContain(Logged, line => line.Contains("error") || line.Length > 300);
    }

    [Fact]
    public void The_probe_reports_every_third_failure_and_then_tries_sooner()
    {
        // The page fails throughout. Probes go out at 30, 90 and 150 seconds, and the third
        // failure reports the loss. The fourth comes only 10 seconds later and fails too, yet
        // Connected returns, because it is the first of a new three.
        Server.Pages["probe"] = new("", 503);
        ServiceSettings.Current.probeAddress = $"{Server.Address}probe";
        Seconds(29);
        Assert.Empty(Server.Requests);

        Seconds(1);
        AwaitProbe(1);
        Seconds(60);
        AwaitProbe(2);
        Assert.True(Connectivity.Connected);

        Seconds(60);
        Await(() => !Connectivity.Connected);
        Assert.Equal(3, Server.Requests.Count);

        Seconds(10);
        Await(() => Connectivity.Connected);
        Assert.Equal(4, Server.Requests.Count);

        void AwaitProbe(int number)
        {
            Await(() => Server.Requests.Count == number);
            // The server counts a request before the client has its answer. The pause and the two
            // frames let that failure be handled before the game clock jumps on.
            Thread.Sleep(200);
            Frames(2);
        }
    }

    [Fact]
    public void A_download_sends_its_tag_and_reads_the_new_one_and_the_expiry()
    {
        Server.Pages["file"] = new("olá", 200, ["ETag: \"v2\"", "Expires: Wed, 21 Oct 2037 07:28:00 GMT"]);

        var reply = Finish(() => FileDownloader.DownloadTextAsync($"{Server.Address}file", "\"v1\""));

        Assert.Equal("\"v1\"", Server.Requests.Single().Headers["If-None-Match"]);
        Assert.Equal(("olá", "\"v2\""), (reply.Text, reply.CacheTag));
        // DateTime equality ignores the kind, so this compares the clock time in GMT.
        Assert.Equal(new DateTime(2037, 10, 21, 7, 28, 0), reply.Expiration);
    }

    [Fact]
    public void A_failed_download_is_an_error_reply_and_a_cancelled_one_throws()
    {
        // An expiry that is no date must leave HasExpiration false instead of failing the reply.
        Server.Pages["gone"] = new("no", 404, ["Expires: never"]);

        var gone = Finish(() => FileDownloader.DownloadBytesAsync($"{Server.Address}gone"));

        Assert.Equal((true, 404, null, false), (gone.IsError, gone.ResponseCode, gone.Bytes, gone.HasExpiration));
        Assert.Null(Server.Requests.Single().Headers["If-None-Match"]);
        Assert.True(Finish(() => FileDownloader.DownloadTextAsync("file:///etc/hostname")).IsError);
        Assert.ThrowsAny<OperationCanceledException>(() =>
            Finish(() => FileDownloader.DownloadTextAsync($"{Server.Address}silent", token: new(canceled: true))));
    }

    [Fact]
    public void A_time_out_tells_a_slow_task_from_one_that_failed()
    {
        // This task never completes, so the short limit runs out and the result is false with the
        // default value.
        var slow = new TaskCompletionSource<int>().Task;

        Assert.Equal((false, 0), Finish(() => slow.WithTimeout(TimeSpan.FromMilliseconds(20))));
        Assert.Equal((true, 5), Finish(() => Task.FromResult(5).WithTimeout(TimeSpan.FromHours(1))));
        // A task that failed in time counts as finished: the result is true and its exception does
        // not surface here.
        Assert.True(Finish(() => Task.FromException(new IOException()).WithTimeout(TimeSpan.FromHours(1))));
    }
}
