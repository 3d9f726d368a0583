namespace Glimmerfall.Desktop.Audio;

/// <summary>Reads a packed track from its start in order, unpacking one block at a time; a looping read
/// runs on from the last sample into the first without a gap.</summary>
public sealed class TrackCursor(PackedTrack track)
{
    private readonly short[] _block = new short[PackedTrack.BlockSamples];
    private readonly ushort[] _scratch = new ushort[PackedTrack.BlockSamples];
    private int _blockIndex = -1;
    private int _blockLength;
    private int _position;

    /// <summary>Back to the first sample.</summary>
    public void Rewind() => _position = 0;

    /// <summary>Fills <paramref name="target"/> with the next samples; returns how many, fewer than asked
    /// only at the end of a track that does not loop.</summary>
    public int Read(Span<short> target, bool loop)
    {
        int filled = 0;
        while (filled < target.Length)
        {
            if (_position == track.Length)
            {
                if (!loop || track.Length == 0)
                    break;
                _position = 0;
            }
            int index = _position / PackedTrack.BlockSamples;
            if (index != _blockIndex)
            {
                track.Unpack(index, _block, _scratch);
                _blockLength = track.BlockLength(index);
                _blockIndex = index;
            }
            int offset = _position - index * PackedTrack.BlockSamples;
            int count = Math.Min(target.Length - filled, _blockLength - offset);
            _block.AsSpan(offset, count).CopyTo(target[filled..]);
            filled += count;
            _position += count;
        }
        return filled;
    }
}
