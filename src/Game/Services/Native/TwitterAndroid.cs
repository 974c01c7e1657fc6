/*
 * Hands the message and the picture's path, in that order, to the plug-in's "chooser" method.
 */
namespace Brindlemoor.Services;

/// <summary>The plug-in's sharing class.</summary>
public static class TwitterAndroid
{
    private const string ClassName = "com.velmora.korvel.twitter.Twitter";

    public static void tweet(string message, string imagePath) =>
        new NativeClass(ClassName).Call("chooser", message, imagePath);
}
