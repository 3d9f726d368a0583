namespace Glimmerfall.Platform;

/// <summary>Web requests on a machine without a network: every request fails at once.</summary>
public sealed class OfflineWeb : IWebRequests
{
    public Task<WebResponse> Get(string url, TimeSpan timeout) =>
        Task.FromResult(WebResponse.Failed("no network"));

    public Task<WebResponse> PostJson(string url, string json, TimeSpan timeout) =>
        Task.FromResult(WebResponse.Failed("no network"));
}
