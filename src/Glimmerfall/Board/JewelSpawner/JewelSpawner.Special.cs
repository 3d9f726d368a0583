using System.Numerics;
using Glimmerfall.Platform;
using Glimmerfall.Rules;
using Glimmerfall.Session;

namespace Glimmerfall.Board;

public sealed partial class JewelSpawner
{
    /// <summary>Puts a new special piece on the cell at pos, taking the place of whatever piece stood there
    /// (that piece just vanishes). The new piece takes no touches until the caller allows them. The star is
    /// never taken: without it the level could not be won, so the special piece is not made then.</summary>
    public JewelObj? SpawnJewelPower(int type, int power, Vector3 pos)
    {
        var (cx, cy) = BoardCodes.CellOf(pos);
        var occupant = JewelGribScript[cx, cy];
        if (occupant.Exists() && occupant == GameController.action.JewelStar)
        {
            Log.Warn($"The star stands on [{cx}, {cy}]: the special piece meant for that cell is not made");
            return null;
        }
        Engine.Destroy(JewelGrib[cx, cy]);
        var obj = Engine.Instantiate(type == BoardCodes.MagicType ? JewelColor : JewelObject, JewelParent);
        var piece = obj.GetComponent<JewelObj>()!;
        piece.render.Enabled = true;
        obj.LocalPosition = new Vector3(cx, cy, 0);
        Place(cx, cy, piece);
        bool magic = type == BoardCodes.MagicType;
        string? special = magic ? null : SpecialPicture(type, power);
        if (!magic)
            piece.render.Sprite = special ?? JewelSprite[type];
        if (magic || special is not null)
            EffectSpawner.effect.SpecialJewelEffect(piece.render.GameObject, true);
        piece.jewel.JewelPosition = new Vector2(cx, cy);
        piece.jewel.JewelType = type;
        piece.jewel.JewelPower = power;
        if (obj.GetComponent<Collider2D>() is { } touch)
            touch.Enabled = false;
        return piece;
    }

    /// <summary>The picture of a colour piece with a power: a lightning's or a bomb's; none for any other power.</summary>
    public string? SpecialPicture(int colour, int power) => (GameController.Power)power switch
    {
        GameController.Power.COLLUMN_LIGHTING => JewelSpriteArrow[2 * colour + 1],
        GameController.Power.ROW_LIGHTING => JewelSpriteArrow[2 * colour],
        GameController.Power.BOOM => JewelSpriteBoom[colour],
        _ => null,
    };
}
