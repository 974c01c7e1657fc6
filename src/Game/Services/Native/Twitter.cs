namespace Brindlemoor.Services;

/// <summary>Shares a message with a picture.</summary>
public static class Twitter
{
    public enum ServiceType
    {
        Twitter = 0,
        Weibo = 1,
    }

    /// <summary>The system's chooser picks the service and its own place on screen, so only the content is passed on.</summary>
    public static void Tweet(ServiceType serviceType, string message, string imagePath, float x, float y) =>
        TwitterAndroid.tweet(message, imagePath);
}
