namespace Brindlemoor.LocalServices;

/// <summary>The desktop's way of showing a short message from a program that is not in view.</summary>
public interface IDesktopNotifier
{
    /// <summary>May be called on any thread.</summary>
    void Notify(string title, string message);
}
