/*
 * Builds a wave file from four samples with WavFile.ToBytes and reads the bytes back at fixed
 * offsets, which also pins the header to 44 bytes. All numbers are read as little-endian, and the
 * samples include -1 and the largest short to catch sign and byte-order slips.
 */
using System.Buffers.Binary;
using System.Text;
using Glimmerfall.Desktop.Audio;

namespace Glimmerfall.Tests.Audio;

public class WavFileTests
{
    [Fact]
    public void The_file_is_a_16_bit_mono_wave_at_44100_hertz_with_the_samples_in_order()
    {
        byte[] file = WavFile.ToBytes([0, 1, -1, short.MaxValue]);

        Assert.Equal(44 + 8, file.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(file, 0, 4));
        // The RIFF size leaves out the first 8 bytes: 52 - 8 = 44.
        Assert.Equal(file.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(4)));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(file, 8, 8));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(20)));
        Assert.Equal(1, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(24)));
        // Bytes per second: 44100 samples of 2 bytes in one channel.
        Assert.Equal(88200, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(28)));
        Assert.Equal(16, BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(34)));
        Assert.Equal("data", Encoding.ASCII.GetString(file, 36, 4));
        Assert.Equal(8, BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(40)));
        short[] samples = Enumerable.Range(0, 4).Select(i => BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(44 + 2 * i))).ToArray();
        Assert.Equal([0, 1, -1, short.MaxValue], samples);
    }
}
