using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// Render textures with a colour picture only. The library's own come with a depth buffer as large again,
/// which nothing in a flat picture reads: four such targets at the window's size would hold about ten
/// megabytes for nothing.
/// </summary>
public static class ColourTarget
{
    public static unsafe RenderTexture2D Load(int width, int height)
    {
        uint framebuffer = Rlgl.LoadFramebuffer();
        if (framebuffer == 0)
            return Raylib.LoadRenderTexture(width, height);
        Rlgl.EnableFramebuffer(framebuffer);
        uint colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(framebuffer, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        bool complete = Rlgl.FramebufferComplete(framebuffer);
        Rlgl.DisableFramebuffer();
        var target = new RenderTexture2D
        {
            Id = framebuffer,
            Texture = new Texture2D { Id = colour, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
        if (complete)
            return target;
        // A driver that will not draw into a colour-only target gets the library's usual one.
        Raylib.UnloadRenderTexture(target);
        return Raylib.LoadRenderTexture(width, height);
    }
}
