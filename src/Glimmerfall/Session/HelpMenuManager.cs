using Glimmerfall.Audio;
using Glimmerfall.Platform;
using Glimmerfall.Rules;

namespace Glimmerfall.Session;

/// <summary>The help pages: one page on view at a time with its dot lit. While the menu is open in the play
/// scene the session is paused: the clock stops and the board takes no touches.</summary>
public sealed class HelpMenuManager : Component
{
    /// <summary>Per page: its picture, its text and its dot.</summary>
    public GameObject[] arrImgGui = [], arrImgText = [], arrImgDot = [];

    /// <summary>The dot pictures: 0 the page on view, 1 the others.</summary>
    public string[] arrSpriteDot = [];

    public int m_iCurIndex;

    protected override void OnEnable()
    {
        // The info screen shows the same pages with no session behind them.
        if (!GameController.action.Exists())
            return;
        GameController.action.GameState = (int)Timer.GameState.PAUSE;
        TimerUpdate.Instance.disableUpdateTick();
        GameController.action.isAllowMoveJewel = false;
    }

    protected override void OnDisable()
    {
        // The scene going away with the menu open leaves no session to resume; the info screen has none.
        if (!GameController.action.Exists())
            return;
        GameController.action.GameState = (int)Timer.GameState.PLAYING;
        TimerUpdate.Instance.enableUpdateTick();
        GameController.action.isAllowMoveJewel = true;
    }

    protected override void Start()
    {
        m_iCurIndex = 0;
        ShowPage(m_iCurIndex);
    }

    /// <summary>The next page; after the last, the first again.</summary>
    public void OnClickBtn_Next()
    {
        SoundController.Sound?.Click();
        m_iCurIndex++;
        if (m_iCurIndex >= arrImgGui.Length)
            m_iCurIndex = 0;
        ShowPage(m_iCurIndex);
    }

    public void OnClickBtn_CloseHelp()
    {
        SoundController.Sound?.Click();
        GameObject.SetActive(false);
    }

    private void ShowPage(int index)
    {
        for (int j = 0; j < arrImgGui.Length; j++)
            arrImgGui[j].SetActive(j == index);
        for (int j = 0; j < arrImgText.Length; j++)
            arrImgText[j].SetActive(j == index);
        for (int j = 0; j < arrImgDot.Length; j++)
            if (arrImgDot[j].GetComponent<Image>() is { } dot)
                dot.Sprite = arrSpriteDot[j == index ? 0 : 1];
    }
}
