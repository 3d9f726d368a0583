using System.Numerics;
using Glimmerfall.Platform;

namespace Glimmerfall.Board;

/// <summary>A piece on the board: its record, its picture on child 0 (which carries the piece's clips),
/// and the line scans that ask whether a run stands somewhere.</summary>
public sealed partial class JewelObj : Component
{
    /// <summary>Seconds from a removal to its power step.</summary>
    public const float DELAY = 0.2f;

    public Jewel jewel = new();

    /// <summary>The renderer of the piece's picture, on its sprite child (child 0).</summary>
    public SpriteRenderer render = null!;

    /// <summary>The clips of the piece, on the same sprite child.</summary>
    public Animation Anim = null!;

    /// <summary>Set once this piece's own match check has handed a match on.</summary>
    public bool Checked;

    /// <summary>True while the piece is falling or settling.</summary>
    public bool isMove;

    /// <summary>Falls started on this piece so far; only the latest one moves it and lands it.</summary>
    public int FallCount;

    /// <summary>The hint arrows around the piece.</summary>
    public GameObject[] m_arrObjArrow = [];

    public SpriteMaterial m_MatDefault = SpriteMaterial.Default;
    public SpriteMaterial m_MatPress = SpriteMaterial.Pressed;

    /// <summary>The picture's scale before the Enable clip has run.</summary>
    public static readonly Vector3 Hidden = new(0, 0, 1);

    protected override void Start() => SetMatDefault();

    /// <summary>Takes the piece at [x, y] out of both jewel grids; a piece that is still there stops taking touches.</summary>
    public void RemoveFromList(int x, int y)
    {
        JewelSpawner.spawn.Take(x, y);
        if (this.Exists() && GetComponent<Collider2D>() is { } touch)
            touch.Enabled = false;
    }
}
