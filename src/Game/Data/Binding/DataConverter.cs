using System.Globalization;
using System.Text;

namespace Brindlemoor.Data;

/// <summary>Converts a bound value on its way to the member that shows it.</summary>
public sealed class DataConverter
{
    private const string Plain = "{0}";

    // Boxed once: most bindings switch something on or off, many of them on every dug block.
    private static readonly object True = true;
    private static readonly object False = false;

    public enum Type
    {
        None,
        String,
        Int,
        Long,
        Float,
        Double,
        Bool,
        NotBool,
        LowerCaseString,
        UpperCaseString,

        /// <summary>The same as <see cref="String"/>: the case is left as it is.</summary>
        CapitalizedString,

        /// <summary>The data is the format, and <see cref="format"/> holds its arguments, separated by semicolons.</summary>
        StringParams,
    }

    public Type type;
    public string format = Plain;

    /// <summary>The result of a number conversion that fails.</summary>
    public double defaultValue;

    // The format, parsed: the gold counter formats a new amount with every dug block.
    private CompositeFormat? parsed;

    /// <summary>The type that comes out; null when the data passes through as it is.</summary>
    public System.Type? ResultType =>
        type switch
        {
            Type.Int => typeof(int),
            Type.Long => typeof(long),
            Type.Float => typeof(float),
            Type.Double => typeof(double),
            Type.Bool or Type.NotBool => typeof(bool),
            Type.String or (>= Type.LowerCaseString and <= Type.StringParams) => typeof(string),
            _ => null,
        };

    public static DataConverter To(Type type) => new() { type = type };

    public static DataConverter Text(string format = Plain) => new() { type = Type.String, format = format };

    public DataConverter Clone() => (DataConverter)MemberwiseClone();

    public object? Convert(object? data) => Convert(data, type);

    public object? Convert(object? data, Type type) =>
        type switch
        {
            Type.String or Type.CapitalizedString => Format(data),
            Type.LowerCaseString => Format(data).ToLower(),
            Type.UpperCaseString => Format(data).ToUpper(),
            Type.StringParams => string.Format($"{data}", format.Split(';')),
            Type.Int => ToNumber<int>(data),
            Type.Long => ToNumber<long>(data),
            Type.Float => ToNumber<float>(data),
            Type.Double => ToNumber<double>(data),
            Type.Bool => IsTrue(data) ? True : False,
            Type.NotBool => IsTrue(data) ? False : True,
            _ => data,
        };

    private string Format(object? data) =>
        data is string text && format == Plain ? text : string.Format(null, Parsed(), data);

    private CompositeFormat Parsed() => parsed?.Format == format ? parsed : parsed = CompositeFormat.Parse(format);

    private object ToNumber<TNumber>(object? data)
        where TNumber : INumber<TNumber> =>
        data switch
        {
            TNumber => data,
            // By value: the text of a masked 1500 is "1.5k", which parses as nothing.
            SecuredDouble masked => TNumber.CreateSaturating(masked.Value),
            SecuredFloat masked => TNumber.CreateSaturating(masked.Value),
            _ => Parse<TNumber>($"{data}"),
        };

    private TNumber Parse<TNumber>(string text)
        where TNumber : INumber<TNumber> =>
        TNumber.TryParse(text, CultureInfo.CurrentCulture, out var number)
            ? number
            : TNumber.CreateSaturating(defaultValue);

    private bool IsTrue(object? data) =>
        data switch
        {
            bool flag => flag,
            string text => Parse<int>(text) != 0,
            Enum or int or long or float or double => Math.Round(System.Convert.ToDouble(data)) != 0,
            SecuredInt or SecuredLong or SecuredFloat or SecuredDouble => Math.Round((double)ToNumber<double>(data))
                != 0,
            _ => DataBinder.IsPresent(data),
        };
}
