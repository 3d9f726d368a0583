namespace Glimmerfall.Platform;

/// <summary>The outcome of a web request: a body, or an error text.</summary>
public sealed record WebResponse(string? Error, string Text, byte[] Bytes)
{
    public bool Ok => Error is null;
    public static WebResponse Failed(string error) => new(error, "", Array.Empty<byte>());
}

/// <summary>HTTP GET of text or image bodies. Requests finish later; the game polls IsCompleted in a routine.</summary>
public interface IWebRequests
{
    Task<WebResponse> Get(string url, TimeSpan timeout);
}
