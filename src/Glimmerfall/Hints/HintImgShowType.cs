namespace Glimmerfall.Hints;

/// <summary>The pictures of the hint dialog: the offer, video watched, video skipped, video not available.</summary>
public enum HintImgShowType
{
    ShowContent = 0,
    ShowSuccess = 1,
    ShowSkiped = 2,
    ShowFalse = 3,
}
