/*
 * Runs ImageHeader.TryCheck over small byte arrays built in memory and checks its verdict, the
 * size it read and its error text against each other. One case table covers sizes and formats; a
 * separate test covers the byte cap.
 */
using Glimmerfall.Platform;

namespace Glimmerfall.Tests.Platform;

public class ImageHeaderTests
{
    // A JPEG's start, an application segment to walk past, then a baseline frame header of 120 x 80.
    private static readonly byte[] Jpeg =
    [
        0xFF, 0xD8, 0xFF, 0xE0, 0x00, 0x04, 0x4A, 0x46,
        0xFF, 0xC0, 0x00, 0x11, 0x08, 0x00, 0x50, 0x00, 0x78, 0x03, 0x01, 0x22, 0x00,
    ];

    /// <summary>
    /// The PNG's pixel buffer is 3 x 2 x 4 = 24 bytes. Jpeg[..10] ends just after the frame marker,
    /// so no size follows it.
    /// </summary>
    public static TheoryData<string, byte[], bool, int, int> Cases => new()
    {
        { "png", PngWriter.Encode(3, 2, new byte[24]), true, 3, 2 },
        { "jpeg", Jpeg, true, 120, 80 },
        { "png claiming 60000 a side", PngWriter.HeaderOnly(60000, 60000), false, 60000, 60000 },
        { "png of no pixels", PngWriter.HeaderOnly(0, 10), false, 0, 10 },
        { "text", "<html>not a picture"u8.ToArray(), false, 0, 0 },
        { "jpeg cut before its frame", Jpeg[..10], false, 0, 0 },
        { "nothing", [], false, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_a_png_or_jpeg_of_a_decodable_size_is_fit_to_decode(string what, byte[] bytes, bool fit, int width, int height)
    {
        bool ok = ImageHeader.TryCheck(bytes, out var header, out string error);

        Assert.True(fit == ok, $"{what}: {error}");
        // An oversized PNG still reports the size it claims; cases with a width of 0 are judged by
        // the verdict alone.
        if (width > 0)
            Assert.Equal((width, height), (header.Width, header.Height));
        Assert.Equal(ok, error.Length == 0);
    }

    [Fact]
    public void More_bytes_than_the_cap_are_refused_before_the_header_is_read()
    {
        // A valid 4 x 4 PNG leads the array, so only the length can cause the refusal.
        var bytes = new byte[ImageHeader.MaxBytes + 1];
        PngWriter.Encode(4, 4, new byte[64]).CopyTo(bytes, 0);

        Assert.False(ImageHeader.TryCheck(bytes, out _, out string error));
        Assert.Contains("cap", error);
    }
}
