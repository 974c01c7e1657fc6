namespace Brindlemoor.Data;

/// <summary>A 64-bit integer that is never held in the clear. Overflow wraps and dividing by zero gives zero.</summary>
public struct SecuredLong : IEquatable<SecuredLong>, IFormattable
{
    private static readonly PerBoot<long> staticKey = new(() => 0x51D3_7A0E_C48B_26F9);

    public long key;
    public long masked;

    public SecuredLong(long value)
        : this(staticKey.Value, value) { }

    public SecuredLong(long key, long value)
    {
        this.key = key;
        masked = value ^ key;
    }

    public SecuredLong(int value)
        : this((long)value) { }

    public SecuredLong(SecuredInt value)
        : this(value.Value) { }

    public readonly long Value => masked ^ key;

    public static implicit operator SecuredLong(int value) => new(value);

    public static implicit operator SecuredLong(SecuredInt value) => new(value);

    public static implicit operator SecuredLong(long value) => new(value);

    public static implicit operator long(SecuredLong number) => number.Value;

    public static SecuredLong operator +(SecuredLong a, SecuredLong b) => new(a.Value + b.Value);

    public static SecuredLong operator -(SecuredLong a, SecuredLong b) => new(a.Value - b.Value);

    public static SecuredLong operator *(SecuredLong a, SecuredLong b) => new(a.Value * b.Value);

    public static SecuredLong operator /(SecuredLong a, SecuredLong b) => new(Masking.Divide(a.Value, b.Value));

    public static SecuredLong operator ++(SecuredLong a) => new(a.Value + 1);

    public static SecuredLong operator --(SecuredLong a) => new(a.Value - 1);

    public static bool operator ==(SecuredLong a, SecuredLong b) => a.Value == b.Value;

    public static bool operator !=(SecuredLong a, SecuredLong b) => a.Value != b.Value;

    public static bool operator >(SecuredLong a, SecuredLong b) => a.Value > b.Value;

    public static bool operator >=(SecuredLong a, SecuredLong b) => a.Value >= b.Value;

    public static bool operator <(SecuredLong a, SecuredLong b) => a.Value < b.Value;

    public static bool operator <=(SecuredLong a, SecuredLong b) => a.Value <= b.Value;

    public static SecuredLong Max(SecuredLong a, SecuredLong b) => a > b ? a : b;

    public static SecuredLong Min(SecuredLong a, SecuredLong b) => a > b ? b : a;

    public static SecuredLong Clamp(SecuredLong value, SecuredLong min, SecuredLong max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Chooses the key of values made from now on. Zero, which would mask nothing, is ignored.</summary>
    public static void SetNewKey(long key)
    {
        if (key != 0)
            staticKey.Value = key;
    }

    public void ApplyNewKey(long key) => this = new(key, Value);

    public readonly bool Equals(SecuredLong other) => this == other;

    public override readonly bool Equals(object? obj) => obj is SecuredLong other && this == other;

    public override readonly int GetHashCode() => Value.GetHashCode();

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(string? format) => Value.ToString(format);

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);
}
