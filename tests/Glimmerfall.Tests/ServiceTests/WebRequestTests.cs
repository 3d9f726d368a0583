/*
 * Holds the web client to its rule that a request which cannot be completed comes back as an
 * answer with an Error, not as an exception, so callers check the answer. The causes tried are a
 * wrong kind of address, an answer over the size cap, a timeout and a disposed requester. The last
 * test uses the same client to check LiveHost's event collector.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.ServiceTests;

public class WebRequestTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/config")]
    [InlineData("not an address")]
    public async Task Only_http_and_https_addresses_are_requested(string url)
    {
        using var web = new HttpWebRequests();
        var answer = await web.Get(url, TimeSpan.FromSeconds(1));
        Assert.False(answer.Ok);
        // Ok would also be false after a failed connection; the text shows that the address itself
        // was refused.
        Assert.Contains("not an http or https address", answer.Error);
    }

    [Fact]
    public async Task An_answer_over_the_size_cap_and_a_request_past_its_timeout_are_failed_requests()
    {
        await using var live = await LiveHost.Start();
        // Sixteen bytes is less than the normal config answer, so no special host mode is needed.
        using var small = new HttpWebRequests(maxBytes: 16);
        var big = await small.Get(new Uri(live.Address, "config").AbsoluteUri, TimeSpan.FromSeconds(5));
        Assert.False(big.Ok);
        Assert.Contains("byte cap", big.Error);

        live.Configure("slow", delaySeconds: 5);
        using var web = new HttpWebRequests();
        var slow = await web.Get(new Uri(live.Address, "config").AbsoluteUri, TimeSpan.FromSeconds(0.3));
        Assert.Equal("no answer within 0.3 s", slow.Error);
    }

    [Fact]
    public async Task A_request_after_the_requester_is_disposed_fails_without_a_throw_even_if_it_never_asked_before()
    {
        await using var live = await LiveHost.Start();
        var web = new HttpWebRequests();
        // Disposed before its first request, so anything set up on first use would be set up too
        // late.
        web.Dispose();

        var answer = await web.Get(new Uri(live.Address, "config").AbsoluteUri, TimeSpan.FromSeconds(5));

        Assert.False(answer.Ok);
    }

    [Fact]
    public async Task The_collector_refuses_what_is_not_an_event_and_its_page_lists_the_last_ones()
    {
        await using var live = await LiveHost.Start();
        using var web = new HttpWebRequests();
        var bad = await web.PostJson(new Uri(live.Address, "analytics").AbsoluteUri, "[{\"name\":\"no kind\"}]", TimeSpan.FromSeconds(5));
        Assert.Equal(400, bad.Status);
        // The name carries markup, which the page must show as text: <b> comes out as &lt;b&gt;.
        await web.PostJson(new Uri(live.Address, "analytics").AbsoluteUri, "{\"kind\":\"event\",\"name\":\"<b>x</b>\"}", TimeSpan.FromSeconds(5));

        var page = await web.Get(live.Address.AbsoluteUri, TimeSpan.FromSeconds(5));
        Assert.Contains("&lt;b&gt;x&lt;/b&gt;", page.Text);
        // Just the second post was kept; the one answered with 400 left nothing behind.
        Assert.Single(live.Collected());
    }
}
