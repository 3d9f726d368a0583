using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Laying a cached layer on the picture: its pixels replace the picture's, alpha included, with blending
/// off (the cheapest way to fill pixels). A layer begins with an opaque picture that covers it, drawn onto
/// clear pixels, so every pixel of it holds just what drawing its items straight onto the picture would
/// have left there.
/// </summary>
public static class LayerBlend
{
    public static void BeginCopy()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
    }

    /// <summary>Back to the blending in use before the copy.</summary>
    public static void EndCopy()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }
}
