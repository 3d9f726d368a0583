namespace Glimmerfall.Platform;

/// <summary>A picture made at run time from downloaded image bytes. Its id is drawn like a catalogue
/// sprite's; its size is the decoded image's, in pixels.</summary>
public sealed record Picture(string Id, int Width, int Height)
{
    /// <summary>Every run-time picture's id starts with this, so it never meets a catalogue id.</summary>
    public const string IdPrefix = "picture/";

    /// <summary>Pixels a world unit, for a picture drawn by a sprite renderer.</summary>
    public const float PixelsPerUnit = 100;

    public static bool IsPictureId(string id) => id.StartsWith(IdPrefix, StringComparison.Ordinal);
}
