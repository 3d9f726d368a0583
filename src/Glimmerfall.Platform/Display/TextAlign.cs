/*
 * Says where text lines up within its box; Text starts at Center, though the enum's zero value is
 * Left.
 */
namespace Glimmerfall.Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
