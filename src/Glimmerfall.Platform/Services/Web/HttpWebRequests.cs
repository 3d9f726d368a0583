using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Glimmerfall.Platform;

/// <summary>
/// Web requests over HTTP: only http and https addresses, a timeout on every request and a cap on the
/// size of every answer. Whatever goes wrong (refused, timed out, too big, not text) comes back as a
/// failed response, never as an exception.
/// </summary>
public sealed class HttpWebRequests : IWebRequests, IDisposable
{
    /// <summary>The largest answer read, in bytes: the promotion pictures are the biggest thing fetched.</summary>
    public const int DefaultMaxBytes = 4 * 1024 * 1024;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly int _maxBytes;
    private readonly object _gate = new();
    private HttpClient? _client;
    private bool _disposed;
    private bool _answering;

    public HttpWebRequests(int maxBytes = DefaultMaxBytes) => _maxBytes = maxBytes;

    /// <summary>Whether the last request that ended got an answer at all (of any status): the network and
    /// the host are reachable.</summary>
    public bool Answering => Volatile.Read(ref _answering);

    /// <summary>Whether the game may request the address at all.</summary>
    public static bool Allowed(string url, out Uri uri) =>
        Uri.TryCreate(url, UriKind.Absolute, out uri!) && uri.Scheme is "http" or "https";

    public Task<WebResponse> Get(string url, TimeSpan timeout) => Send(url, timeout, () => new HttpRequestMessage(HttpMethod.Get, url));

    public Task<WebResponse> PostJson(string url, string json, TimeSpan timeout) => Send(url, timeout, () =>
        new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(json, Encoding.UTF8, "application/json") });

    private async Task<WebResponse> Send(string url, TimeSpan timeout, Func<HttpRequestMessage> make)
    {
        if (!Allowed(url, out _))
            return WebResponse.Failed($"not an http or https address: {url}");
        using var cancel = new CancellationTokenSource(timeout);
        try
        {
            using var request = make();
            using var answer = await Client().SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token).ConfigureAwait(false);
            Volatile.Write(ref _answering, true);
            if (answer.Content.Headers.ContentLength > _maxBytes)
                return WebResponse.Failed($"answer of {answer.Content.Headers.ContentLength} bytes is over the {_maxBytes} byte cap", (int)answer.StatusCode);
            var bytes = await ReadCapped(answer.Content, cancel.Token).ConfigureAwait(false);
            if (bytes is null)
                return WebResponse.Failed($"answer is over the {_maxBytes} byte cap", (int)answer.StatusCode);
            string text = AsText(bytes);
            if (!answer.IsSuccessStatusCode)
                return WebResponse.Failed($"HTTP {(int)answer.StatusCode} {answer.ReasonPhrase}", (int)answer.StatusCode, text);
            return new WebResponse(null, text, bytes, (int)answer.StatusCode);
        }
        catch (OperationCanceledException)
        {
            Volatile.Write(ref _answering, false);
            return WebResponse.Failed($"no answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (Exception ex) when (ex is HttpRequestException or IOException or InvalidOperationException or WebException)
        {
            Volatile.Write(ref _answering, false);
            return WebResponse.Failed(ex.Message);
        }
    }

    // Stops reading as soon as the cap is passed, so a huge answer costs no more than the cap.
    private async Task<byte[]?> ReadCapped(HttpContent content, CancellationToken cancel)
    {
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var kept = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + read > _maxBytes)
                return null;
            kept.Write(buffer, 0, read);
        }
        return kept.ToArray();
    }

    // A picture is not text: its Text is empty and its Bytes carry it.
    private static string AsText(byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return "";
        }
    }

    // Made at the first request: a run that asks for nothing (no service host) never loads the HTTP stack,
    // about 2 MB resident.
    private HttpClient Client()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (_client is null)
            {
                // A redirect may only lead to another http or https address, and not far.
                _client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3 })
                {
                    Timeout = Timeout.InfiniteTimeSpan,
                };
                _client.DefaultRequestHeaders.UserAgent.Add(new ProductInfoHeaderValue("Glimmerfall", "1.0"));
            }
            return _client;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _client?.Dispose();
        }
    }
}
