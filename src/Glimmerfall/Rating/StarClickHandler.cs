using Glimmerfall.Platform;

namespace Glimmerfall.Rating;

/// <summary>One star of a star picker: touching it, or sliding onto it, picks its grade.</summary>
public sealed class StarClickHandler : Component
{
    /// <summary>1 to 5.</summary>
    public int Grade;

    /// <summary>The pointer entered this star: the picker above it takes its grade.</summary>
    public void OnPointerEnter()
    {
        for (var obj = GameObject.Parent; obj is not null; obj = obj.Parent)
        {
            if (obj.GetComponent<StarChanging>() is { } picker)
            {
                picker.ChangeStar(Grade);
                return;
            }
        }
    }
}
