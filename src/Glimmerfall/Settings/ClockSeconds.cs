using Glimmerfall.Platform;
using Glimmerfall.Progress;
using Glimmerfall.Session;

namespace Glimmerfall.Settings;

/// <summary>The seconds left as a number on the time bar, for a player who reads a number more easily than
/// a bar. Shown in the level mode while the setting is on; the text changes once a second, not every frame.</summary>
public sealed class ClockSeconds : Component, ISettingsView
{
    public Timer timer = null!;
    public Text Label = null!;

    private int m_iShown = -1;

    protected override void Start() => ApplySettings();

    protected override void Update()
    {
        if (!Label.GameObject.ActiveSelf)
            return;
        // Rounded up, so the number reaches 0 only when the time is out.
        int seconds = (int)MathF.Ceiling(MathF.Max(0, timer.GameTime));
        if (seconds == m_iShown)
            return;
        m_iShown = seconds;
        Label.Value = seconds.ToString();
    }

    public void ApplySettings() =>
        Label.GameObject.SetActive(PLayerInfo.MODE == 1 && GameSettings.ClockSeconds(Engine.Services.Preferences));
}
