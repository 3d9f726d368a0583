using Glimmerfall.Ads;
using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.WorldMap;

namespace Glimmerfall.Shell;

/// <summary>Two account-wide actions, each confirmed first and reported after: every level opened for a
/// rewarded video of the second network, and every saved key deleted.</summary>
public sealed class ManagerUnlockAllLevel : Component
{
    public GameObject objRequest_MenuUnlock = null!, objResult_MenuUnlock = null!;
    public GameObject objRequest_MenuRestone = null!, objResult_MenuRestone = null!;
    public Text txUnlockContain = null!;
    public Button BtnUnlock = null!;

    public string strUnlock_OK = "UNLOCK OK!";
    public string strUnlock_Skip = "The Video was skipped! Unlock false";
    public string strUnlock_False = "Error! Video not available.\nPlease, try again";

    /// <summary>The second network's game id.</summary>
    public string m_sPartnerGameId = "glimmerfall";

    private IRewardedVideoNetwork Partner => Engine.Services.PartnerAds;

    // The unlock works on the progress list a map visit of this run has filled; decided once, here.
    protected override void Start()
    {
        Partner.Initialize(m_sPartnerGameId);
        bool mapOpened = AdmobManager.Instance?.bIsOpenMapLevel == true;
        BtnUnlock.Interactable = mapOpened;
        if (BtnUnlock.GetComponent<Image>() is { } look)
            look.Material = mapOpened ? SpriteMaterial.Default : SpriteMaterial.Grey;
    }

    public void OnClickButton_ShowMenuUnlockAll()
    {
        SoundController.Sound?.Click();
        objRequest_MenuUnlock.SetActive(true);
    }

    public void OnClickButton_OKUnlockAll()
    {
        SoundController.Sound?.Click();
        objRequest_MenuUnlock.SetActive(false);
        ShowPartnerAdsToUnlock();
    }

    public void OnClickButton_ShowMenuRestone()
    {
        SoundController.Sound?.Click();
        objRequest_MenuRestone.SetActive(true);
    }

    /// <summary>Deletes every key: the game is a fresh install as far as saves go.</summary>
    public void OnClickButton_OKRestone()
    {
        SoundController.Sound?.Click();
        objRequest_MenuRestone.SetActive(false);
        Engine.Services.Preferences.DeleteAll();
        Engine.Services.Preferences.Save();
        objResult_MenuRestone.SetActive(true);
    }

    public void OnClickButton_CloseMenu(GameObject menu)
    {
        SoundController.Sound?.Click();
        menu.SetActive(false);
    }

    /// <summary>The video of the second network, with a result handler of its own (not the advert
    /// manager's shared ones).</summary>
    public void ShowPartnerAdsToUnlock()
    {
        if (!Partner.IsReady(AdmobManager.PartnerPlacement))
        {
            Unlock_False();
            return;
        }
        Partner.Show(AdmobManager.PartnerPlacement, HandleShowResult1);
    }

    private void HandleShowResult1(VideoResult result)
    {
        // The player may have left the screen while the video ran.
        if (IsDestroyed)
            return;
        switch (result)
        {
            case VideoResult.Finished:
                Unlock_Successful();
                break;
            case VideoResult.Skipped:
                Unlock_Skipped();
                break;
            default:
                Unlock_False();
                break;
        }
    }

    public void Unlock_Successful()
    {
        DataLoader.UnlockToGetScreenshot(Engine.Services);
        ShowResult(strUnlock_OK);
    }

    public void Unlock_Skipped() => ShowResult(strUnlock_Skip);

    public void Unlock_False() => ShowResult(strUnlock_False);

    private void ShowResult(string text)
    {
        txUnlockContain.Value = text;
        objResult_MenuUnlock.SetActive(true);
    }
}
