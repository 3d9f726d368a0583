namespace Glimmerfall.Platform;

/// <summary>Makes pictures from image bytes (PNG or JPEG). Bytes that are too many, not an image, or an
/// image too large to decode make none, and the error says why. Called on the main thread.</summary>
public interface IPictures
{
    bool TryMake(byte[] bytes, out Picture picture, out string error);
}
