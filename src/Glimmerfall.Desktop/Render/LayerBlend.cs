using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Laying a cached layer on the picture: its pixels replace the picture's, alpha included. A layer begins
/// with an opaque picture that covers it, drawn onto clear pixels, so every pixel of it holds just what
/// drawing its items straight onto the picture would have left there.
/// </summary>
public static class LayerBlend
{
    private const int Zero = 0, One = 1, Add = 0x8006;

    public static void BeginCopy()
    {
        Rlgl.SetBlendFactorsSeparate(One, Zero, One, Zero, Add, Add);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
    }
}
