using System.Collections;
using Glimmerfall.App;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Promo;

namespace Glimmerfall.Rating;

/// <summary>The small button handlers of the home and info screens, and of the rate buttons elsewhere.</summary>
public sealed class TheBachBtnInfoScene : Component
{
    // The help panel's closing motion runs this long before the menu is hidden.
    private const float CloseHelpDelay = 0.4f;

    public void OnClickOpenInfo_HomeScene()
    {
        SoundController.Sound?.Click();
        Engine.Scenes.Load(SceneNames.Info);
    }

    public void OnClickButtonBack_InfoScene()
    {
        SoundController.Sound?.Click();
        Engine.Scenes.Load(SceneNames.Home);
    }

    public void OnClickRateHomeScene() => OpenStorePage();

    public void OnClickRateWIN_LOSE_PAUSE() => OpenStorePage();

    public void OnClickRateMapScene()
    {
        SoundController.Sound?.Click();
        var prefs = Engine.Services.Preferences;
        PrefKeys.RateCount.Set(prefs, PrefKeys.RateCount.Get(prefs) + 1);
        Configure.instance.OpenStorePage();
    }

    public void OnClickButton_MoreGame()
    {
        SoundController.Sound?.Click();
        MoreGameController.Instance?.OpenMoreGame();
    }

    public void OnClickButton_AdsGame()
    {
        SoundController.Sound?.Click();
        AdsGameController.Instance?.EnableAdsGame();
    }

    /// <summary>Shows a help menu and stops game time while it is read.</summary>
    public void OnClickButton_OpenHelp(GameObject menu)
    {
        SoundController.Sound?.Click();
        menu.SetActive(true);
        Time.TimeScale = 0;
    }

    /// <summary>Game time runs again first, so the wait before the menu is hidden is a real 0.4 s.</summary>
    public void OnClickButton_CloseHelp(GameObject menu)
    {
        Time.TimeScale = 1;
        SoundController.Sound?.Click();
        GameObject.Parent?.GetComponent<Tween>()?.PlayReverse();
        StartRoutine(IEDeactiveObj(menu, CloseHelpDelay));
    }

    public void OnClickBtn_ActiveObj(GameObject obj) => obj.SetActive(true);

    public IEnumerator IEDeactiveObj(GameObject obj, float delay)
    {
        yield return Wait.Seconds(delay);
        obj.SetActive(false);
    }

    private void OpenStorePage()
    {
        SoundController.Sound?.Click();
        Configure.instance.OpenStorePage();
    }
}
