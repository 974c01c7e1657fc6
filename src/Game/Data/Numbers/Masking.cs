namespace Brindlemoor.Data;

/// <summary>What the four masked numbers share.</summary>
internal static class Masking
{
    /// <summary>Masks a clear value or unmasks a masked one. A masked result is a bit pattern, often not a number.</summary>
    public static double Toggle(double bits, long key) =>
        BitConverter.Int64BitsToDouble(BitConverter.DoubleToInt64Bits(bits) ^ key);

    /// <inheritdoc cref="Toggle(double, long)"/>
    public static float Toggle(float bits, long key) =>
        BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(bits) ^ (int)key);

    /// <summary>Integer division without its two traps: a zero divisor, and the most negative value over -1.</summary>
    public static TInt Divide<TInt>(TInt a, TInt b)
        where TInt : IBinaryInteger<TInt>, ISignedNumber<TInt> =>
        TInt.IsZero(b) ? TInt.Zero
        : b == TInt.NegativeOne ? -a
        : a / b;

    public static long RandomKey(int bytes)
    {
        var key = 0L;
        for (var i = 0; i < bytes; i++)
            key |= (long)(Rng.Value * 255) << (8 * i);
        return key;
    }
}
