using System.Numerics;
using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.Rating;

/// <summary>A star picker: five grey stars side by side, each with its gold star over it, lit up to the
/// one the pointer last entered.</summary>
public static class StarRow
{
    private const float Spacing = 60;
    private static readonly Vector2 StarSize = new(52, 52);

    public static StarChanging Build(Engine engine, GameObject parent, Vector2 at, Button okButton)
    {
        var row = engine.CreateObject("Stars", parent);
        row.LocalPosition = new Vector3(at, 0);
        var picker = row.AddComponent<StarChanging>();
        var lit = new GameObject[StarChanging.MaxGrade];
        for (int i = 0; i < lit.Length; i++)
        {
            var slot = UiKit.Picture(engine, row, "Star" + i, Sprites.StarOff, new Vector2((i - 2) * Spacing, 0), StarSize).GameObject;
            // The touch box fills the gap to the next star, so a slide along the row never falls between two.
            slot.AddComponent<BoxCollider2D>().Size = new Vector2(Spacing, StarSize.Y + 8);
            slot.AddComponent<StarClickHandler>().Grade = i + 1;
            lit[i] = UiKit.Picture(engine, slot, "Gold", Sprites.StarOn, Vector2.Zero, StarSize).GameObject;
        }
        picker.Stars = lit;
        picker.OKBtn = okButton;
        return picker;
    }
}
