using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Session;

/// <summary>A tip picked at random, once the player has won a level in this app run; hidden before.</summary>
public sealed class TipsManager : Component
{
    /// <summary>Per tip: its picture and its text.</summary>
    public GameObject[] arrImgTips = [], arrTextTips = [];

    protected override void Start()
    {
        if (PLayerInfo.m_iWinCount <= 0)
        {
            GameObject.SetActive(false);
            return;
        }
        int r = Engine.LooksRandom.Range(0, arrTextTips.Length);
        if (r >= arrImgTips.Length)
        {
            GameObject.SetActive(false);
            return;
        }
        for (int i = 0; i < arrImgTips.Length; i++)
            arrImgTips[i].SetActive(i == r);
        for (int i = 0; i < arrTextTips.Length; i++)
            arrTextTips[i].SetActive(i == r);
    }
}
