using Glimmerfall.Audio;
using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>
/// The promoted-game popup: a full-screen picture of one promoted app, drawn at random, with yes (its store
/// page) and no (quit the app), so it doubles as the exit question. App-wide.
/// </summary>
public sealed class AdsGameController : Component
{
    private static readonly EngineLocal<AdsGameController?> InstanceSlot = new();

    private static AdsGameController? m_instance => InstanceSlot.Value;

    public static AdsGameController? Instance => m_instance.Exists() ? m_instance : null;

    public GameObject objAdsGameComponent = null!;
    public Image m_ImgSS = null!;
    public Text m_txName = null!;
    public string m_strName = "", m_strPackName = "";

    public bool IsOpen => objAdsGameComponent.ActiveSelf;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    protected override void Update()
    {
        if (IsOpen && Input.BackPressed)
        {
            Engine.Input.ConsumeBack();
            DisableAdsGame();
        }
    }

    public void EnableAdsGame() => OpenAdsGame();

    /// <summary>Shows one promoted app; with none in the store nothing opens.</summary>
    public void OpenAdsGame()
    {
        if (AGAssetsStorage.Instance?.Pick(Engine.Random) is not { } item)
            return;
        m_ImgSS.Sprite = item.Shown;
        m_strName = item.strName ?? "";
        m_strPackName = item.strPack ?? "";
        m_txName.Value = m_strName;
        objAdsGameComponent.SetActive(true);
    }

    public void DisableAdsGame() => objAdsGameComponent.SetActive(false);

    public void OnClickBtn_Yes()
    {
        SoundController.Sound?.Click();
        PromoStore.Open(Engine, m_strPackName);
    }

    public void OnClickBtn_No() => Engine.Quit();

    public void OnClickBtn_Close()
    {
        SoundController.Sound?.Click();
        DisableAdsGame();
    }
}
