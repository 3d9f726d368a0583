using System.IO.Compression;

namespace Glimmerfall.Desktop.Audio;

/// <summary>
/// A music track's 16-bit samples packed without loss, so the three tracks take about 2.6 MB rather than
/// 6.3 MB for the whole run. Each block of samples is kept as what is left after predicting every sample
/// from the two before it, zigzagged so small steps either way are small numbers, split into its low and
/// high bytes and compressed. Unpacked a block at a time as the track plays.
/// </summary>
public sealed class PackedTrack
{
    /// <summary>Samples a block holds; the last one holds the rest.</summary>
    public const int BlockSamples = 8192;

    /// <summary>Bytes of scratch space <see cref="Unpack"/> needs.</summary>
    public const int ScratchBytes = BlockSamples * sizeof(short);

    // The compressor's quality (of 0 to 11) and window (bits): as small as the higher qualities within a
    // few per cent, in a fraction of their time; a block is far smaller than the window.
    private const int Quality = 5;
    private const int WindowBits = 16;

    private readonly byte[][] _blocks;

    private PackedTrack(byte[][] blocks, int length)
    {
        _blocks = blocks;
        Length = length;
    }

    /// <summary>Samples in the track.</summary>
    public int Length { get; }

    /// <summary>Bytes the packed blocks take.</summary>
    public long PackedBytes => _blocks.Sum(b => (long)b.Length);

    public static PackedTrack Pack(ReadOnlySpan<short> samples)
    {
        var blocks = new byte[(samples.Length + BlockSamples - 1) / BlockSamples][];
        var planes = new byte[ScratchBytes];
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(ScratchBytes)];
        for (int b = 0; b < blocks.Length; b++)
        {
            var block = samples.Slice(b * BlockSamples, Math.Min(BlockSamples, samples.Length - b * BlockSamples));
            var bytes = planes.AsSpan(0, block.Length * sizeof(short));
            Split(block, bytes);
            if (!BrotliEncoder.TryCompress(bytes, packed, out int written, Quality, WindowBits))
                throw new InvalidOperationException($"Block {b} of a track did not compress");
            blocks[b] = packed[..written];
        }
        return new PackedTrack(blocks, samples.Length);
    }

    /// <summary>Unpacks the block holding sample <c>index * BlockSamples</c> into <paramref name="target"/>
    /// (at least <see cref="BlockSamples"/> long); returns the samples it holds.</summary>
    public int Unpack(int index, Span<short> target, Span<byte> scratch)
    {
        if (!BrotliDecoder.TryDecompress(_blocks[index], scratch, out int written))
            throw new InvalidDataException($"Block {index} of a track does not unpack");
        int count = written / sizeof(short);
        Join(scratch[..written], target[..count]);
        return count;
    }

    private static void Split(ReadOnlySpan<short> samples, Span<byte> planes)
    {
        int n = samples.Length;
        int before = 0, beforeThat = 0;
        for (int i = 0; i < n; i++)
        {
            short rest = (short)(samples[i] - (2 * before - beforeThat));
            ushort zigzag = (ushort)((rest << 1) ^ (rest >> 15));
            planes[i] = (byte)zigzag;
            planes[n + i] = (byte)(zigzag >> 8);
            beforeThat = before;
            before = samples[i];
        }
    }

    private static void Join(ReadOnlySpan<byte> planes, Span<short> samples)
    {
        int n = samples.Length;
        int before = 0, beforeThat = 0;
        for (int i = 0; i < n; i++)
        {
            int zigzag = planes[i] | planes[n + i] << 8;
            int rest = (zigzag >> 1) ^ -(zigzag & 1);
            short sample = (short)(rest + 2 * before - beforeThat);
            samples[i] = sample;
            beforeThat = before;
            before = sample;
        }
    }
}
