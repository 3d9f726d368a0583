using Glimmerfall.Kit;
using Glimmerfall.Platform;

namespace Glimmerfall.WorldMap;

/// <summary>Fits the world map's camera to the screen: a narrower screen sees more of the map from bottom to
/// top, a wider one less, from a table of screen shapes. Applied when the map opens, and again whenever the
/// window changes shape. The ratio is the picture's, which follows the window within the limits the map's
/// overlay allows.</summary>
public sealed class CameraResolution : Component
{
    /// <summary>Screen aspect ratios (width / height), ascending.</summary>
    public float[] XMap = [0.461f, 0.486f, 0.562f, 0.586f, 0.6f, 0.625f, 0.66f, 0.7f];

    /// <summary>The camera's half-height in map units for each ratio of <see cref="XMap"/>.</summary>
    public float[] YMap = [5.319f, 5.058f, 4.377f, 4.189f, 4.099f, 3.94f, 3.7f, 3.519f];

    private int _fittedVersion = -1;

    protected override void Awake() => Fit();

    protected override void Update()
    {
        if (Engine.Screen.Version != _fittedVersion)
            Fit();
    }

    private void Fit()
    {
        _fittedVersion = Engine.Screen.Version;
        float fScreenRatio = Engine.Screen.PictureRatio;
        if (!Engine.Scenes.ActiveSceneName.Contains(SceneNames.Map, StringComparison.Ordinal))
            return;
        float size = aiken(fScreenRatio);
        GetComponent<Camera>()!.OrthographicSize = size;
        Log.Info("fScreenRatio: " + fScreenRatio.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Log.Info(" aiken(fScreenRatio): " + size.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The camera's half-height for a screen ratio: the table's ends beyond it, a straight line between
    /// its entries.</summary>
    public float aiken(float fInputScreenSize)
    {
        if (fInputScreenSize <= XMap[0])
            return YMap[0];
        if (fInputScreenSize > XMap[^1])
            return YMap[^1];
        int i = 1;
        while (XMap[i] < fInputScreenSize)
            i++;
        return YMap[i - 1] + (fInputScreenSize - XMap[i - 1]) * (YMap[i] - YMap[i - 1]) / (XMap[i] - XMap[i - 1]);
    }
}
