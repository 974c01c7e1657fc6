namespace Brindlemoor.Services;

/// <summary>The plug-in's file class, which knows where the game may write.</summary>
public static class FileUtilsAndroid
{
    private const string ClassName = "com.velmora.korvel.utils.FileUtils";

    public static string GetDocumentDirectory() => new NativeClass(ClassName).Call<string>("getDocumentDirectory");

    public static string GetTemporaryDirectory() => new NativeClass(ClassName).Call<string>("getTemporaryDirectory");
}
