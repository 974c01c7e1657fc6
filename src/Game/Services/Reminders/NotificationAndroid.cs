/*
 * Hands reminders to the native plug-in by method name, wrapping the class anew per call; the code
 * passed to Schedule is what Cancel takes to withdraw that reminder.
 */
namespace Brindlemoor.Services;

/// <summary>The plug-in's reminder class.</summary>
public static class NotificationAndroid
{
    private const string ClassName = "com.velmora.korvel.notification.Notification";

    public static void Schedule(
        int code,
        int seconds,
        string title,
        string message,
        string iconName,
        string largeIconName
    ) => new NativeClass(ClassName).Call("schedule", code, seconds, title, message, iconName, largeIconName);

    public static void Cancel(int code) => new NativeClass(ClassName).Call("cancel", code);
}
