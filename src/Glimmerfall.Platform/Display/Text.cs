using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>A line or block of text centred on its object.</summary>
public sealed class Text : Component
{
    public string Value = "";
    public float FontSize = 24;
    public Color Color = Color.White;
    public TextAlign Align = TextAlign.Center;

    /// <summary>Width of the box the text is aligned in; lines wrap at it when Wrap is set.</summary>
    public Vector2 Size = new(300, 40);
    public bool Wrap;
    public bool Bold;

    /// <summary>A darker copy drawn under the text, for legibility on busy backgrounds.</summary>
    public bool Shadow = true;
    public int SortOrder;
}
