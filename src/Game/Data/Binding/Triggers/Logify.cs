/*
 * Text gathers in msg, which Clear replaces, Append extends, and Out extends and then logs.
 */
namespace Brindlemoor.Data;

/// <summary>Gathers values from scene events into a log line.</summary>
public sealed class Logify : Component
{
    public string clearFormat = "{0}";
    public string separator = "\n";
    public string msg = "";

    public void Clear(object? data) => msg = string.Format(clearFormat, data);

    public void Append(object? data) => msg = $"{msg}{separator}{data}";

    public void Out(object? data)
    {
        Append(data);
        // The text stays in msg afterwards, so another Out logs the earlier values again.
        Log(msg);
    }

    public void Log(object? data) => Platform.Log.Info($"{data}");
}
