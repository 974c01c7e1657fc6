using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>An object whose marked properties a configuration may tune.</summary>
public interface IConfigurable
{
    List<KeyValuePair<string, PropertyInfo>> ConfigurableProperties { get; }
}
