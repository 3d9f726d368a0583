using Glimmerfall.Audio;
using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>
/// The native promotion: the picture and a line of text of one app, drawn at random, under the win, lose
/// and pause menus while the network answers; a tap opens its store page. App-wide.
/// </summary>
public sealed class AdsNativeGameController : Component
{
    private static readonly EngineLocal<AdsNativeGameController?> InstanceSlot = new();

    private static AdsNativeGameController? m_instance => InstanceSlot.Value;

    public static AdsNativeGameController? Instance => m_instance.Exists() ? m_instance : null;

    public Image m_ImgSS = null!;

    /// <summary>The line over the picture; its words are set when the card is built.</summary>
    public Text txText = null!;
    public Text m_txName = null!;
    public string m_strName = "", m_strPackName = "";

    public bool IsShown => m_ImgSS.GameObject.ActiveSelf;

    protected override void Awake() => AppWide.Claim(InstanceSlot, this);

    protected override void OnDestroy() => SceneWide.Release(InstanceSlot, this);

    public void EnableAdsGame() => OpenAdsGame();

    /// <summary>Shows one app of the native store; with none nothing shows.</summary>
    public void OpenAdsGame()
    {
        if (NAVAssetsStorage.Instance?.Pick(Engine.Random) is not { } item)
            return;
        m_ImgSS.Sprite = item.Shown;
        m_strName = item.strName ?? "";
        m_strPackName = item.strPack ?? "";
        m_txName.Value = m_strName;
        txText.GameObject.SetActive(true);
        m_ImgSS.GameObject.SetActive(true);
    }

    public void DisableAdsGame()
    {
        txText.GameObject.SetActive(false);
        m_ImgSS.GameObject.SetActive(false);
    }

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
