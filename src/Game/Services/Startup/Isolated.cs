namespace Brindlemoor.Services;

/// <summary>Runs a step whose failure must not take the steps after it down.</summary>
internal static class Isolated
{
    /// <summary>Runs the step and logs its failure, if any; false when it failed.</summary>
    public static bool Run(string description, Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"{description} failed: {failure}");
            return false;
        }
    }
}
