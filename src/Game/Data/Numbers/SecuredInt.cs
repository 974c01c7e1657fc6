using System.Globalization;

namespace Brindlemoor.Data;

/// <summary>A 32-bit integer that is never held in the clear. Overflow wraps and dividing by zero gives zero.</summary>
public struct SecuredInt : IEquatable<SecuredInt>, IFormattable
{
    private static readonly PerBoot<int> staticKey = new(() => 0x2F6B_91C5);

    public int key;
    public int masked;

    public SecuredInt(int value)
        : this(staticKey.Value, value) { }

    public SecuredInt(int key, int value)
    {
        this.key = key;
        masked = value ^ key;
    }

    /// <summary>Reads the text of <see cref="ToSerializedString"/>; any other text gives zero.</summary>
    public SecuredInt(string? serialized)
    {
        var parsed =
            serialized?.Split('@') is [var keyText, var maskedText, ..]
            && int.TryParse(keyText, CultureInfo.InvariantCulture, out key)
            && int.TryParse(maskedText, CultureInfo.InvariantCulture, out masked);
        if (!parsed)
            this = new(0);
    }

    public readonly int Value => masked ^ key;

    public static implicit operator SecuredInt(int value) => new(value);

    public static implicit operator int(SecuredInt number) => number.Value;

    public static SecuredInt operator +(SecuredInt a, SecuredInt b) => new(a.Value + b.Value);

    public static SecuredInt operator -(SecuredInt a, SecuredInt b) => new(a.Value - b.Value);

    public static SecuredInt operator *(SecuredInt a, SecuredInt b) => new(a.Value * b.Value);

    public static SecuredInt operator /(SecuredInt a, SecuredInt b) => new(Masking.Divide(a.Value, b.Value));

    public static SecuredInt operator ++(SecuredInt a) => new(a.Value + 1);

    public static SecuredInt operator --(SecuredInt a) => new(a.Value - 1);

    public static bool operator ==(SecuredInt a, SecuredInt b) => a.Value == b.Value;

    public static bool operator !=(SecuredInt a, SecuredInt b) => a.Value != b.Value;

    public static bool operator >(SecuredInt a, SecuredInt b) => a.Value > b.Value;

    public static bool operator >=(SecuredInt a, SecuredInt b) => a.Value >= b.Value;

    public static bool operator <(SecuredInt a, SecuredInt b) => a.Value < b.Value;

    public static bool operator <=(SecuredInt a, SecuredInt b) => a.Value <= b.Value;

    public static SecuredInt Max(SecuredInt a, SecuredInt b) => a > b ? a : b;

    public static SecuredInt Min(SecuredInt a, SecuredInt b) => a > b ? b : a;

    public static SecuredInt Clamp(SecuredInt value, SecuredInt min, SecuredInt max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Chooses the key of values made from now on. Zero, which would mask nothing, is ignored.</summary>
    public static void SetNewKey(int key)
    {
        if (key != 0)
            staticKey.Value = key;
    }

    public static int RandomKey() => (int)Masking.RandomKey(sizeof(int));

    public void ApplyNewKey(int key) => this = new(key, Value);

    public readonly bool Equals(SecuredInt other) => this == other;

    public override readonly bool Equals(object? obj) => obj is SecuredInt other && this == other;

    public override readonly int GetHashCode() => Value.GetHashCode();

    public readonly string ToSerializedString() => string.Create(CultureInfo.InvariantCulture, $"{key}@{masked}");

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(string? format) => Value.ToString(format);

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);
}
