using Glimmerfall.Audio;
using Glimmerfall.Platform;

namespace Glimmerfall.Promo;

/// <summary>One row of the more-games list: the app's icon, name and description; a tap opens its store page.</summary>
public sealed class MGItemManager : Component
{
    /// <summary>The name shown while the app's download has not ended.</summary>
    public const string LoadingName = "App Name Loading...";

    public Image m_ImgIcon = null!;
    public Text m_txName = null!, m_txDescription = null!;
    public string m_strPackage = "";

    /// <summary>Fills the row; without an icon the template's picture stays. The index is not used.</summary>
    public void SetItemInfo(int index, string? icon, string? name, string? description, string? package)
    {
        if (icon is not null)
            m_ImgIcon.Sprite = icon;
        m_txName.Value = string.IsNullOrEmpty(name) ? LoadingName : name;
        m_txDescription.Value = description ?? "";
        m_strPackage = package ?? "";
    }

    public void OnClickItem()
    {
        SoundController.Sound?.Click();
        PromoStore.Open(Engine, m_strPackage);
    }
}
