// Checks that a screenshot exists, has the expected size and is not blank: CI's smoke test of the window.
using System.Buffers.Binary;
using System.IO.Compression;

if (args.Length < 1)
{
    Console.Error.WriteLine("usage: pngcheck FILE [WIDTH HEIGHT]");
    return 2;
}
var path = args[0];
if (!File.Exists(path))
{
    Console.Error.WriteLine($"pngcheck: {path} is missing");
    return 1;
}
var bytes = File.ReadAllBytes(path);
// The shortest file let through holds the 8-byte signature and one whole IHDR chunk: 4 bytes of
// length, 4 of type, 13 of data and 4 of checksum, 33 in all.
if (bytes.Length < 33 || BinaryPrimitives.ReadUInt64BigEndian(bytes) != 0x89504E470D0A1A0AUL)
{
    Console.Error.WriteLine($"pngcheck: {path} is not a PNG");
    return 1;
}
int width = 0, height = 0, colourType = 0, bitDepth = 0;
// One compressed stream may be split over several IDAT chunks, so their data is joined in file
// order before it is inflated.
var idat = new MemoryStream();
for (int at = 8; at + 8 <= bytes.Length;)
{
    int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
    var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
    var data = bytes.AsSpan(at + 8, length);
    if (type == "IHDR")
    {
        width = BinaryPrimitives.ReadInt32BigEndian(data);
        height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        bitDepth = data[8];
        colourType = data[9];
    }
    else if (type == "IDAT")
        idat.Write(data);
    // Steps over the length, type and checksum, 4 bytes each, as well as the data.
    at += 12 + length;
}
if (args.Length >= 3 && (width != int.Parse(args[1]) || height != int.Parse(args[2])))
{
    Console.Error.WriteLine($"pngcheck: {path} is {width}x{height}, expected {args[1]}x{args[2]}");
    return 1;
}
// Samples per pixel, which at depth 8 is also the distance in bytes the filters look back. Palette
// images (type 3) fall to 0 and are refused below.
int channels = colourType switch { 2 => 3, 6 => 4, 0 => 1, 4 => 2, _ => 0 };
if (bitDepth != 8 || channels == 0)
{
    Console.Error.WriteLine($"pngcheck: unsupported PNG (depth {bitDepth}, colour type {colourType})");
    return 1;
}
idat.Position = 0;
using var inflate = new ZLibStream(idat, CompressionMode.Decompress);
var raw = new MemoryStream();
inflate.CopyTo(raw);
var pixels = raw.ToArray();
int stride = width * channels;
// Starts as zeros, which the filters need as the row above the first.
var previous = new byte[stride];
var row = new byte[stride];
var colours = new HashSet<int>();
long bright = 0;
for (int y = 0; y < height; y++)
{
    // Every row is stored with one filter byte in front of its samples.
    int offset = y * (stride + 1);
    byte filter = pixels[offset];
    for (int i = 0; i < stride; i++)
    {
        int a = i >= channels ? row[i - channels] : 0;
        int b = previous[i];
        int c = i >= channels ? previous[i - channels] : 0;
        int x = pixels[offset + 1 + i];
        // Filters work modulo 256 and the cast keeps the low byte: x = 200 and a = 100 give 300,
        // stored as 44.
        row[i] = (byte)(filter switch
        {
            1 => x + a,
            2 => x + b,
            3 => x + (a + b) / 2,
            4 => x + Paeth(a, b, c),
            _ => x,
        });
    }
    for (int px = 0; px < width; px++)
    {
        int r = row[px * channels], g = row[px * channels + Math.Min(1, channels - 1)], bl = row[px * channels + Math.Min(2, channels - 1)];
        // Keeps five bits a channel, so slight differences in shade count as one colour.
        colours.Add((r >> 3) << 10 | (g >> 3) << 5 | bl >> 3);
        if (r + g + bl > 300)
            bright++;
    }
    (previous, row) = (row, previous);
}
Console.WriteLine($"pngcheck: {path} {width}x{height}, {colours.Count} colours, {bright} bright pixels");
if (colours.Count < 64 || bright < 500)
{
    Console.Error.WriteLine("pngcheck: the picture is blank or nearly so");
    return 1;
}
return 0;

static int Paeth(int a, int b, int c)
{
    // With a = 10, b = 20, c = 15, p is 15 and the distances are 5, 5 and 0, so c is returned.
    // Ties go to a, then b.
    int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
    return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
}
