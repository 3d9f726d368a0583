using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class JewelObj
{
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
