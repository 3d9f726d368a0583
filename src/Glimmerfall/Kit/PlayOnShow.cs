using Glimmerfall.Platform;

namespace Glimmerfall.Kit;

/// <summary>Plays a clip of this object's animation player every time the object is shown.</summary>
public sealed class PlayOnShow : Component
{
    public string Clip = "";

    protected override void OnEnable() => GetComponent<Animation>()?.Play(Clip);
}
