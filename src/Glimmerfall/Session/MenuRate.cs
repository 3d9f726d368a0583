using System.Collections;
using System.Globalization;
using Glimmerfall.Ads;
using Glimmerfall.App;
using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Rating;

namespace Glimmerfall.Session;

/// <summary>The play scene's rating prompt: pick stars, confirm, then go to rate. The clock stops while it
/// is open.</summary>
public sealed class MenuRate : Component
{
    public StarChanging starChanging = null!;

    /// <summary>The message: 0 the ask, 1 the thanks.</summary>
    public string[] arrSpriteText = [];

    public Image imgDes = null!;

    /// <summary>The line under the message once a grade is confirmed.</summary>
    public GameObject objDes2 = null!;

    public GameObject btnRate = null!, btnReview = null!;

    /// <summary>A shine over the stars that comes a second after the prompt, to draw the eye to them.</summary>
    public GameObject objMask = null!;

    // The shine comes this long after the prompt; the prompt closes this long after the review button.
    private const float MaskTime = 1f;
    private const float CloseDelay = 0.5f;

    protected override void OnEnable()
    {
        TimerUpdate.Instance.disableUpdateTick();
        starChanging.GameObject.SetActive(true);
        objDes2.SetActive(false);
        btnRate.SetActive(true);
        btnReview.SetActive(false);
        imgDes.Sprite = arrSpriteText[0];
        starChanging.InitStar();
        StartRoutine(IEMask());
    }

    protected override void OnDisable()
    {
        if (TimerUpdate.Instance.Exists())
            TimerUpdate.Instance.enableUpdateTick();
    }

    private IEnumerator IEMask()
    {
        objMask.SetActive(false);
        yield return Wait.Seconds(MaskTime);
        objMask.SetActive(true);
    }

    /// <summary>The confirm button: thanks, and the way to the review.</summary>
    public void OnClickBtnRate()
    {
        SoundController.Sound?.Click();
        imgDes.Sprite = arrSpriteText[1];
        starChanging.GameObject.SetActive(false);
        objDes2.SetActive(true);
        btnRate.SetActive(false);
        btnReview.SetActive(true);
        Engine.Services.GameAnalytics.DesignEvent(string.Create(CultureInfo.InvariantCulture,
            $"CLICK_RATE_PLAY_SCENE:Click_Rate_Level_{PLayerInfo.MapPlayer.Level}:RateStar_{starChanging.Grade}"));
    }

    /// <summary>The first time, the in-app review; later, the store page.</summary>
    public void OnClickBtnReview()
    {
        var prefs = Engine.Services.Preferences;
        int count = PrefKeys.RateCount.Get(prefs) + 1;
        PrefKeys.RateCount.Set(prefs, count);
        if (count > 1)
            Configure.instance.OpenStorePage();
        else
            AdmobManager.Instance?.ShowRateInApp();
        StartRoutine(IEClose());
    }

    public void OnClickBtnClose()
    {
        SoundController.Sound?.Click();
        GameObject.SetActive(false);
    }

    private IEnumerator IEClose()
    {
        yield return Wait.Seconds(CloseDelay);
        GameObject.SetActive(false);
    }
}
