/*
 * Follows the in-app review from the advert manager's call to the stars the player taps.
 * ShowRateInApp only starts a request and the dialog opens some frames later, so the tests run
 * frames before they look.
 */
using Glimmerfall.Ads;
using Glimmerfall.Kit;
using Glimmerfall.Review;
using Glimmerfall.Tests.Shell;

namespace Glimmerfall.Tests.ServiceTests;

public class ReviewTests
{
    [Fact]
    public void The_in_app_review_opens_its_dialog_a_moment_later_and_records_the_players_answer()
    {
        using var app = new ShellHost(SceneNames.Home);
        var view = app.Engine.FindAll<HouseReviewView>().Single();
        AdmobManager.Instance!.ShowRateInApp();
        // Three frames are too few for the dialog to open; the further 0.1 s is enough.
        app.Host.Step(3);
        Assert.False(view.Dialog.ActiveSelf);
        app.Host.RunFor(0.1);
        Assert.True(view.Dialog.ActiveSelf);

        app.Tap("ReviewStar4");
        Assert.False(view.Dialog.ActiveSelf);
        Assert.Equal([4], app.Host.Review.Outcomes);
        Assert.True(app.Host.Log.Contains("Review: 4 stars"));
    }

    [Fact]
    public void A_review_request_that_reports_an_error_launches_nothing()
    {
        using var app = new ShellHost(SceneNames.Home);
        app.Host.Review.FailRequests = true;
        AdmobManager.Instance!.ShowRateInApp();
        // Far longer than the dialog needs in the test above, so a closed dialog means none was
        // launched, not that it is late.
        app.Host.RunFor(0.5);

        Assert.False(app.Host.Review.Open);
        Assert.False(app.Engine.FindAll<HouseReviewView>().Single().Dialog.ActiveSelf);
    }
}
