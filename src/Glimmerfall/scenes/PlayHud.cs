using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>The play scene's overlay above the board: for now the three mission displays.</summary>
public static class PlayHud
{
    // The displays sit in the band above the board, in design units from the screen's centre.
    private const float MissionRow = 325;
    private const float MissionSpacing = 120;
    private const float IconSize = 56;

    public static GameObject Build(Engine engine)
    {
        var hud = engine.CreateObject("HUD");
        hud.AddComponent<Canvas>();
        return hud;
    }

    /// <summary>Display k shows the picture of k layers, a "done/total" text and a tick for when it is done.</summary>
    public static GameObject[] Missions(Engine engine, GameObject hud)
    {
        var missions = new GameObject[3];
        for (int k = 1; k <= 3; k++)
        {
            var display = engine.CreateObject("Mission" + k, hud);
            display.LocalPosition = new Vector3((k - 2) * MissionSpacing, MissionRow, 0);
            var icon = display.AddComponent<Image>();
            icon.Sprite = Sprites.Layer(k);
            icon.Size = new Vector2(IconSize, IconSize);

            var count = engine.CreateObject("TxCount", display);
            count.LocalPosition = new Vector3(0, -IconSize * 0.75f, 0);
            var text = count.AddComponent<Text>();
            text.FontSize = 22;
            text.Bold = true;
            text.Size = new Vector2(110, 28);

            var done = engine.CreateObject("ImgOk", display);
            done.LocalPosition = new Vector3(0, -IconSize * 0.75f, 0);
            done.AddComponent<Image>().Sprite = Sprites.StarOn;
            done.GetComponent<Image>()!.Size = new Vector2(32, 32);
            done.SetActive(false);

            display.SetActive(false);
            missions[k - 1] = display;
        }
        return missions;
    }
}
