/*
 * Maps each haptic moment to a vibration length in milliseconds and passes it to VibratorAndroid.
 * Painting and dropping cubes go through VibrateSparingly, which skips a pulse that follows the
 * last one too closely. Each of the two keeps its own time, so neither holds the other back.
 */
using Brindlemoor.Foundation;

namespace Brindlemoor.Services;

/// <summary>Gives each haptic moment its length.</summary>
public static class Vibrator
{
    private static readonly PerBoot<double> lastPaintTs = new(() => 0);
    private static readonly PerBoot<double> lastDropTs = new(() => 0);

    public static int SupportLevel => 0;

    public static void Tap() => VibratorAndroid.Vibrate(50);

    public static void Upgrade() => VibratorAndroid.Vibrate(25);

    public static void GearSuccess() => VibratorAndroid.Vibrate(45);

    public static void GearIncredible() => VibratorAndroid.Vibrate(75);

    public static void PaintCube() => VibrateSparingly(25, lastPaintTs);

    public static void DropCube() => VibrateSparingly(50, lastDropTs);

    public static void Select() => VibratorAndroid.Vibrate(50);

    public static void Peek() => VibratorAndroid.Vibrate(45);

    public static void Pop() => VibratorAndroid.Vibrate(75);

    public static void Success() => VibratorAndroid.Vibrate(45);

    public static void Cancel() => VibratorAndroid.Vibrate(60);

    public static void Fail() => VibratorAndroid.Vibrate(75);

    private static void VibrateSparingly(long milliseconds, PerBoot<double> lastPulse)
    {
        var now = TimeUtils.CurrentSeconds;
        if (now - lastPulse.Value < GlobalConfig.Instance.TapticRate)
            return;

        // Only a played pulse moves the time on, so a steady stream still vibrates. With a rate of
        // 0.1, calls at 5.00, 5.04 and 5.12 give a pulse, nothing and a pulse.
        lastPulse.Value = now;
        VibratorAndroid.Vibrate(milliseconds);
    }
}
