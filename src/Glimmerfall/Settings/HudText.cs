using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Settings;

/// <summary>The larger text of the play overlay: while the setting is on, every text of the overlay is drawn
/// this much larger than it was built.</summary>
public sealed class HudText : Component, ISettingsView
{
    /// <summary>How much larger the texts are; the plates leave room for this much.</summary>
    public const float LargeScale = 1.3f;

    private readonly List<(Text Text, float Size)> m_arrBuilt = new();

    protected override void Start() => ApplySettings();

    public void ApplySettings()
    {
        if (m_arrBuilt.Count == 0)
            foreach (var text in GameObject.GetComponentsInChildren<Text>())
                m_arrBuilt.Add((text, text.FontSize));
        float scale = GameSettings.LargeText(Engine.Services.Preferences) ? LargeScale : 1f;
        foreach (var (text, size) in m_arrBuilt)
            text.FontSize = size * scale;
    }
}
