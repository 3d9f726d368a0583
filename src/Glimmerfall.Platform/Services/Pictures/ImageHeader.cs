using System.Buffers.Binary;

namespace Glimmerfall.Platform;

/// <summary>
/// The format and size an image's bytes claim, read from the header alone, so that a picture too large to
/// decode is refused before a decoder spends memory on it. Only PNG and JPEG are pictures here.
/// </summary>
public readonly record struct ImageHeader(string Format, int Width, int Height)
{
    /// <summary>The most bytes a picture may have: what the web client reads at most.</summary>
    public const int MaxBytes = HttpWebRequests.DefaultMaxBytes;

    /// <summary>The widest and tallest picture decoded: 2048 x 2048 RGBA is 16 MB in memory.</summary>
    public const int MaxSide = 2048;

    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The header of bytes fit to decode, or the reason they are not.</summary>
    public static bool TryCheck(ReadOnlySpan<byte> bytes, out ImageHeader header, out string error)
    {
        header = default;
        if (bytes.Length > MaxBytes)
        {
            error = $"{bytes.Length} bytes is over the {MaxBytes} byte cap";
            return false;
        }
        if (!TryRead(bytes, out header))
        {
            error = bytes.Length == 0 ? "no bytes" : "not a PNG or JPEG image";
            return false;
        }
        if (header.Width <= 0 || header.Height <= 0 || header.Width > MaxSide || header.Height > MaxSide)
        {
            error = $"a {header.Format} of {header.Width} x {header.Height} is outside 1 to {MaxSide} pixels a side";
            return false;
        }
        error = "";
        return true;
    }

    private static bool TryRead(ReadOnlySpan<byte> bytes, out ImageHeader header)
    {
        header = default;
        if (bytes.Length >= 24 && bytes[..8].SequenceEqual(PngSignature) && bytes[12..16].SequenceEqual("IHDR"u8))
        {
            header = new ImageHeader("png", (int)Math.Min(int.MaxValue, BinaryPrimitives.ReadUInt32BigEndian(bytes[16..])),
                (int)Math.Min(int.MaxValue, BinaryPrimitives.ReadUInt32BigEndian(bytes[20..])));
            return true;
        }
        return bytes.Length >= 4 && bytes[0] == 0xFF && bytes[1] == 0xD8 && TryReadJpeg(bytes, out header);
    }

    // Walks the segments to the first start-of-frame marker, which holds the height and then the width.
    private static bool TryReadJpeg(ReadOnlySpan<byte> bytes, out ImageHeader header)
    {
        header = default;
        int at = 2;
        while (at + 3 < bytes.Length)
        {
            if (bytes[at] != 0xFF)
                return false;
            byte marker = bytes[at + 1];
            if (marker == 0xFF)
            {
                at++;
                continue;
            }
            // Markers without a length: the start, restarts, and the one-byte padding marker.
            if (marker is 0xD8 or 0x01 or (>= 0xD0 and <= 0xD7))
            {
                at += 2;
                continue;
            }
            // The end or the image data before any frame header: no size to read.
            if (marker is 0xD9 or 0xDA)
                return false;
            int length = BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 2)..]);
            if (length < 2)
                return false;
            if (marker is >= 0xC0 and <= 0xCF and not (0xC4 or 0xC8 or 0xCC))
            {
                if (at + 9 > bytes.Length)
                    return false;
                header = new ImageHeader("jpeg", BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 7)..]),
                    BinaryPrimitives.ReadUInt16BigEndian(bytes[(at + 5)..]));
                return true;
            }
            at += 2 + length;
        }
        return false;
    }
}
