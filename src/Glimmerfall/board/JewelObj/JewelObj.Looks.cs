using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class JewelObj
{
    /// <summary>Names of the clips on the piece's sprite child.</summary>
    public const string BounceClip = "bounce";
    public const string DisableClip = "Disable";
    public const string EnableClip = "Enable";
    public const string SuggestionClip = "New_Suggesttion";
    public const string ApplySpecialClip = "ApplySpecialJewel";

    public void SetMatDefault() => render.Material = m_MatDefault;

    public void SetMatPress() => render.Material = m_MatPress;

    /// <summary>The landing squash; only in play, and not while the board is known to have no move.</summary>
    public void Bounce()
    {
        if (GameController.action.GameState == (int)Timer.GameState.PLAYING && !Supporter.sp.isNomove)
            PlayClip(BounceClip);
    }

    public void JewelDisable() => PlayClip(DisableClip);

    /// <summary>Brings a fill piece from nothing to full size.</summary>
    public void JewelEnable() => PlayClip(EnableClip);

    public void JewelSuggesttion() => PlayClip(SuggestionClip);

    /// <summary>Ends a running hint: its clip, its arrows and the turn it gave the picture.</summary>
    public void JewelStopSuggesttion()
    {
        if (!Anim.IsPlaying(SuggestionClip))
            return;
        Anim.Stop();
        Anim.Enabled = false;
        foreach (var arrow in m_arrObjArrow)
            arrow.SetActive(false);
        GameObject.GetChild(0).LocalRotation = 0;
    }

    private void PlayClip(string name)
    {
        Anim.Enabled = true;
        Anim.Play(name);
    }

    /// <summary>The picture's scale before the Enable clip has run.</summary>
    public static readonly Vector3 Hidden = new(0, 0, 1);
}
