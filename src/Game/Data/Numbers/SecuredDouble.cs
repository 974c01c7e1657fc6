namespace Brindlemoor.Data;

/// <summary>A double that is never held in the clear: every amount, price and multiplier. It prints short, as "1.5k".</summary>
public partial struct SecuredDouble : IFormattable
{
    private static readonly PerBoot<long> staticKey = new(() => 0x1E47_B8D2_6C09_F35A);

    public long key;
    public double masked;

    public SecuredDouble(double value)
        : this(staticKey.Value, value) { }

    public SecuredDouble(long key, double value)
    {
        this.key = key;
        masked = Masking.Toggle(value, key);
    }

    public readonly double Value => Masking.Toggle(masked, key);

    public readonly SecuredDouble Floor => new(Math.Floor(Value));
    public readonly SecuredDouble Ceiling => new(Math.Ceiling(Value));

    /// <summary>The nearest whole number, halves going to the even neighbour.</summary>
    public readonly SecuredDouble Round => new(Math.Round(Value));

    public static implicit operator SecuredDouble(double value) => new(value);

    public static implicit operator double(SecuredDouble number) => number.Value;

    public static SecuredDouble operator +(SecuredDouble a, SecuredDouble b) => new(a.Value + b.Value);

    public static SecuredDouble operator -(SecuredDouble a, SecuredDouble b) => new(a.Value - b.Value);

    public static SecuredDouble operator *(SecuredDouble a, SecuredDouble b) => new(a.Value * b.Value);

    public static SecuredDouble operator /(SecuredDouble a, SecuredDouble b) => new(a.Value / b.Value);

    public static bool operator >(SecuredDouble a, SecuredDouble b) => a.Value > b.Value;

    public static bool operator >=(SecuredDouble a, SecuredDouble b) => a.Value >= b.Value;

    public static bool operator <(SecuredDouble a, SecuredDouble b) => a.Value < b.Value;

    public static bool operator <=(SecuredDouble a, SecuredDouble b) => a.Value <= b.Value;

    public static SecuredDouble Max(SecuredDouble a, SecuredDouble b) => a > b ? a : b;

    public static SecuredDouble Min(SecuredDouble a, SecuredDouble b) => a > b ? b : a;

    public static SecuredDouble Max(SecuredDouble a, SecuredDouble b, SecuredDouble c) => Max(Max(a, b), c);

    public static SecuredDouble Min(SecuredDouble a, SecuredDouble b, SecuredDouble c) => Min(Min(a, b), c);

    public static SecuredDouble Clamp(SecuredDouble value, SecuredDouble min, SecuredDouble max) =>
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

    public readonly SecuredDouble Ceil() => Ceiling;

    public readonly SecuredDouble Pow(double p) => new(Math.Pow(Value, p));

    public readonly float AsFloat() => (float)Value;

    public readonly int AsInt() => (int)Value;

    public readonly bool AsBool(float eps = 0.3f) => Value > eps;
}
