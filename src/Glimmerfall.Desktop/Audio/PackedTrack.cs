namespace Glimmerfall.Desktop.Audio;

/// <summary>
/// A music track's 16-bit samples packed without loss, so the three tracks take about 2.6 MB rather than
/// 6.2 MB for the whole run. Each block of samples is kept as what is left after predicting every sample
/// from the two before it, zigzagged so small steps either way are small numbers, in a Rice code.
/// Unpacked a block at a time as the track plays.
/// </summary>
public sealed class PackedTrack
{
    /// <summary>Samples a block holds; the last one holds the rest.</summary>
    public const int BlockSamples = 8192;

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
        var rests = new ushort[BlockSamples];
        for (int b = 0; b < blocks.Length; b++)
        {
            var block = samples.Slice(b * BlockSamples, Math.Min(BlockSamples, samples.Length - b * BlockSamples));
            int before = 0, beforeThat = 0;
            for (int i = 0; i < block.Length; i++)
            {
                short rest = (short)(block[i] - (2 * before - beforeThat));
                rests[i] = (ushort)((rest << 1) ^ (rest >> 15));
                beforeThat = before;
                before = block[i];
            }
            blocks[b] = RiceCode.Encode(rests.AsSpan(0, block.Length));
        }
        return new PackedTrack(blocks, samples.Length);
    }

    /// <summary>Samples in block <paramref name="index"/>.</summary>
    public int BlockLength(int index) => Math.Min(BlockSamples, Length - index * BlockSamples);

    /// <summary>Unpacks block <paramref name="index"/> into the start of <paramref name="target"/>, which
    /// must hold <see cref="BlockLength"/>; <paramref name="scratch"/> must hold as many.</summary>
    public void Unpack(int index, Span<short> target, Span<ushort> scratch)
    {
        int count = BlockLength(index);
        var rests = scratch[..count];
        RiceCode.Decode(_blocks[index], rests);
        int before = 0, beforeThat = 0;
        for (int i = 0; i < count; i++)
        {
            int rest = (rests[i] >> 1) ^ -(rests[i] & 1);
            short sample = (short)(rest + 2 * before - beforeThat);
            target[i] = sample;
            beforeThat = before;
            before = sample;
        }
    }
}
