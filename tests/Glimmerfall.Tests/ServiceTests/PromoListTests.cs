/*
 * Takes the promotion list from start-up to the three stores, Promoted, Native and More, either
 * with no host or against a LiveHost whose version, list and picture answers a test can spoil.
 * Answers and preferences are set first, because Started is where the list is chosen and the
 * stores are filled; the asserts then read the stores through the static members of PromoHost. The
 * stored keys Version and DataListApp tell which list won: 2.9 with the built-in text, or 3.0 with
 * the served one.
 */
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Promo;
using static Glimmerfall.Tests.ServiceTests.PromoHost;

namespace Glimmerfall.Tests.ServiceTests;

public class PromoListTests
{
    private const string Self = "com.glimmerfall.game";

    [Fact]
    public void A_first_run_offline_stores_the_built_in_list_and_fills_the_stores_with_the_default_picture_leaving_this_game_out_of_two()
    {
        var prefs = new MemoryPreferences();
        using var host = Started(null, prefs);

        // The fallbacks "Yes" and 1 differ from the expected values, so a key that was never
        // written fails here.
        Assert.Equal(("No", 2.9f), (prefs.GetString("OpenApp_FirstTime", "Yes"), prefs.GetFloat("Version", 1)));
        Assert.Equal(DataManager.strDefaultData, prefs.GetString("DataListApp", ""));
        // 17 apps, the last 4 promoted; this game is one of those 4.
        Assert.Equal((3, 3, 17), (Promoted.Length, Native.Length, More.Length));
        Assert.DoesNotContain(Promoted, r => r.strPack == Self);
        Assert.DoesNotContain(Native, r => r.strPack == Self);
        // Index 13 is the first of the last four (17 - 4), so More keeps the list's order and this
        // game's own entry.
        Assert.Equal(Self, More[13].strPack);
        Assert.All(More, r => Assert.Equal(Sprites.PromoDefault, r.spriteIcon));
        Assert.All(Promoted, r => Assert.Equal(Sprites.PromoDefault, r.spriteSS));
        Assert.Equal(["Aurora Drift", "Clockwork Canopy", "Velvet Vault"], Native.Select(r => r.strName));
        Assert.Empty(host.Engine.Errors);
    }

    [Fact]
    public async Task The_same_version_on_the_server_downloads_no_list_and_the_pictures_come_from_the_host()
    {
        await using var live = await LiveHost.Start();
        // Were the list asked for, its failure would be logged.
        live.Answer(list: "fail");
        using var host = Started(live.Address);

        Assert.False(host.Log.Contains("Error when request data from server!"));
        Assert.Equal(17, More.Length);
        Assert.All(More, r => Assert.StartsWith(Picture.IdPrefix, r.spriteIcon));
        // A picture id made twice would make ToDictionary throw, so this also requires one id per
        // picture.
        var sizes = host.Pictures.Made.ToDictionary(p => p.Id, p => (p.Width, p.Height));
        Assert.Equal((128, 128), sizes[More[0].spriteIcon!]);
        Assert.Equal((300, 500), sizes[Promoted[0].spriteSS!]);
    }

    [Fact]
    public async Task A_newer_version_is_downloaded_stored_and_used_and_the_next_run_keeps_the_stored_copy()
    {
        await using var live = await LiveHost.Start();
        // Kept in a variable because the stored copy must equal the served text character for
        // character.
        string list = List(5, promoted: 2);
        live.Serve(3.0, list);
        var prefs = new MemoryPreferences();
        // The first host is disposed before the second starts, so only the preferences carry the
        // list over.
        using (var first = Started(live.Address, prefs))
        {
            Assert.Equal((3.0f, list), (prefs.GetFloat("Version", 1), prefs.GetString("DataListApp", "")));
            Assert.Equal((2, 2, 5), (Promoted.Length, Native.Length, More.Length));
            Assert.Equal(["App 1", "App 2"], Promoted.Select(r => r.strName));
        }

        // The host still reports 3.0, which now equals the stored version; a list request would
        // hit this failure and log it.
        live.Answer(list: "fail");
        using var second = Started(live.Address, prefs);
        Assert.False(second.Log.Contains("Error when request data from server!"));
        Assert.Equal(5, More.Length);
        Assert.Equal(3.0f, prefs.GetFloat("Version", 1));
    }

    /// <summary>
    /// Only the named endpoint is spoiled in each row, so the list rows get a good version answer
    /// of 3.0 first.
    /// </summary>
    [Theory]
    [InlineData("version", "fail")]
    [InlineData("version", "garbage")]
    [InlineData("version", "slow")]
    [InlineData("version", "huge")]
    [InlineData("list", "fail")]
    [InlineData("list", "garbage")]
    [InlineData("list", "slow")]
    [InlineData("list", "huge")]
    public async Task A_failing_garbled_slow_or_huge_answer_leaves_the_stored_list_in_use(string endpoint, string mode)
    {
        await using var live = await LiveHost.Start();
        live.Serve(3.0, List(5, promoted: 2));
        live.Answer(version: endpoint == "version" ? mode : "normal", list: endpoint == "list" ? mode : "normal", delaySeconds: 30);
        var prefs = new MemoryPreferences();
        // Long enough for a normal answer on a machine busy with other tests, short of the slow answer's delay.
        using var host = Started(live.Address, prefs, TimeSpan.FromSeconds(5));

        // Version stays at 2.9 even where 3.0 was read and just the list failed. Storing 3.0
        // without its list would make the next start take the old copy as current.
        Assert.Equal(2.9f, prefs.GetFloat("Version", 1));
        Assert.Equal(DataManager.strDefaultData, prefs.GetString("DataListApp", ""));
        Assert.Equal(17, More.Length);
        // The logged line belongs to the list request; a version answer that fails leaves no such
        // line.
        Assert.Equal(endpoint == "list", host.Log.Contains("Error when request data from server!"));
        // The game plays on.
        host.TapOverlay(host.Engine.Find("Play")!);
        Assert.True(host.RunUntil(() => host.Engine.Scenes.ActiveSceneName == SceneNames.Map, 2));
        Assert.Empty(host.Engine.Errors);
    }

    /// <summary>
    /// Two rows spoil the screenshot's address and leave the host normal; the null rows spoil the
    /// host's picture answers instead.
    /// </summary>
    [Theory]
    [InlineData("no", "normal")]
    [InlineData(null, "fail")]
    [InlineData(null, "garbage")]
    [InlineData(null, "huge")]
    [InlineData("file:///etc/passwd", "normal")]
    public async Task A_picture_that_does_not_load_gives_its_record_the_default_picture(string? screenshot, string pictures)
    {
        await using var live = await LiveHost.Start();
        live.Serve(3.0, List(3, promoted: 3, screenshot));
        live.Answer(pictures: pictures);
        using var host = Started(live.Address);

        Assert.All(Promoted, r => Assert.Equal(Sprites.PromoDefault, r.spriteSS));
        // A record without its picture stays in the store, in its place, rather than being
        // dropped.
        Assert.Equal(["App 1", "App 2", "App 3"], Promoted.Select(r => r.strName));
        // A picture wider than the cap must be turned down before a sprite is made of it.
        Assert.DoesNotContain(host.Pictures.Made, p => p.Width > ImageHeader.MaxSide);
    }

    [Fact]
    public void A_damaged_stored_list_prepares_nothing_and_says_so()
    {
        var prefs = new MemoryPreferences();
        // Marks the run as not the first; a first run would store the built-in list over the
        // damaged text.
        prefs.SetString("OpenApp_FirstTime", "No");
        prefs.SetString("DataListApp", "{\"data\": [");
        using var host = Started(null, prefs);

        Assert.True(host.Log.Contains("The stored promotion list cannot be read"));
        // There is no fall back to the built-in list here: the store stays empty.
        Assert.Empty(More);
    }
}
