namespace Brindlemoor.Platform;

/// <summary>Assets by name. Each is made on first use and lives until the boot ends.</summary>
public static class Assets
{
    private static readonly PerBoot<Dictionary<string, Lazy<object>>> catalogue = new(() => []);

    public static IEnumerable<string> Names => catalogue.Value.Keys;

    /// <summary>The assets that have been made so far.</summary>
    public static IEnumerable<object> Loaded =>
        catalogue.Value.Values.Where(entry => entry.IsValueCreated).Select(entry => entry.Value);

    /// <summary>Says how to make the asset, replacing an earlier one of that name.</summary>
    public static void Register(string name, Func<object> create) =>
        catalogue.Value[name] = new Lazy<object>(() => Named(create(), name), LazyThreadSafetyMode.None);

    public static T Load<T>(string name)
        where T : class =>
        Find<T>(name) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} named \"{name}\".");

    public static T? Find<T>(string name)
        where T : class => catalogue.Value.GetValueOrDefault(name)?.Value as T;

    private static object Named(object made, string name)
    {
        if (made is Asset { AssetName: "" } asset)
            asset.AssetName = name;
        return made;
    }
}
