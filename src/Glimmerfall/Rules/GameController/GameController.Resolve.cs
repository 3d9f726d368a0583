using System.Collections;
using System.Numerics;
using Glimmerfall.Audio;
using Glimmerfall.Board;
using Glimmerfall.Platform;
using Glimmerfall.Session;

namespace Glimmerfall.Rules;

public sealed partial class GameController
{
    /// <summary>The shapes a match list can have.</summary>
    public const string ShapeRow = "row", ShapeCollum = "collum", ShapeBoom = "boom", ShapeMagic = "magic",
        ShapeNull = "null";

    // The new special piece stands on its cell once the pieces have slid into it, and takes touches a
    // little later, once its glow has had a moment.
    private const float SpecialPlaceDelay = 0.4f;
    private const float SpecialTouchDelay = 0.2f;

    /// <summary>Resolves an accepted swap; obj1 is the piece the player moved first. While either piece is
    /// plain or a time jewel each piece's own run is resolved (the magic jewel clears the other's colour);
    /// two special pieces set off their combination.</summary>
    public void JewelProcess(List<JewelObj> list1, List<JewelObj> list2, GameObject obj1, GameObject obj2)
    {
        var a = obj1.GetComponent<JewelObj>()!;
        var b = obj2.GetComponent<JewelObj>()!;
        int pA = a.jewel.JewelPower, pB = b.jewel.JewelPower;
        int tA = a.jewel.JewelType, tB = b.jewel.JewelType;
        if (pA >= 1 && pB >= 1 && pA != (int)Power.TIME && pB != (int)Power.TIME)
        {
            Combine(a, b);
            return;
        }
        if (list1.Count >= 3)
            ListProcess(list1, obj2, obj1, tA);
        else if (tA == BoardCodes.MagicType)
            MagicWithColour(a, b);
        if (list2.Count >= 3)
            ListProcess(list2, obj1, obj2, tB);
        else if (tB == BoardCodes.MagicType)
            MagicWithColour(b, a);
    }

    /// <summary>Resolves the group a piece's own match check found; obj1 is that piece.</summary>
    public void JewelProcess(List<JewelObj> list1, GameObject obj1)
    {
        if (list1.Count >= 3)
            ListProcess(list1, obj1, null, obj1.GetComponent<JewelObj>()!.jewel.JewelType);
    }

    /// <summary>Resolves one list: three pieces are removed, four or more regroup into a special piece of
    /// colour type on the anchor's cell (obj1 when given, else obj). Either way the combo steps up and the
    /// refill is armed.</summary>
    public void ListProcess(List<JewelObj> list, GameObject obj, GameObject? obj1, int type)
    {
        JewelScript = (obj1 ?? obj).GetComponent<JewelObj>()!;
        var at = JewelScript.jewel.JewelPosition;
        var pos = new Vector3(at.X, at.Y, 0);
        if (list.Count < 3)
            return;
        if (list.Count == 3)
            DestroyJewel(list);
        else
        {
            var shape = CheckListShape(list);
            bool magic = shape == ShapeMagic;
            int power = shape switch
            {
                ShapeRow => (int)Power.ROW_LIGHTING,
                ShapeCollum => (int)Power.COLLUMN_LIGHTING,
                ShapeBoom => (int)Power.BOOM,
                _ => (int)Power.MAGIC,
            };
            ReGroup(list, magic ? BoardCodes.MagicType : type, power, pos);
            DestroyRandom();
            if (magic)
                DestroyRandom();
        }
        EffectSpawner.effect.ComBoInc();
        dropjewel();
    }

    /// <summary>The shape of a list: four in a column "collum", four in a row "row", five in an L, T or plus
    /// "boom", five in a line or six and more "magic", anything else "null". Reads the positions the pieces
    /// hold now.</summary>
    public string CheckListShape(List<JewelObj> pList)
    {
        int n = pList.Count;
        if (n == 4)
            return X(pList[0]) == X(pList[1]) ? ShapeCollum : ShapeRow;
        if (n != 5)
            return n < 6 ? ShapeNull : ShapeMagic;
        var first = pList[0].jewel.JewelPosition;
        bool column = X(pList[0]) == X(pList[1]);
        foreach (var piece in pList)
        {
            var at = piece.jewel.JewelPosition;
            if (column ? at.X != first.X : at.Y != first.Y)
                return ShapeBoom;
        }
        return ShapeMagic;
    }

    /// <summary>The plain removal of a list, with the crash sound and the red flash.</summary>
    public void DestroyJewel(List<JewelObj> list)
    {
        SoundController.Sound?.JewelCrash();
        EffectSpawner.effect.glass();
        foreach (var piece in list)
            if (piece.Exists())
                piece.Destroy();
    }

    /// <summary>The pieces of the list slide into pos as they are removed, and the special piece appears there.</summary>
    public void ReGroup(List<JewelObj> list, int type, int power, Vector3 pos)
    {
        SoundController.Sound?.JewelCrash();
        EffectSpawner.effect.glass();
        foreach (var piece in list)
            if (piece.Exists())
                piece.ReGroup(pos);
        StartRoutine(SpawnJewelPower(type, power, pos));
    }

    /// <summary>Places the special piece once the list has slid into its cell, and lets it take touches a
    /// moment later.</summary>
    public IEnumerator SpawnJewelPower(int type, int power, Vector3 pos)
    {
        yield return Wait.Seconds(SpecialPlaceDelay);
        var piece = JewelSpawner.spawn.SpawnJewelPower(type, power, pos);
        yield return Wait.Seconds(SpecialTouchDelay);
        // A piece that started falling meanwhile takes touches when it lands.
        if (piece.Exists() && !piece.isMove && piece.GetComponent<Collider2D>() is { } touch)
            touch.Enabled = true;
    }

    // The magic jewel swapped with a colour piece that completes no run: the piece goes, its colour is
    // cleared from where it stood, and the magic jewel goes too (firing a colour of its own).
    private void MagicWithColour(JewelObj magic, JewelObj other)
    {
        other.Destroy();
        StartRoutine(DestroyType(other.jewel.JewelType, other.GameObject.WorldPosition));
        magic.Destroy();
    }

    private static float X(JewelObj piece) => piece.jewel.JewelPosition.X;
}
