using System.Numerics;

namespace Glimmerfall.Desktop.Audio;

/// <summary>
/// Rice codes of small unsigned numbers: each one as its high part in unary (that many zero bits, then a
/// one) and its low <c>shift</c> bits as they are. One shift serves a whole run of numbers, the shortest
/// of those next to the logarithm of their mean; it is kept in the first byte.
/// </summary>
public static class RiceCode
{
    private const int MaxShift = 15;

    public static byte[] Encode(ReadOnlySpan<ushort> values)
    {
        // The best shift sits within one of the logarithm of the mean; only those three are tried.
        long sum = 0;
        foreach (ushort value in values)
            sum += value;
        int guess = values.Length == 0 || sum < values.Length ? 0 : BitOperations.Log2((ulong)(sum / values.Length));
        int shift = -1;
        long bits = long.MaxValue;
        for (int s = Math.Max(0, guess - 1); s <= Math.Min(MaxShift, guess + 1); s++)
        {
            long b = Bits(values, s);
            if (b < bits)
                (shift, bits) = (s, b);
        }
        var code = new byte[1 + (bits + 7) / 8];
        code[0] = (byte)shift;
        var writer = new BitWriter(code.AsSpan(1));
        foreach (ushort value in values)
        {
            for (int high = value >> shift; high > 0; high -= 32)
                writer.Put(0, Math.Min(high, 32));
            writer.Put(1, 1);
            writer.Put(value & ((1u << shift) - 1), shift);
        }
        writer.Flush();
        return code;
    }

    /// <summary>Decodes <paramref name="target"/>'s length of numbers.</summary>
    public static void Decode(ReadOnlySpan<byte> code, Span<ushort> target)
    {
        int shift = code[0];
        var body = code[1..];
        long at = 0;
        for (int i = 0; i < target.Length; i++)
        {
            int high = 0;
            while (!Get(body, at++))
                high++;
            int value = high << shift;
            for (int bit = shift - 1; bit >= 0; bit--)
                if (Get(body, at++))
                    value |= 1 << bit;
            target[i] = (ushort)value;
        }
    }

    private static long Bits(ReadOnlySpan<ushort> values, int shift)
    {
        long bits = 0;
        foreach (ushort value in values)
            bits += (value >> shift) + 1 + shift;
        return bits;
    }

    private static bool Get(ReadOnlySpan<byte> body, long at) => (body[(int)(at >> 3)] & (0x80 >> (int)(at & 7))) != 0;

    // Bits first to last, each byte filled from its top bit down.
    private ref struct BitWriter(Span<byte> target)
    {
        private readonly Span<byte> _target = target;
        private ulong _pending;
        private int _count;
        private int _at;

        public void Put(uint bits, int count)
        {
            _pending = _pending << count | bits;
            _count += count;
            while (_count >= 8)
            {
                _count -= 8;
                _target[_at++] = (byte)(_pending >> _count);
            }
            _pending &= (1UL << _count) - 1;
        }

        public void Flush()
        {
            if (_count > 0)
                _target[_at] = (byte)(_pending << (8 - _count));
        }
    }
}
