using Glimmerfall.Kit;
using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Settings;

/// <summary>The look of the low-time alarm: a throbbing red wash, or with reduced flashing a steady red
/// outline around the bar that says the same without blinking.</summary>
public sealed class AlarmLook : Component, ISettingsView
{
    public Animation Pulse = null!;

    /// <summary>The parts that throb.</summary>
    public GameObject[] Throbbing = [];

    public GameObject Outline = null!;

    protected override void OnEnable() => ApplySettings();

    public void ApplySettings()
    {
        bool steady = GameSettings.ReducedFlashing(Engine.Services.Preferences);
        foreach (var part in Throbbing)
            part.SetActive(!steady);
        Outline.SetActive(steady);
        Pulse.Enabled = !steady;
        if (steady)
            Pulse.Stop();
        else if (!Pulse.IsPlayingAny)
            Pulse.Play(PanelClips.PulseClip);
    }
}
