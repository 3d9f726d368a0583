using Glimmerfall.Platform;
using Glimmerfall.Progress;

namespace Glimmerfall.Session;

/// <summary>The play scene's background: shows the picture the level asks for.</summary>
public sealed class SetBackground : Component
{
    /// <summary>The pictures, by the level's background index 0 to 3.</summary>
    public IReadOnlyList<string> Background = [];

    protected override void Start()
    {
        var renderer = GetComponent<SpriteRenderer>();
        int index = PLayerInfo.BACKGROUND;
        // A record with a background index out of range keeps the scene's own picture.
        if (renderer is null || index < 0 || index >= Background.Count)
        {
            Log.Warn($"No background picture {index}; keeping {renderer?.Sprite}");
            return;
        }
        renderer.Sprite = Background[index];
    }
}
