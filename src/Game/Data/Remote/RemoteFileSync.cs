using System.Globalization;
using System.Reflection;

namespace Vru;

/// <summary>
/// Downloads a text of name=value lines, keeps it in the preferences and fills the public fields of an object from
/// it. A failed download leaves the kept text as it was.
/// </summary>
public sealed class RemoteFileSync : MonoSingleton<RemoteFileSync>
{
    /// <summary>A failing address is tried again this many times, so a dead server is not polled for ever.</summary>
    public const int MaxResends = 10;

    public const double DownloadTimeout = 30;

    private const string KeyPrefix = "RemoteFileSync_";

    public void FetchData<T>(string url, OnDataFetched<T>? callback = null, int tryToResend = 10)
        where T : class, new() => StartRoutine(Fetch(url, callback, tryToResend, 0, MaxResends));

    public static string GetKey<T>() => KeyPrefix + typeof(T).FullName;

    /// <summary>A new <typeparamref name="T"/> filled from the kept text, or null when nothing is kept.</summary>
    public static T? GetData<T>()
        where T : class, new()
    {
        if (!Prefs.Has(GetKey<T>()))
            return null;
        var entries = Entries(Prefs.GetString(GetKey<T>()));
        var data = new T();
        foreach (var field in typeof(T).GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            if (entries.TryGetValue(field.Name, out var value))
                Fill(data, field, value);
        }
        return data;
    }

    private static IEnumerator<Wait> Fetch<T>(
        string url,
        OnDataFetched<T>? callback,
        int tryToResend,
        float delay,
        int resendsLeft
    )
        where T : class, new()
    {
        if (delay != 0)
            yield return Wait.RealSeconds(delay);

        // The address may carry a key, so the log names only what is being loaded.
        VLog.Log("Loading " + typeof(T).Name);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
        {
            VLog.Err("Cannot load " + typeof(T).Name + ": the address is malformed");
            yield break;
        }

        HttpReply? reply = null;
        yield return Wait.For(Http.Get(address, DownloadTimeout, answer => reply = answer));
        if (reply is { Succeeded: true, Text: { } text })
        {
            Prefs.SetString(GetKey<T>(), text);
            if (callback is not null && GetData<T>() is { } data)
                callback(data);
        }
        else if (tryToResend > 0 && resendsLeft > 0)
            yield return Wait.For(Fetch(url, callback, tryToResend, tryToResend, resendsLeft - 1));
        else
            VLog.Warn("Gave up loading " + typeof(T).Name + ": " + reply?.Error);
    }

    private static Dictionary<string, string> Entries(string text)
    {
        var entries = new Dictionary<string, string>();
        foreach (var line in text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries))
        {
            if (!line.Contains('='))
                continue;
            var pieces = line.Split('=', StringSplitOptions.RemoveEmptyEntries);
            if (pieces.Length != 2)
                continue;
            // The first line for a name counts; a later one is a mistake in the file.
            if (!entries.TryAdd(pieces[0], pieces[1]))
                Log.Warning("RemoteFileSync: " + pieces[0] + " is given more than once; the first value is kept");
        }
        return entries;
    }

    private static void Fill(object data, FieldInfo field, string value)
    {
        var kind = Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType;
        try
        {
            object? parsed = kind switch
            {
                _ when kind == typeof(bool) => bool.Parse(value),
                _ when kind == typeof(string) => value,
                _ when kind == typeof(float) => float.Parse(value, NumberStyles.Float, CultureInfo.InvariantCulture),
                _ when kind == typeof(int) => int.Parse(value, NumberStyles.Integer, CultureInfo.InvariantCulture),
                _ => null,
            };
            if (parsed is null)
                Log.Warning("Has not data for " + field.Name);
            else
                field.SetValue(data, parsed);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Warning("RemoteFileSync: cannot read " + field.Name + ": " + e.Message);
        }
    }
}
