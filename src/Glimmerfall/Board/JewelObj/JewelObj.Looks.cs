using System.Numerics;
using Glimmerfall.Hints;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Board;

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

    /// <summary>Shows the hint arrow pointing from this piece toward the neighbouring cell of its partner.
    /// The arrow turns about the piece's centre; its picture sits on the edge between the two pieces. A
    /// piece makes its arrow from the template the first time it is hinted: most pieces never are.</summary>
    public void ShowArrowTo(Vector2 partner, GameObject template)
    {
        if (m_arrObjArrow.Length == 0)
            m_arrObjArrow = [Engine.Instantiate(template, GameObject)];
        var toward = partner - jewel.JewelPosition;
        var arrow = m_arrObjArrow[0];
        arrow.LocalRotation = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI;
        arrow.SetActive(true);
    }

    /// <summary>Names of the swing-back clips of a refused swap, one per side the piece nudges toward.</summary>
    public const string MoveBackUpClip = "MoveBack_Up";
    public const string MoveBackRightClip = "MoveBack_Right";
    public const string MoveBackDownClip = "MoveBack_Down";
    public const string MoveBackLeftClip = "MoveBack_Left";

    /// <summary>A refused swap: the piece nudges toward Obj and back. A board known to have no move stays still.</summary>
    public void SetBackAnimation(GameObject Obj)
    {
        if (Supporter.sp.isNomove)
            return;
        var other = Obj.GetComponent<JewelObj>()!.jewel.JewelPosition;
        var own = jewel.JewelPosition;
        string clip = other.X == own.X
            ? other.Y > own.Y ? MoveBackUpClip : MoveBackDownClip
            : other.X > own.X ? MoveBackRightClip : MoveBackLeftClip;
        PlayClip(clip);
    }
}
