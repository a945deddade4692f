using System.Net;

namespace Halvendor.Core;

/// <summary>
/// One HTTP request. It runs off the main thread and never throws: a failure is its <see cref="Error"/>.
/// </summary>
public sealed class WebCall : IPendingWork, IDisposable
{
    const int LargestReplyBytes = 64 << 20;
    const int LongestLoggedReply = 200;

    static readonly Lazy<HttpClient> Client = new(() => new()
    {
        Timeout = Timeout.InfiniteTimeSpan,
        MaxResponseContentBufferSize = LargestReplyBytes,
    });

    readonly string address;
    readonly HttpContent? form;
    readonly CancellationTokenSource abort = new();
    readonly Dictionary<string, string> requestHeaders = [];
    readonly Dictionary<string, string> replyHeaders = new(StringComparer.OrdinalIgnoreCase);
    Task? transfer;

    WebCall(string address, HttpContent? form) => (this.address, this.form) = (address, form);

    public bool IsDone => transfer is { IsCompleted: true };

    /// <summary>The HTTP status; 0 when no reply came.</summary>
    public long ResponseCode { get; private set; }

    /// <summary>Empty unless the transfer failed or the server answered with an error status.</summary>
    public string Error { get; private set; } = "";

    public bool Failed => Error != "";

    public byte[] Bytes { get; private set; } = [];

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes);

    /// <summary>The reply for the log: its first line, cut short. A server may answer with a whole page.</summary>
    public string TextLine => LineOf(Text);

    /// <summary>A text from a server, as the log takes it: its first line, cut short.</summary>
    public static string LineOf(string text)
    {
        var end = text.IndexOfAny(['\r', '\n']) is >= 0 and var lineEnd ? lineEnd : text.Length;
        return end > LongestLoggedReply || end < text.Length ? $"{text[..Math.Min(end, LongestLoggedReply)]}…" : text;
    }

    public static WebCall Get(string address) => new(address, null);

    public static WebCall PostForm(string address, params (string Key, string Value)[] fields) =>
        new(address, new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Key, field.Value))));

    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    public void SetRequestHeader(string name, string value) => requestHeaders[name] = value;

    public string? GetResponseHeader(string name) => replyHeaders.GetValueOrDefault(name);

    /// <summary>Starts the transfer, which fails after <paramref name="timeoutSeconds"/> of real time.</summary>
    public WebCall Send(float timeoutSeconds = 30)
    {
        abort.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        transfer = Task.Run(Transfer);
        return this;
    }

    /// <summary>Aborts the transfer if it still runs.</summary>
    public void Dispose() => abort.Cancel();

    async Task Transfer()
    {
        if (!IsWebAddress(address))
        {
            Error = $"\"{address}\" is not an http or https address";
            return;
        }

        try
        {
            using var request = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = form;
            foreach (var (name, value) in requestHeaders)
            {
                request.Headers.TryAddWithoutValidation(name, value);
            }

            using var reply = await Client.Value.SendAsync(request, abort.Token);
            foreach (var (name, value) in reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated))
            {
                replyHeaders[name] = value.ToString();
            }

            ResponseCode = (long)reply.StatusCode;
            Bytes = await reply.Content.ReadAsByteArrayAsync(abort.Token);
            Error = reply.StatusCode >= HttpStatusCode.BadRequest ? $"HTTP {ResponseCode} {reply.ReasonPhrase}" : "";
        }
        catch (OperationCanceledException)
        {
            Error = "No answer in time";
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or FormatException)
        {
            Error = failure.Message;
        }
    }
}
