/*
 * Packs 16-bit samples with PackedTrack and reads them back through a TrackCursor, expecting every
 * sample unchanged. One test reads small edge cases once to their end; the other reads rendered
 * music in a loop, then again after a rewind.
 */
using Glimmerfall.Desktop.Audio;

namespace Glimmerfall.Tests.Audio;

public class PackedTrackTests
{
    private const int Block = PackedTrack.BlockSamples;

    public static TheoryData<string, short[]> Samples => new()
    {
        { "nothing", [] },
        { "one sample", [short.MinValue] },
        { "a whole block", Noise(Block, 1) },
        { "a block and one", Noise(Block + 1, 2) },
        // The steepest jumps there are: a prediction from them lands far outside 16 bits.
        { "full-scale square", Enumerable.Range(0, 3 * Block - 5).Select(i => i % 2 == 0 ? short.MaxValue : short.MinValue).ToArray() },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void Reading_a_packed_track_gives_back_every_sample_as_it_was(string name, short[] samples)
    {
        var cursor = new TrackCursor(PackedTrack.Pack(samples));
        // Ten samples of spare room make the read stop at the track's end, not at the buffer's.
        var read = new short[samples.Length + 10];

        Assert.True(cursor.Read(read, loop: false) == samples.Length, name);
        Assert.Equal(samples, read[..samples.Length]);
        Assert.Equal(0, cursor.Read(read, loop: false));
    }

    [Fact]
    public void The_music_packs_to_under_half_and_a_looping_read_runs_on_across_the_seam_in_any_size_of_reads()
    {
        var tracks = ClipCatalog.Tracks.Values.Select(song => song().Render()).ToArray();
        // Half of two bytes a sample is one byte a sample, summed over the tracks together, so a
        // single track may exceed it.
        Assert.InRange(tracks.Sum(t => PackedTrack.Pack(t).PackedBytes), 1, tracks.Sum(t => t.Length * sizeof(short)) / 2);

        short[] samples = tracks[0];
        var packed = PackedTrack.Pack(samples);

        var cursor = new TrackCursor(packed);
        // Two full passes and 1000 samples more, so the read crosses the seam twice.
        var expected = samples.Concat(samples).Concat(samples[..1000]).ToArray();
        var read = new List<short>();
        // Not a multiple of the block size, so reads start and stop inside blocks.
        var piece = new short[Block + 777];
        while (read.Count < expected.Length)
        {
            int want = Math.Min(piece.Length, expected.Length - read.Count);
            Assert.Equal(want, cursor.Read(piece.AsSpan(0, want), loop: true));
            read.AddRange(piece[..want]);
        }
        Assert.Equal(expected, read);

        // The cursor stands 1000 samples into the third pass here.
        cursor.Rewind();
        Assert.Equal(Block + 777, cursor.Read(piece, loop: false));
        Assert.Equal(samples[..piece.Length], piece);
    }

    private static short[] Noise(int count, int seed)
    {
        // The fixed seed repeats the same noise each run; Next excludes its upper bound, hence the
        // + 1 to include short.MaxValue.
        var random = new Random(seed);
        return Enumerable.Range(0, count).Select(_ => (short)random.Next(short.MinValue, short.MaxValue + 1)).ToArray();
    }
}
