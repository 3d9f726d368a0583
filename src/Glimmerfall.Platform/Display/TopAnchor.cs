using System.Numerics;

namespace Glimmerfall.Platform;

/// <summary>Keeps an overlay object a fixed distance below the top edge of the picture, in a scene whose
/// picture follows the window and so changes height with it.</summary>
public sealed class TopAnchor : Component
{
    /// <summary>Design units from the picture's top edge to the object's centre.</summary>
    public float Below;

    private int _placedFor = -1;

    protected override void Start() => Place();

    protected override void Update()
    {
        if (Engine.Screen.Version != _placedFor)
            Place();
    }

    private void Place()
    {
        _placedFor = Engine.Screen.Version;
        var at = GameObject.LocalPosition;
        GameObject.LocalPosition = new Vector3(at.X, Engine.Screen.Size.Y / 2 - Below, at.Z);
    }
}
