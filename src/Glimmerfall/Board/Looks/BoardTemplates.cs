using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Board.Looks;

/// <summary>The templates of the board: cell, backing tile, mask tile, piece, and the frame pieces with
/// their offsets from the cell they belong to.</summary>
public static class BoardTemplates
{
    // Draw order on the board, back to front.
    public const int CaroOrder = 0;
    public const int LayerOrder = 1;
    public const int SelectorOrder = 2;
    public const int JewelOrder = 3;
    public const int EffectOrder = 4;
    public const int FrameOrder = 5;

    // Corners go over the ends of the straight pieces they join.
    public const int CornerOrder = 6;

    // Frame pieces are a quarter cell thick and lie just outside the cells, hugging their edges: a piece's
    // centre is half a cell plus an eighth from the centre of its cell.
    private const float Out = 0.625f;
    private const float In = 0.375f;

    public static GameObject Cell(Engine engine)
    {
        var cell = engine.CreateTemplate("Cell");
        cell.AddComponent<SpriteRenderer>().SortOrder = LayerOrder;
        cell.AddComponent<CellObj>();
        var animation = cell.AddComponent<Animation>();
        animation.AddClip(PieceClips.CellChange());
        animation.Enabled = false;
        var overlay = engine.CreateTemplate("Effect", cell);
        overlay.AddComponent<SpriteRenderer>().SortOrder = EffectOrder;
        overlay.SetActive(false);
        return cell;
    }

    public static GameObject Caro(Engine engine)
    {
        var caro = engine.CreateTemplate("Caro");
        caro.AddComponent<SpriteRenderer>().SortOrder = CaroOrder;
        return caro;
    }

    public static GameObject Mask(Engine engine)
    {
        var mask = engine.CreateTemplate("Mask");
        mask.AddComponent<SpriteMask>().Sprite = Sprites.MaskCell;
        return mask;
    }

    /// <summary>A plain piece: the touch box on the piece, the picture and its clips on child 0, drawn only
    /// inside the mask so that pieces above the board stay out of sight.</summary>
    public static GameObject Jewel(Engine engine)
    {
        var jewel = engine.CreateTemplate("Jewel");
        var piece = jewel.AddComponent<JewelObj>();
        jewel.AddComponent<BoxCollider2D>();
        var picture = engine.CreateTemplate("Sprite", jewel);
        piece.render = picture.AddComponent<SpriteRenderer>();
        piece.render.SortOrder = JewelOrder;
        piece.render.MaskInteraction = MaskInteraction.VisibleInsideMask;
        piece.Anim = picture.AddComponent<Animation>();
        piece.Anim.AddClip(PieceClips.Enable());
        piece.Anim.AddClip(PieceClips.Disable());
        piece.Anim.AddClip(PieceClips.Bounce());
        piece.Anim.AddClip(PieceClips.Suggestion());
        piece.Anim.AddClip(PieceClips.ApplySpecial());
        foreach (var clip in PieceClips.MoveBack())
            piece.Anim.AddClip(clip);
        piece.Anim.Enabled = false;
        return jewel;
    }

    /// <summary>The magic jewel: a piece with the magic picture of its own.</summary>
    public static GameObject MagicJewel(Engine engine)
    {
        var magic = Jewel(engine);
        magic.Name = "JewelColor";
        magic.GetComponent<JewelObj>()!.render.Sprite = Sprites.Magic;
        return magic;
    }

    /// <summary>The highlight around a chosen piece: a soft glow behind it, hidden until asked for.</summary>
    public static GameObject Selector(Engine engine, GameObject board)
    {
        var selector = engine.CreateObject("Selector", board);
        var glow = selector.AddComponent<SpriteRenderer>();
        glow.Sprite = Sprites.Glow;
        glow.SortOrder = SelectorOrder;
        selector.SetActive(false);
        return selector;
    }

    /// <summary>The keyboard's cursor: a frame over the cell, in front of the piece on it, hidden until a key is
    /// pressed on the board.</summary>
    public static GameObject KeyCursor(Engine engine, GameObject board)
    {
        var cursor = engine.CreateObject("KeyCursor", board);
        var frame = cursor.AddComponent<SpriteRenderer>();
        frame.Sprite = Sprites.KeyCursor;
        frame.SortOrder = EffectOrder;
        cursor.SetActive(false);
        return cursor;
    }

    /// <summary>The star piece: a plain piece whose record carries the star's type and whose picture is the star.</summary>
    public static GameObject Star(Engine engine)
    {
        var star = Jewel(engine);
        star.Name = "Star";
        var piece = star.GetComponent<JewelObj>()!;
        piece.jewel.JewelType = BoardCodes.StarType;
        piece.render.Sprite = Sprites.Star;
        return star;
    }

    /// <summary>Straight pieces in the order bottom, top, left, right.</summary>
    public static GameObject[] Borders(Engine engine) =>
    [
        Frame(engine, Sprites.Border(0), new Vector2(0, -Out), FrameOrder),
        Frame(engine, Sprites.Border(1), new Vector2(0, Out), FrameOrder),
        Frame(engine, Sprites.Border(2), new Vector2(-Out, 0), FrameOrder),
        Frame(engine, Sprites.Border(3), new Vector2(Out, 0), FrameOrder),
    ];

    /// <summary>Outer corners just beyond the cell's corners. An inner corner is placed from the bottom-left
    /// cell of the 2 x 2 block it turns in and sits in the hole's corner that touches the two cells.</summary>
    public static GameObject[] Corners(Engine engine) =>
    [
        Frame(engine, Sprites.Corner(0), new Vector2(-Out, Out), CornerOrder),
        Frame(engine, Sprites.Corner(1), new Vector2(Out, Out), CornerOrder),
        Frame(engine, Sprites.Corner(2), new Vector2(-Out, -Out), CornerOrder),
        Frame(engine, Sprites.Corner(3), new Vector2(Out, -Out), CornerOrder),
        Frame(engine, Sprites.Corner(4), new Vector2(Out, In), CornerOrder),
        Frame(engine, Sprites.Corner(5), new Vector2(In, In), CornerOrder),
        Frame(engine, Sprites.Corner(6), new Vector2(Out, Out), CornerOrder),
        Frame(engine, Sprites.Corner(7), new Vector2(In, Out), CornerOrder),
    ];

    private static GameObject Frame(Engine engine, string sprite, Vector2 offset, int order)
    {
        var piece = engine.CreateTemplate(sprite);
        piece.LocalPosition = new Vector3(offset, 0);
        var renderer = piece.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortOrder = order;
        return piece;
    }
}
