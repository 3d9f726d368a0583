using System.Collections;
using Glimmerfall.Ads;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    /// <summary>Seconds a watched revive video adds, one a frame.</summary>
    public const int ReviveSeconds = 135;

    /// <summary>The clock never climbs above a full bar.</summary>
    public const float MaxGameTime = 270;

    /// <summary>The revive button: a video of the first network when it has one ready, else of the second;
    /// with neither, nothing happens and the offer stays.</summary>
    public void ShowRewardBasedAd()
    {
        if (AdmobManager.Instance is not { } ads)
            return;
        if (ads.CheckAdmob_RewardAvailable())
            ads.ShowRewardVideoAds(successRevive, failseRevive);
        else if (ads.CheckPartner_RewardAvailable())
            ads.ShowPartnerAds(successRevive, failseRevive);
    }

    /// <summary>The video was watched: the offer closes and the time comes back.</summary>
    public void successRevive()
    {
        // A reward arriving for an offer already closed (a second press while the first video played)
        // must not give the time twice.
        var menu = Timer.timer.Exists() ? Timer.timer.ReviveMenuUI : null;
        if (menu is null || !menu.ActiveSelf)
            return;
        menu.SetActive(false);
        StartRoutine(IETimeIncRevive());
    }

    /// <summary>The video failed or was skipped: the offer stays open for another try or a no.</summary>
    public void failseRevive()
    {
    }

    /// <summary>Adds a second a frame, starting at once, while the clock already runs again.</summary>
    public IEnumerator IETimeIncRevive()
    {
        var timer = Timer.timer;
        for (int i = 0; i < ReviveSeconds; i++)
        {
            timer.GameTime += 1;
            if (timer.GameTime >= MaxGameTime)
            {
                timer.GameTime = MaxGameTime;
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }
}
