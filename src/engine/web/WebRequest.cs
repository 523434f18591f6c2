using System.Net;
using System.Text;

namespace Wexo.Engine;

/// <summary>
/// One request to an http, https or file address, answered into memory. It runs on the thread pool;
/// its outcome appears on the main thread at the start of a frame. A routine can yield it after <see cref="Send"/>.
/// </summary>
public sealed class WebRequest(string url, HttpMethod? method = null) : IWait, IDisposable
{
    private const int ChunkBytes = 64 * 1024;
    private const string Aborted = "Request aborted";

    private static readonly Lazy<HttpClient> Client = new(() => new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan });
    private static readonly List<WebRequest> Running = [];

    private readonly CancellationTokenSource _cancel = new();
    private Task<Outcome>? _transfer;
    private Outcome? _outcome;
    private long _received;
    private long _expected = -1;

    static WebRequest() => FrameLoop.On(FramePhase.Messages, DeliverFinished);

    /// <summary>Raised once, on the main thread, however the request ended; not after <see cref="Dispose"/>.</summary>
    public event Action<WebRequest>? Completed;

    public string Url => url;

    public Dictionary<string, string> Headers { get; } = [];

    public HttpContent? Body { get; init; }

    /// <summary>Seconds of wall time for the whole request; 0 is no limit.</summary>
    public float Timeout { get; set; }

    public bool IsDone => _outcome != null;

    public long ReceivedBytes => Interlocked.Read(ref _received);

    /// <summary>The length that the server announced; -1 while unknown.</summary>
    public long ExpectedBytes => Interlocked.Read(ref _expected);

    /// <summary>From 0 to 1. It rises with every chunk, also when the server announced no length.</summary>
    public float Progress => IsDone ? 1 : (float)ReceivedBytes / (ExpectedBytes > 0 ? ExpectedBytes : ReceivedBytes + (1 << 20));

    /// <summary>The HTTP status; 0 when no whole answer came.</summary>
    public int Status => _outcome?.Status ?? 0;

    /// <summary>Unreachable, cut short, timed out or aborted.</summary>
    public bool IsNetworkError => _outcome is { Status: 0 };

    public bool IsHttpError => Status >= (int)HttpStatusCode.BadRequest;

    public bool Succeeded => _outcome is { Error: null };

    public string? Error => _outcome?.Error;

    /// <summary>The body, also that of an HTTP error; empty until done and after a network error.</summary>
    public byte[] Bytes => _outcome?.Body ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebRequest Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        new(url, HttpMethod.Post) { Body = new FormUrlEncodedContent(form) };

    public string? ResponseHeader(string name) => _outcome?.Headers?.GetValueOrDefault(name);

    public WebRequest Send()
    {
        if (_transfer != null) throw new InvalidOperationException($"The request for {url} was already sent.");

        if (Timeout > 0) _cancel.CancelAfter(TimeSpan.FromSeconds(Timeout));
        BackgroundWork.Begin();
        _transfer = Task.Run(Transfer);
        _transfer.ContinueWith(static _ => BackgroundWork.End(), TaskContinuationOptions.ExecuteSynchronously);
        Running.Add(this);
        return this;
    }

    /// <summary>Sends and blocks until the request is done, for the rare caller that cannot wait for a frame.</summary>
    public WebRequest SendAndWait()
    {
        Finish(Send()._transfer!.Result);
        return this;
    }

    /// <summary>Ends the request at once as a network error.</summary>
    public void Abort()
    {
        if (IsDone) return;

        _cancel.Cancel();
        Finish(new Outcome(Error: Aborted));
    }

    public void Dispose()
    {
        Completed = null;
        Abort();
    }

    private static void DeliverFinished()
    {
        // A handler may abort or send other requests, so the list is searched anew after each one.
        while (Running.Find(static request => request._transfer!.IsCompleted) is { } finished) finished.Finish(finished._transfer!.Result);
    }

    private void Finish(Outcome outcome)
    {
        Running.Remove(this);
        _outcome = outcome;
        Faults.Guard(this, static request => request.Completed?.Invoke(request));
    }

    private async Task<Outcome> Transfer()
    {
        try
        {
            var address = new Uri(url);
            return address.IsFile ? await ReadFile(address.LocalPath) : await Exchange(address);
        }
        catch (Exception error)
        {
            return new Outcome(Error: _cancel.IsCancellationRequested ? "Request timed out" : error.Message);
        }
    }

    private async Task<Outcome> ReadFile(string path)
    {
        await using FileStream file = File.OpenRead(path);
        Interlocked.Exchange(ref _expected, file.Length);
        return new Outcome((int)HttpStatusCode.OK, Body: await ReadBody(file));
    }

    private async Task<Outcome> Exchange(Uri address)
    {
        using var request = new HttpRequestMessage(method ?? HttpMethod.Get, address) { Content = Body };
        foreach ((string name, string value) in Headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value)) Body?.Headers.TryAddWithoutValidation(name, value);
        }

        using HttpResponseMessage response = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, _cancel.Token);
        Interlocked.Exchange(ref _expected, response.Content.Headers.ContentLength ?? -1);
        var headers = response.Headers.Concat(response.Content.Headers)
            .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase);
        byte[] body = await ReadBody(await response.Content.ReadAsStreamAsync(_cancel.Token));
        int status = (int)response.StatusCode;
        string? error = response.StatusCode >= HttpStatusCode.BadRequest ? $"HTTP {status} {response.ReasonPhrase}" : null;
        return new Outcome(status, error, body, headers);
    }

    private async Task<byte[]> ReadBody(Stream stream)
    {
        using var body = new MemoryStream();
        byte[] chunk = new byte[ChunkBytes];
        for (int count; (count = await stream.ReadAsync(chunk, _cancel.Token)) > 0;)
        {
            body.Write(chunk, 0, count);
            Interlocked.Add(ref _received, count);
        }
        return body.ToArray();
    }

    private sealed record Outcome(int Status = 0, string? Error = null, byte[]? Body = null, Dictionary<string, string>? Headers = null);
}
