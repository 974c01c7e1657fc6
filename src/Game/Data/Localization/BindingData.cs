/*
 * Keeps a translation as text with a kind, and converts it anew whenever Value is read, so a
 * change to text or kind shows at the next read.
 */
using System.Globalization;
using Brindlemoor.Foundation;

namespace Brindlemoor.Data;

/// <summary>A translated value. Most are texts; a language may also need its own font, size or position.</summary>
public sealed class BindingData
{
    public enum Kind
    {
        Text,
        Asset,
        Float,
        Vector2,
        Vector3,
        Vector4,
        Color,
        Bool,
        Int,
    }

    public Kind kind;
    public string text = "";
    public object? asset;

    /// <summary>
    /// Numbers use the invariant culture, whatever the player's language: "1.5" gives 1.5 as Float
    /// but 0 as Int, as does any text that fails to parse. Only exactly "1" is true.
    /// </summary>
    public object? Value =>
        kind switch
        {
            Kind.Asset => asset,
            Kind.Float => Parse<float>(),
            Kind.Int => Parse<int>(),
            Kind.Bool => text == "1",
            Kind.Vector2 => Extensions.ToVector2(text),
            Kind.Vector3 => Extensions.ToVector3(text),
            Kind.Vector4 => Extensions.ToVector4(text),
            Kind.Color => Color.FromVector(Extensions.ToVector4(text)),
            _ => text,
        };

    public void CopyFrom(BindingData other) => (kind, text, asset) = (other.kind, other.text, other.asset);

    /// <summary>
    /// A shallow copy: both objects refer to the same asset.
    /// </summary>
    public BindingData Clone() => (BindingData)MemberwiseClone();

    private TNumber Parse<TNumber>()
        where TNumber : INumber<TNumber> =>
        TNumber.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : TNumber.Zero;
}
