using System.Numerics;

namespace Glimmerfall.Desktop.Art.Painting;

/// <summary>The straight RGBA colour to lay at a pixel centre.</summary>
public delegate Vector4 Paint(Vector2 p);
