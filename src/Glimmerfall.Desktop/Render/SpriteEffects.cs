using Glimmerfall.Platform;
using Raylib_cs;

namespace Glimmerfall.Desktop.Render;

/// <summary>
/// The sprite shaders: greyed out (desaturated), clipped to the mask picture, or both. Each is one
/// fragment shader over the library's own vertex shader; a shader the driver refuses is left out and
/// the renderer falls back to a simpler look.
/// </summary>
public sealed class SpriteEffects : IDisposable
{
    private const string Body =
        """
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        #ifdef MASKED
        uniform sampler2D maskTexture;
        #endif
        out vec4 finalColor;
        void main()
        {
            vec4 colour = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
        #ifdef GREY
            colour.rgb = vec3(dot(colour.rgb, vec3(0.299, 0.587, 0.114)));
        #endif
        #ifdef MASKED
            // The mask picture has the same size and layout as the target, so the fragment's own
            // position is its place in the mask.
            colour.a *= texture(maskTexture, gl_FragCoord.xy / vec2(textureSize(maskTexture, 0))).a;
        #endif
            finalColor = colour;
        }
        """;

    private readonly Shader?[] _shaders = new Shader?[4];
    private readonly int[] _maskLocations = new int[4];

    public SpriteEffects(ILog log)
    {
        Load(Effect.Grey, "#define GREY\n", log);
        Load(Effect.Masked, "#define MASKED\n", log);
        Load(Effect.MaskedGrey, "#define GREY\n#define MASKED\n", log);
    }

    public bool CanGrey => _shaders[(int)Effect.Grey] is not null;
    public bool CanMask => _shaders[(int)Effect.Masked] is not null && _shaders[(int)Effect.MaskedGrey] is not null;

    /// <summary>Starts drawing with an effect; masked effects read the given mask picture.</summary>
    public void Begin(Effect effect, Texture2D mask)
    {
        if (_shaders[(int)effect] is not { } shader)
            return;
        Raylib.BeginShaderMode(shader);
        if (effect is Effect.Masked or Effect.MaskedGrey)
            Raylib.SetShaderValueTexture(shader, _maskLocations[(int)effect], mask);
    }

    private void Load(Effect effect, string defines, ILog log)
    {
        var shader = Raylib.LoadShaderFromMemory(null, "#version 330\n" + defines + Body);
        // A shader that fails to link comes back as the library's default one: that is a failure too.
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            log.Warn($"The {effect} sprite shader did not compile; drawing without it");
            return;
        }
        _shaders[(int)effect] = shader;
        _maskLocations[(int)effect] = Raylib.GetShaderLocation(shader, "maskTexture");
    }

    public void Dispose()
    {
        foreach (var shader in _shaders)
            if (shader is { } loaded)
                Raylib.UnloadShader(loaded);
    }
}
