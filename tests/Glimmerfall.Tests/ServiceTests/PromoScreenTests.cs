/*
 * Drives the three places that show other apps: the more-games list, the featured popup and the
 * native card on the win screen. Taps go through the overlay to objects found by name, and the
 * store pages they open are read back from the local device. With a null host the stores hold the
 * built-in apps and default pictures; the win screen test needs a LiveHost, because its card
 * depends on whether the host answers.
 */
using System.Numerics;
using Glimmerfall.Hosting;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Promo;
using Glimmerfall.Session;
using Glimmerfall.Tests.Rules;
using static Glimmerfall.Tests.ServiceTests.PromoHost;

namespace Glimmerfall.Tests.ServiceTests;

public class PromoScreenTests
{
    private const string StorePage = "https://store.glimmerfall.example/apps/details?id=";

    /// <summary>
    /// The cast throws unless the headless host's device is a LocalDevice, which keeps the
    /// addresses it was asked to open.
    /// </summary>
    private static List<string> Opened(HeadlessHost host) => ((LocalDevice)host.Engine.Services.Device).Opened;

    private static void Tap(HeadlessHost host, string name) => host.TapOverlay(host.Engine.Find(name)!);

    /// <summary>
    /// Builds a new list from the scroll content at each call, passing over children that no longer
    /// exist.
    /// </summary>
    private static List<MGItemManager> Rows() =>
        MoreGameController.Instance!.m_pRectContent.Children.Where(c => c.Exists()).Select(c => c.GetComponent<MGItemManager>()!).ToList();

    [Fact]
    public void The_more_games_screen_lists_the_17_built_in_apps_once_however_often_it_opens()
    {
        using var host = Started(null);
        var screen = MoreGameController.Instance!;
        Tap(host, "MoreGame");
        Tap(host, "MoreGamesClose");
        Tap(host, "MoreGame");

        Assert.True(screen.IsOpen);
        // Rows appended again at the second opening would make 34.
        Assert.Equal(17, Rows().Count);
        Assert.Equal(3000, screen.m_pScroll.ContentHeight);
        Assert.Equal("Version 2.9", screen.m_txVersion.Value);
        Assert.Equal(("Tidepool Tiles", "Slide the tides and pair the shells"), (Rows()[0].m_txName.Value, Rows()[0].m_txDescription.Value));
    }

    [Fact]
    public void Rows_whose_downloads_have_not_ended_say_the_name_is_loading_and_keep_the_template_picture()
    {
        using var host = Started(null);
        // Replaces the prepared records with 17 blank ones, the state before any download has
        // ended. It must come before the screen opens, since the rows are filled from the store
        // then.
        MGAssetsStorage.Instance!.CreateArrayStructItems(17);
        MoreGameController.Instance!.OpenMoreGame();

        Assert.All(Rows(), row => Assert.Equal((MGItemManager.LoadingName, Sprites.PromoDefault), (row.m_txName.Value, row.m_ImgIcon.Sprite)));
        // Nothing to open yet.
        Tap(host, "MGItem");
        Assert.Empty(Opened(host));
    }

    [Fact]
    public void A_tapped_row_opens_its_store_page_a_drag_scrolls_without_opening_and_the_back_key_closes_the_screen_only()
    {
        using var host = Started(null);
        MoreGameController.Instance!.OpenMoreGame();
        var first = Rows()[0].GameObject;
        host.TapOverlay(first);
        Assert.Equal([StorePage + "com.glimmerfall.tidepool"], Opened(host));

        // The fourth row lies over the home screen's EXIT button: what is behind the list must not stop it.
        var fourth = Rows()[3].GameObject;
        // The pointer calls take screen points, so the row's canvas position is converted first.
        var at = host.Engine.Screen.FromCanvas(new Vector2(fourth.WorldPosition.X, fourth.WorldPosition.Y));
        host.PressScreen(at);
        // Both moves are offsets from the press point, so the drag ends 60 units away from it, and
        // the closing tap lands there.
        host.MoveScreen(at + new Vector2(0, -20));
        host.MoveScreen(at + new Vector2(0, -60));
        host.TapScreen(at + new Vector2(0, -60));
        // The one address is still that of the first row's tap; the drag added none.
        Assert.Single(Opened(host));
        Assert.True(MoreGameController.Instance.m_pScroll.ContentPosition > 0);

        host.Engine.Input.PressBack();
        host.Step();
        Assert.False(MoreGameController.Instance.IsOpen);
        // The open screen uses up the back key; were it to reach the home screen as well, the game
        // would be asked to quit.
        Assert.False(host.Engine.QuitRequested);
    }

    [Fact]
    public void The_featured_popup_shows_a_promoted_app_whose_yes_opens_its_page_with_the_id_escaped_and_whose_no_quits()
    {
        using var host = Started(null);
        var popup = AdsGameController.Instance!;
        // The popup may pick any promoted record, so all get the odd id and the expected address
        // holds whichever is shown. Escaped, & becomes %26, = becomes %3D and the space %20.
        foreach (var record in Promoted)
            record.strPack = "com.odd&name=1 2";
        Tap(host, "AdsGame");

        Assert.True(popup.IsOpen);
        Assert.Contains(popup.m_strName, Promoted.Select(r => r.strName));
        Tap(host, "AdsGameYes");
        Assert.Equal([StorePage + "com.odd%26name%3D1%202"], Opened(host));
        // Yes leaves the popup open, so its other button can still be tapped.
        Tap(host, "AdsGameNo");
        Assert.True(host.Engine.QuitRequested);
    }

    [Fact]
    public void With_no_promoted_app_the_featured_button_opens_nothing()
    {
        using var host = Started(null);
        // Empties the store after the start has filled it and before the tap reads it.
        AGAssetsStorage.Instance!.CreateArrayStructItems(0);
        Tap(host, "AdsGame");

        Assert.False(AdsGameController.Instance!.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task The_win_screen_shows_the_native_promotion_only_while_the_host_answers(bool reachable)
    {
        await using var live = await LiveHost.Start();
        // The built-in advert values: no full-screen advert over the win screen of level 4.
        live.Configure("fail");
        // The address is read before the host goes down, so the unreachable case has a real
        // address with nobody behind it. In that case the host is disposed twice, here and at the
        // end of the method, and has to bear it.
        var address = live.Address;
        if (!reachable)
            await live.DisposeAsync();
        using var host = Started(address);
        PlayBoard.OpenText(host, QuietBoard.Plain);
        var native = AdsNativeGameController.Instance!;
        Assert.False(native.IsShown);
        // Win only begins the sequence; the menu opens after the banner and the end bonus, hence
        // the wait of up to 20 seconds.
        Timer.timer.Win();
        Assert.True(host.RunUntil(() => Timer.timer.WinUI.ActiveSelf, 20));

        Assert.Equal(reachable, native.IsShown);
        if (!reachable)
            return;
        Assert.Contains(native.m_strName, Native.Select(r => r.strName));
        // The prefix marks a downloaded picture, as opposed to the default one.
        Assert.StartsWith(Picture.IdPrefix, native.m_ImgSS.Sprite);
        Tap(host, "NativeCard");
        Assert.Equal([StorePage + native.m_strPackName], Opened(host));
        // Leaving the scene takes the card with the menu.
        host.LoadScene(SceneNames.Map);
        Assert.False(native.IsShown);
    }
}
