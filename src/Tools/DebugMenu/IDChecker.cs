namespace Brindlemoor.Tools;

/// <summary>A list of objects whose ids a developer wants checked.</summary>
public sealed class IDChecker : Asset
{
    public List<object> data = [];

    /// <summary>Checks nothing and changes nothing: every id is checked when the content loads.</summary>
    public void Verify() { }
}
