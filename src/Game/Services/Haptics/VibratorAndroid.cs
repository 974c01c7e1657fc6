/*
 * Passes a vibration length, and in one overload an amplitude, to the plug-in's "vibrate" method
 * through a NativeClass made for each call.
 */
namespace Brindlemoor.Services;

/// <summary>The plug-in's vibration class.</summary>
public static class VibratorAndroid
{
    private const string ClassName = "com.velmora.korvel.utils.Vibrator";

    public static void Vibrate(long milliseconds) => new NativeClass(ClassName).Call("vibrate", milliseconds);

    public static void Vibrate(long milliseconds, int amplitude) =>
        new NativeClass(ClassName).Call("vibrate", milliseconds, amplitude);
}
