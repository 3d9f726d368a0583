using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>Where the renderer finds the pixels of a catalogue sprite: one texture, a rectangle per id.</summary>
public interface ISpriteSource
{
    Texture2D Texture { get; }

    /// <summary>The ids whose every pixel is opaque: a cached layer must begin with one of them.</summary>
    IReadOnlySet<string> Opaque { get; }

    /// <summary>The sprite's rectangle in <see cref="Texture"/>, in pixels, and the part of it that holds
    /// every texel that shows; false for an id it does not have.</summary>
    bool TryGet(string id, out Rectangle source, out Rectangle visible);
}
