using Glimmerfall.Platform;

namespace Glimmerfall;

/// <summary>A cell on the board: its level value, its record, its layer picture and the effect overlay
/// on its child 0.</summary>
public sealed class CellObj : Component
{
    /// <summary>The clip that steps the layer picture down; its event calls <see cref="SetSpriteEvent"/>.</summary>
    public const string ChangeClip = "CellChangeSprite";

    /// <summary>The level value exactly as the level file gave it.</summary>
    public int CellCode;

    public Cell cell = new();

    /// <summary>Shows the layer picture of index type (the cell type less one) and the effect overlay.</summary>
    public void SetSprite(int type)
    {
        var renderer = GetComponent<SpriteRenderer>()!;
        if (type >= 1)
        {
            renderer.Sprite = GribManager.cell.CellSprite[type];
            renderer.Enabled = true;
        }
        else
            renderer.Enabled = false;
        setChilEffectSprite(cell.CellEffect);
    }

    /// <summary>Called by the change clip at the moment the picture changes.</summary>
    public void SetSpriteEvent() => SetSprite(cell.CellType - 1);

    public void setChilEffectSprite(int celleffect)
    {
        var overlay = GameObject.GetChild(0);
        if (celleffect >= 1)
        {
            overlay.GetComponent<SpriteRenderer>()!.Sprite = GribManager.cell.CellSprite[celleffect];
            overlay.SetActive(true);
        }
        else
            overlay.SetActive(false);
    }
}
