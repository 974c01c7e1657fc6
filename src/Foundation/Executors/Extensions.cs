/*
 * Adds helpers to components, vectors, types and a few engine objects. The waits start a routine
 * on the component they are called on and run the action when the wait is over. The vector
 * conversions form a pair: Join writes and Split reads the same separator and culture, so the two
 * must change together or stored text no longer loads.
 */
using System.Globalization;
using System.Text;

namespace Brindlemoor.Foundation;

/// <summary>Waits hosted by any component, vectors as stored text, and questions about types.</summary>
public static class Extensions
{
    private const char Separator = '|';

    public static void WaitForFrames(this Component component, int frames, Action? action)
    {
        component.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            // With frames at 0 or below the loop is skipped, and the action runs without waiting
            // for a frame.
            for (var i = 0; i < frames; i++)
                yield return Wait.Frame;
            action?.Invoke();
        }
    }

    public static void WaitForNextFrame(this Component component, Action? action) => component.WaitForFrames(1, action);

    public static void WaitForEndOfFrame(this Component component, Action? action) =>
        component.StartRoutine(CoroutineUtils.After(Wait.EndOfFrame, action));

    public static void Delay(this Component component, float delay, Action? action, bool realtime = false) =>
        component.StartRoutine(CoroutineUtils.After(Wait.Seconds(delay, realtime), action));

    public static string ToSerializeString(this Vector2 v) => Join(v.X, v.Y);

    public static string ToSerializeString(this Vector3 v) => Join(v.X, v.Y, v.Z);

    public static string ToSerializeString(this Vector4 v) => Join(v.X, v.Y, v.Z, v.W);

    public static Vector2 ToVector2(this string text) => new(Split(text, 2));

    public static Vector3 ToVector3(this string text) => new(Split(text, 3));

    public static Vector4 ToVector4(this string text) => new(Split(text, 4));

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    public static Vector3 AverageNormal(this Impact collision) =>
        collision.Normals.Aggregate(Vector3.Zero, Vector3.Add).Normalized();

    /// <summary>
    /// An enum reports the type code of its underlying number, so it is ruled out first. The range
    /// leaves out bool and char, whose codes come before SByte.
    /// </summary>
    public static bool IsNumericType(this Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.Decimal;

    /// <summary>The values that the mask selects: by their own bits, or by the bit whose number they are.</summary>
    public static List<T>? GetEnumValues<T>(long mask, bool bitmask)
    {
        if (!typeof(T).IsEnum)
        {
            Log.Error($"{typeof(T).FullName} is not an enum");
            return null;
        }
        return [.. Enum.GetValues(typeof(T)).Cast<T>().Where(IsSelected)];

        bool IsSelected(T value)
        {
            var number = Convert.ToInt32(value, CultureInfo.InvariantCulture);
            // With bitmask, value 4 is tested against mask bit 4; without it, against 1 << 4,
            // which is 16. Value 0 is therefore never selected with bitmask, but mask 1 selects it
            // without.
            return (mask & (bitmask ? number : 1 << number)) != 0;
        }
    }

    /// <summary>The body of the answer as UTF-8 text; null when the request keeps no body or got none.</summary>
    public static string? GetResponseBody(this WebCall request) =>
        request.DownloadedBytes is { Length: > 0 } body ? Encoding.UTF8.GetString(body) : null;

    /// <summary>Empty: assets are built in code and have no path.</summary>
    public static string AssetPath(this Asset asset) => "";

    /// <summary>
    /// The round-trip format and the invariant culture give the same text on any machine: (1, 2.5)
    /// becomes 1|2.5.
    /// </summary>
    private static string Join(params float[] components) =>
        string.Join(Separator, components.Select(value => value.ToString("R", CultureInfo.InvariantCulture)));

    private static float[] Split(string text, int count)
    {
        var pieces = text.Split(Separator);
        // Too few pieces give all zeros, so 1|2 read as three numbers is (0, 0, 0). A piece that
        // is no number zeroes only itself: 1|x|3 is (1, 0, 3).
        return pieces.Length < count
            ? new float[count]
            : Array.ConvertAll(pieces, piece => float.TryParse(piece, CultureInfo.InvariantCulture, out var v) ? v : 0);
    }
}
