namespace Brindlemoor.Data;

/// <summary>A float that is never held in the clear. Only the low half of its key takes part in the masking.</summary>
public struct SecuredFloat : IFormattable
{
    private static readonly PerBoot<long> staticKey = new(() => 0x0C95_E1B7_1A4D_63F2);

    public long key;
    public float masked;

    public SecuredFloat(float value)
        : this(staticKey.Value, value) { }

    public SecuredFloat(long key, float value)
    {
        this.key = key;
        masked = Masking.Toggle(value, key);
    }

    public readonly float Value => Masking.Toggle(masked, key);

    public readonly SecuredFloat Floor => new(MathF.Floor(Value));
    public readonly SecuredFloat Ceiling => new(MathF.Ceiling(Value));

    /// <summary>The nearest whole number, halves going to the even neighbour.</summary>
    public readonly SecuredFloat Round => new(MathF.Round(Value));

    public static implicit operator SecuredFloat(float value) => new(value);

    public static implicit operator float(SecuredFloat number) => number.Value;

    public static SecuredFloat operator +(SecuredFloat a, SecuredFloat b) => new(a.Value + b.Value);

    public static SecuredFloat operator -(SecuredFloat a, SecuredFloat b) => new(a.Value - b.Value);

    public static SecuredFloat operator *(SecuredFloat a, SecuredFloat b) => new(a.Value * b.Value);

    public static SecuredFloat operator /(SecuredFloat a, SecuredFloat b) => new(a.Value / b.Value);

    public static bool operator >(SecuredFloat a, SecuredFloat b) => a.Value > b.Value;

    public static bool operator >=(SecuredFloat a, SecuredFloat b) => a.Value >= b.Value;

    public static bool operator <(SecuredFloat a, SecuredFloat b) => a.Value < b.Value;

    public static bool operator <=(SecuredFloat a, SecuredFloat b) => a.Value <= b.Value;

    public static SecuredFloat Max(SecuredFloat a, SecuredFloat b) => a > b ? a : b;

    public static SecuredFloat Min(SecuredFloat a, SecuredFloat b) => a > b ? b : a;

    public static SecuredFloat Clamp(SecuredFloat value, SecuredFloat min, SecuredFloat max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Chooses the key of values made from now on. Zero, which would mask nothing, is ignored.</summary>
    public static void SetNewKey(long key)
    {
        if (key != 0)
            staticKey.Value = key;
    }

    public static long RandomKey() => Masking.RandomKey(sizeof(long));

    public void ApplyNewKey(long key) => this = new(key, Value);

    public override readonly int GetHashCode() => Value.GetHashCode();

    public readonly SecuredFloat Pow(float p) => new(MathF.Pow(Value, p));

    public override readonly string ToString() => Value.ToString();

    public readonly string ToString(string? format) => Value.ToString(format);

    public readonly string ToString(IFormatProvider? provider) => Value.ToString(provider);

    public readonly string ToString(string? format, IFormatProvider? provider) => Value.ToString(format, provider);
}
