using Glimmerfall.Desktop.Audio.Synthesis;
using Raylib_cs;

namespace Glimmerfall.Desktop.Audio;

/// <summary>One music track on the sound device: a stream of 16-bit mono samples, fed from the packed track
/// as it plays. Touched only on the audio thread.</summary>
internal sealed unsafe class TrackStream : IDisposable
{
    // Frames in each of the stream's two halves, about 0.19 s: longer than any device's period, so the
    // device takes each half exactly as long as asked, and plenty for feeds every few milliseconds.
    private const int HalfFrames = PackedTrack.BlockSamples;

    private readonly TrackCursor _cursor;
    private readonly AudioStream _stream;
    private readonly short[] _half = new short[HalfFrames];
    private bool _loop;
    private bool _ended;

    public TrackStream(PackedTrack track)
    {
        _cursor = new TrackCursor(track);
        Raylib.SetAudioStreamBufferSizeDefault(HalfFrames);
        _stream = Raylib.LoadAudioStream(Pcm16.SampleRate, 16, 1);
        Raylib.SetAudioStreamBufferSizeDefault(0);
    }

    public void SetVolume(float volume) => Raylib.SetAudioStreamVolume(_stream, volume);

    /// <summary>Plays from the first sample, both halves filled at once so the start is not a beat of silence.</summary>
    public void Play(bool loop)
    {
        _loop = loop;
        _ended = false;
        _cursor.Rewind();
        Raylib.PlayAudioStream(_stream);
        Feed();
    }

    public void Stop() => Raylib.StopAudioStream(_stream);

    /// <summary>Refills each half the device has played.</summary>
    public void Feed()
    {
        while (!_ended && Raylib.IsAudioStreamProcessed(_stream))
        {
            int frames = _cursor.Read(_half, _loop);
            _ended = frames < HalfFrames;
            // A last part shorter than a half is padded with silence by the device.
            if (frames > 0)
            {
                fixed (short* data = _half)
                    Raylib.UpdateAudioStream(_stream, data, frames);
            }
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(_stream);
        Raylib.UnloadAudioStream(_stream);
    }
}
