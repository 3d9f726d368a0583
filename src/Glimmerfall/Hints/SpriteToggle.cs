using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Hints;

/// <summary>The hint switch: it remembers whether the player wants hints in "UseHint" and shows it. No rule
/// reads the setting.</summary>
public sealed class SpriteToggle : Component
{
    public string m_pSpriteOn = "", m_pSpriteOff = "";

    public bool m_bIsOn;

    /// <summary>The state last drawn.</summary>
    public bool m_bOnStatus;

    public Image? m_pImage;

    public bool bIsOn
    {
        get => m_bIsOn;
        set => m_bIsOn = value;
    }

    protected override void Start()
    {
        var prefs = Engine.Services.Preferences;
        m_bIsOn = PrefKeys.UseHint.Get(prefs) != 0;
        // Written back at once, so the key exists from the first play scene on.
        PrefKeys.UseHint.Set(prefs, m_bIsOn ? 1 : 0);
        prefs.Save();
        Log.Info("IsOn: " + m_bIsOn);
        m_pImage = GetComponent<Image>();
        m_bOnStatus = m_bIsOn;
        Draw();
    }

    protected override void Update()
    {
        if (m_bIsOn == m_bOnStatus)
            return;
        m_bOnStatus = m_bIsOn;
        Draw();
    }

    /// <summary>The switch's button: flips and remembers the setting.</summary>
    public void OnButtonClick_Hint()
    {
        m_bIsOn = !m_bIsOn;
        int stored = m_bIsOn ? 1 : 0;
        var prefs = Engine.Services.Preferences;
        PrefKeys.UseHint.Set(prefs, stored);
        Log.Info("UseHint: " + stored);
        prefs.Save();
    }

    /// <summary>Flips the look without storing it.</summary>
    public void ToggleChange() => m_bIsOn = !m_bIsOn;

    private void Draw()
    {
        if (m_pImage is not null)
            m_pImage.Sprite = m_bIsOn ? m_pSpriteOn : m_pSpriteOff;
    }
}
