namespace Halvex;

/// <summary>Marks a named stretch of work. The marks do nothing: the game is profiled by sampling.</summary>
public static class ProfilerUtils
{
    public static void BeginSample(string label) { }

    public static void EndSample() { }
}
