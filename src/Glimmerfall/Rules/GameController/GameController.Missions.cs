using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    /// <summary>Shows the mission displays whose totals are above 0, each starting at 0.</summary>
    public void EnableShowMission()
    {
        for (int k = 1; k <= m_arrObjCellMission.Length; k++)
        {
            bool used = MissionTotal(k) > 0;
            m_arrObjCellMission[k - 1].SetActive(used);
            if (used)
                StartRoutine(IEUpdateCellCount(k, 0, 0));
        }
    }

    public int MissionTotal(int iType) => iType switch
    {
        1 => m_iCellCount_Type1,
        2 => m_iCellCount_Type2,
        3 => m_iCellCount_Type3,
        _ => 0,
    };

    /// <summary>Mission display iType is to show iValue layers peeled, fTime seconds from now; other
    /// types and negative counts are ignored.</summary>
    public void UpdateCellCount(int iType, int iValue, float fTime)
    {
        if (iType is < 1 or > 3 || iValue < 0)
            return;
        StartRoutine(IEUpdateCellCount(iType, iValue, fTime));
    }

    /// <summary>After fTime seconds shows "done/total" on display iType, or its tick once the total is reached.</summary>
    public IEnumerator IEUpdateCellCount(int iType, int iValue, float fTime)
    {
        yield return Wait.Seconds(fTime);
        var display = m_arrObjCellMission[iType - 1];
        int total = MissionTotal(iType);
        var count = display.Find("TxCount");
        var text = count?.GetComponent<Text>();
        if (iValue < total && text is not null)
            text.Value = $"{iValue}/{total}";
        else
        {
            count?.SetActive(false);
            display.Find("ImgOk")?.SetActive(true);
        }
    }
}
