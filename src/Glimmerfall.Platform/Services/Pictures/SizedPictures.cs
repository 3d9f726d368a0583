namespace Glimmerfall.Platform;

/// <summary>Pictures without pixels, for the headless host: the bytes are checked as the window checks
/// them and each picture keeps its id and decoded size.</summary>
public sealed class SizedPictures : IPictures
{
    private readonly List<Picture> _made = new();

    /// <summary>Every picture made, in order.</summary>
    public IReadOnlyList<Picture> Made => _made;

    public bool TryMake(byte[] bytes, out Picture picture, out string error)
    {
        picture = null!;
        if (!ImageHeader.TryCheck(bytes, out var header, out error))
            return false;
        picture = new Picture($"{Picture.IdPrefix}{_made.Count + 1}", header.Width, header.Height);
        _made.Add(picture);
        return true;
    }
}
