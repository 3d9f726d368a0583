using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Session.Screens;

namespace Glimmerfall.Hints;

/// <summary>The hint switch in the band above the board, beside the pause button: a bulb, struck through
/// while hints are off.</summary>
public static class HintSwitch
{
    private static readonly Vector2 At = new(122, 336);
    private static readonly Vector2 Size = new(56, 56);

    public static SpriteToggle Build(Engine engine, GameObject hud)
    {
        var button = UiKit.Button(engine, hud.Find(PlayHud.Top)!, "HintSwitch", Sprites.HintOn, "", At, Size, null);
        var toggle = button.GameObject.AddComponent<SpriteToggle>();
        toggle.m_pSpriteOn = Sprites.HintOn;
        toggle.m_pSpriteOff = Sprites.HintOff;
        button.AddListener(() => SoundController.Sound?.Click());
        button.AddListener(toggle.OnButtonClick_Hint);
        return toggle;
    }
}
