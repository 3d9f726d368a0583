namespace Glimmerfall.Platform;

/// <summary>Where a component is in its life; a stage is never left backwards.</summary>
public enum ComponentStage
{
    Created,
    Awake,
    Started,
    Destroyed,
}
