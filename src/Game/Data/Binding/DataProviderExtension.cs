namespace Brindlemoor.Data;

/// <summary>Turns filter names into masks.</summary>
public static class DataProviderExtension
{
    /// <summary>The mask of the named filters. Names that the provider does not list add nothing.</summary>
    public static int GetFilters(this IDataProvider provider, params ReadOnlySpan<string> names)
    {
        var filters = provider.BindingFilters;
        var mask = 0;
        foreach (var name in names)
        {
            var index = 0;
            while (index < filters.Count && filters[index] != name)
                index++;
            if (index < filters.Count)
                mask |= 1 << index;
        }
        return mask;
    }
}
