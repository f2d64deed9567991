using System.Net;
using System.Text;

namespace Grubkin.Engine;

/// <summary>How an exchange ended: with a status and a body, or with an error and neither.</summary>
public sealed record HttpReply(int status, string reason, byte[] body, string? error = null)
{
    public bool bErrorStatus => status >= (int)HttpStatusCode.BadRequest;
    public string text => Encoding.UTF8.GetString(body);

    internal static HttpReply failure(string error) => new(0, "", [], error);
}

/// <summary>The one door to the network.</summary>
public static class HttpTransport
{
    public const string TIMEOUT_ERROR = "timeout!";

    const int CHUNK_BYTES = 16 * 1024;

    static readonly Lazy<HttpMessageInvoker> internet = new(() => createClient(bUseProxy: true));
    static readonly Lazy<HttpMessageInvoker> loopback = new(() => createClient(bUseProxy: false));
    static readonly List<Task> exchanges = [];

    /// <summary>Answers in place of the network for the rest of this run.</summary>
    public static HttpMessageHandler? standIn { get; set; }

    /// <summary>Takes the place of every caller's stall limit for the rest of this run, so that silence ends sooner.</summary>
    public static TimeSpan? stallLimitOverride { get; set; }

    /// <summary>
    /// Posts the content, or gets the address when there is none. The task never fails, and gives up once no byte has
    /// moved for <paramref name="stallLimit"/> of real time.
    /// </summary>
    public static Task<HttpReply> send(string url, HttpContent? content, TimeSpan stallLimit)
    {
        stallLimit = stallLimitOverride ?? stallLimit;
        // Setting up the first connection takes longer than a frame.
        var task =
            standIn == null
                ? Task.Run(() => exchange(clientFor(url), url, content, stallLimit))
                : exchange(new(standIn, disposeHandler: false), url, content, stallLimit);
        exchanges.RemoveAll(other => other.IsCompleted);
        exchanges.Add(task);
        return task;
    }

    /// <summary>The exchanges that have not ended yet.</summary>
    public static int exchangesUnderWay => exchanges.Count(exchange => !exchange.IsCompleted);

    /// <summary>Blocks until every exchange has ended, for hosts whose frames outrun real time.</summary>
    public static void waitUntilIdle() => Task.WaitAll(exchanges);

    /// <summary>Blocks until the exchange sent last has ended, while older ones may go on waiting.</summary>
    public static void waitForNewest()
    {
        if (exchanges.Count > 0)
            exchanges[^1].Wait();
    }

    // A proxy cannot reach a server that runs on this machine.
    static HttpMessageInvoker clientFor(string url) =>
        (Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsLoopback ? loopback : internet).Value;

    static HttpMessageInvoker createClient(bool bUseProxy) =>
        new(new SocketsHttpHandler { UseCookies = false, UseProxy = bUseProxy });

    static async Task<HttpReply> exchange(
        HttpMessageInvoker client,
        string url,
        HttpContent? content,
        TimeSpan stallLimit
    )
    {
        using var stall = new CancellationTokenSource(stallLimit);
        void noteProgress() => stall.CancelAfter(stallLimit);

        try
        {
            using var request = new HttpRequestMessage(
                content == null ? HttpMethod.Get : HttpMethod.Post,
                new Uri(url)
            );
            request.Content = content == null ? null : new WatchedContent(content, noteProgress);
            using var response = await client.SendAsync(request, stall.Token).ConfigureAwait(false);
            noteProgress();

            var body = new MemoryStream();
            await copy(response.Content, body, noteProgress, stall.Token).ConfigureAwait(false);
            return new((int)response.StatusCode, response.ReasonPhrase ?? "", body.ToArray());
        }
        catch (Exception error)
        {
            return HttpReply.failure(stall.IsCancellationRequested ? TIMEOUT_ERROR : error.Message);
        }
    }

    static async Task copy(HttpContent from, Stream to, Action noteProgress, CancellationToken token)
    {
        var source = await from.ReadAsStreamAsync(token).ConfigureAwait(false);
        if (source.CanSeek)
            source.Position = 0; // A redirect sends the same content again.

        byte[] chunk = new byte[CHUNK_BYTES];
        while (await source.ReadAsync(chunk, token).ConfigureAwait(false) is > 0 and int count)
        {
            await to.WriteAsync(chunk.AsMemory(0, count), token).ConfigureAwait(false);
            noteProgress();
        }
    }

    [OnNewRun]
    static void reset()
    {
        standIn = null;
        stallLimitOverride = null;
        exchanges.Clear();
    }

    /// <summary>Reports each chunk that leaves, so that a slow upload is not taken for a stalled one.</summary>
    sealed class WatchedContent : HttpContent
    {
        readonly HttpContent inner;
        readonly Action noteProgress;

        public WatchedContent(HttpContent inner, Action noteProgress)
        {
            (this.inner, this.noteProgress) = (inner, noteProgress);
            Headers.ContentType = inner.Headers.ContentType;
        }

        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            SerializeToStreamAsync(stream, context, CancellationToken.None);

        protected override Task SerializeToStreamAsync(
            Stream stream,
            TransportContext? context,
            CancellationToken token
        ) => copy(inner, stream, noteProgress, token);

        protected override bool TryComputeLength(out long length)
        {
            length = inner.Headers.ContentLength ?? -1;
            return length >= 0;
        }
    }
}
