/*
 * Lays 16-bit mono samples out as a complete WAV file in memory: Size gives the byte count, Write
 * fills a caller's buffer and ToBytes allocates one of the exact size.
 */
using System.Buffers.Binary;
using Glimmerfall.Desktop.Audio.Synthesis;

namespace Glimmerfall.Desktop.Audio;

/// <summary>16-bit mono PCM wrapped in a RIFF/WAVE file, as the music streamer reads it.</summary>
public static class WavFile
{
    /// <summary>
    /// 12 bytes of RIFF header, 24 of format chunk and 8 of data chunk header.
    /// </summary>
    private const int HeaderBytes = 44;

    public static int Size(int sampleCount) => HeaderBytes + sampleCount * sizeof(short);

    /// <summary>Writes the file into <paramref name="target"/>, which must be <see cref="Size"/> bytes long.</summary>
    public static void Write(ReadOnlySpan<short> samples, Span<byte> target)
    {
        int dataBytes = samples.Length * sizeof(short);
        "RIFF"u8.CopyTo(target);
        // The RIFF size leaves out its own first 8 bytes, hence 36 and not 44: 100 samples give
        // 236 in a file of 244 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(target[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(target[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(target[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(target[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(target[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(target[24..], Pcm16.SampleRate);
        // Bytes per second: one channel of two-byte samples.
        BinaryPrimitives.WriteInt32LittleEndian(target[28..], Pcm16.SampleRate * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(target[32..], sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(target[34..], 16);
        "data"u8.CopyTo(target[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(target[40..], dataBytes);
        var data = target[HeaderBytes..];
        // Written sample by sample because WAV data is little-endian whatever the machine's own
        // byte order.
        for (int i = 0; i < samples.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data[(i * 2)..], samples[i]);
    }

    public static byte[] ToBytes(ReadOnlySpan<short> samples)
    {
        var bytes = new byte[Size(samples.Length)];
        Write(samples, bytes);
        return bytes;
    }
}
