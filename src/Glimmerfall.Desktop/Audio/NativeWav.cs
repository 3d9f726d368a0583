using System.Runtime.InteropServices;

namespace Glimmerfall.Desktop.Audio;

/// <summary>A WAV file in unmanaged memory. The music streamer reads its file as it plays, long after
/// the load call, so the bytes must not move or vanish until every stream over them is unloaded.</summary>
public sealed unsafe class NativeWav : IDisposable
{
    private NativeWav(byte* data, int size)
    {
        Data = data;
        Size = size;
    }

    public byte* Data { get; private set; }

    public int Size { get; }

    public static NativeWav From(ReadOnlySpan<short> samples)
    {
        int size = WavFile.Size(samples.Length);
        var data = (byte*)NativeMemory.Alloc((nuint)size);
        WavFile.Write(samples, new Span<byte>(data, size));
        return new NativeWav(data, size);
    }

    public void Dispose()
    {
        NativeMemory.Free(Data);
        Data = null;
    }
}
