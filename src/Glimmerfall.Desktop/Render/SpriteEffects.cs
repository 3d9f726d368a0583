using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// The sprite shader for greyed-out pictures (desaturated): one fragment shader over the library's own
/// vertex shader. A shader the driver refuses is left out and the renderer dims the picture instead.
/// </summary>
public sealed class SpriteEffects : IDisposable
{
    private const string GreyShader =
        """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            vec4 colour = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            colour.rgb = vec3(dot(colour.rgb, vec3(0.299, 0.587, 0.114)));
            finalColor = colour;
        }
        """;

    private readonly Shader? _grey;

    public SpriteEffects(ILog log)
    {
        var shader = Raylib.LoadShaderFromMemory(null, GreyShader);
        // A shader that fails to link comes back as the library's default one: that is a failure too.
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            log.Warn("The Grey sprite shader did not compile; drawing without it");
            return;
        }
        _grey = shader;
    }

    public bool CanGrey => _grey is not null;

    /// <summary>Starts drawing with an effect.</summary>
    public void Begin(Effect effect)
    {
        if (effect == Effect.Grey && _grey is { } shader)
            Raylib.BeginShaderMode(shader);
    }

    public void Dispose()
    {
        if (_grey is { } loaded)
            Raylib.UnloadShader(loaded);
    }
}
