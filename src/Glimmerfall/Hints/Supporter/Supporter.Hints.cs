using System.Globalization;
using Glimmerfall.Ads;
using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Hints;

public sealed partial class Supporter
{
    protected override void Start()
    {
        AdmobManager.Instance?.PartnerVideo.Initialize(m_sPartnerGameId);
        updateHintText();
    }

    /// <summary>The periodic search: while play is quiet, the remembered pair is refreshed every five
    /// seconds. It shows nothing by itself.</summary>
    protected override void Update()
    {
        bool playing = GameController.action.GameState == (int)Timer.GameState.PLAYING;
        if (SP_DELAY > Clock.Allowance && playing && !isNomove)
        {
            SP_DELAY -= Time.DeltaTime;
            return;
        }
        if (isNomove || !playing)
            return;
        SP_DELAY = HintWait;
        isNoMoreMove();
    }

    /// <summary>The hint button: spends a hint to make the remembered pair wiggle, or with none left
    /// offers more for a video. A pair that is gone, or a move the magic jewel gives, costs nothing.</summary>
    public void PlaySuggestionAnim()
    {
        SoundController.Sound?.Click();
        if (m_iHintTime <= 0)
        {
            showRequestHintTimeTable();
            return;
        }
        var (a, b) = (AvaiableObj[0], AvaiableObj[1]);
        if (!a.Exists() || !b.Exists())
            return;
        a.JewelSuggesttion();
        b.JewelSuggesttion();
        a.ShowArrowTo(b.jewel.JewelPosition, prefabHintArrow);
        b.ShowArrowTo(a.jewel.JewelPosition, prefabHintArrow);
        m_iHintTime = Math.Max(0, m_iHintTime - 1);
        updateHintText();
    }

    /// <summary>Restarts the wait of the hint search.</summary>
    public void RefreshTime() => SP_DELAY = HintWait;

    public void updateHintText() => textHint.Value = m_iHintTime.ToString(CultureInfo.InvariantCulture);
}
