namespace Brindlemoor.Data;

/// <summary>A selector as the content check sees it, whatever it selects.</summary>
public interface IPropertySelector
{
    string Name { get; }
    IEnumerable<string> Choices { get; }
}
