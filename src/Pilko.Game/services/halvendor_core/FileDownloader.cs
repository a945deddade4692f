/*
 * Sends a WebCall, waits for it frame by frame, and copies the outcome into a response object that
 * outlives the request. The overloads for string and Uri addresses end in the one that takes a
 * WebCall, and text and bytes share Send. HTTP and network failures do not throw: they arrive in
 * Error, with null content. Cancelling the token does throw, out of the wait in ToTask.
 */
using System.Globalization;

namespace Halvendor.Core;

/// <summary>
/// Downloads a file. Nothing is cached: a caller that keeps a reply's tag can ask whether it still holds.
/// </summary>
public static class FileDownloader
{
    public const string CacheRequestHeader = "If-None-Match";
    public const string CacheResponseHeader = "ETag";
    public const string ExpirationDateResponseHeader = "Expires";

    public static async Task<TextResponse> DownloadTextAsync(
        string address, string? cacheTag = null, CancellationToken token = default)
    {
        // The await below matters: returning the bare task would dispose the request, and so abort
        // it, while it still runs.
        using var request = WebCall.Get(address);
        return await DownloadTextAsync(request, cacheTag, token);
    }

    public static Task<TextResponse> DownloadTextAsync(
        Uri address, string? cacheTag = null, CancellationToken token = default) =>
        DownloadTextAsync(address.AbsoluteUri, cacheTag, token);

    /// <summary>
    /// The caller keeps ownership of the request and disposes it.
    /// </summary>
    public static async Task<TextResponse> DownloadTextAsync(
        WebCall request, string? cacheTag = null, CancellationToken token = default)
    {
        await Send(request, cacheTag, token);
        return new(request);
    }

    public static async Task<BytesResponse> DownloadBytesAsync(
        string address, string? cacheTag = null, CancellationToken token = default)
    {
        using var request = WebCall.Get(address);
        return await DownloadBytesAsync(request, cacheTag, token);
    }

    public static Task<BytesResponse> DownloadBytesAsync(
        Uri address, string? cacheTag = null, CancellationToken token = default) =>
        DownloadBytesAsync(address.AbsoluteUri, cacheTag, token);

    public static async Task<BytesResponse> DownloadBytesAsync(
        WebCall request, string? cacheTag = null, CancellationToken token = default)
    {
        await Send(request, cacheTag, token);
        return new(request);
    }

    static Task Send(WebCall request, string? cacheTag, CancellationToken token)
    {
        if (!string.IsNullOrEmpty(cacheTag))
        {
            request.SetRequestHeader(CacheRequestHeader, cacheTag);
        }

        // Send uses its default time-out of 30 seconds here, whatever the token does.
        return request.Send().ToTask(token);
    }

    /// <summary>What the server said about a file.</summary>
    public class Response(WebCall request)
    {
        public long ResponseCode { get; } = request.ResponseCode;

        public string Error { get; } = request.Error;

        public string? CacheTag { get; } = request.GetResponseHeader(CacheResponseHeader);

        /// <summary>
        /// A missing or unreadable header gives null; a date with a zone is converted to UTC.
        /// </summary>
        public DateTime? Expiration { get; } = DateTime.TryParse(
            request.GetResponseHeader(ExpirationDateResponseHeader),
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal,
            out var moment) ? moment : null;

        public bool IsError => Error != "";

        public bool HasExpiration => Expiration.HasValue;
    }

    /// <summary>A file as text.</summary>
    public sealed class TextResponse(WebCall request) : Response(request)
    {
        /// <summary>
        /// Null means failure. A 304 reply to a matching tag is below 400, so it is no error: Text
        /// is then empty, and ResponseCode tells it from an empty file.
        /// </summary>
        public string? Text { get; } = request.Failed ? null : request.Text;
    }

    /// <summary>A file as bytes.</summary>
    public sealed class BytesResponse(WebCall request) : Response(request)
    {
        public byte[]? Bytes { get; } = request.Failed ? null : request.Bytes;
    }
}
