namespace Brindlemoor.Data;

/// <summary>Texts by key; see <see cref="Keys"/>.</summary>
public static class T
{
    /// <summary>The text in the current language, else in English, else null.</summary>
    public static string? _(string? key) => Localizer.Instance.Get(key)?.data.text;

    /// <summary>The text in the current language with its placeholders filled; empty when the key is unknown.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> args) => string.Format(_(key) ?? "", args);

    /// <summary>The English text.</summary>
    public static string? _D(string key) => Localizer.Instance.Default.Get(key)?.data.text;

    /// <summary>The English entry's value, which need not be a text.</summary>
    public static object? D(string key) => Localizer.Instance.Default.Get(key)?.Value;
}
