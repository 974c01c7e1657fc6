namespace Brindlemoor.Content.Sites;

/// <summary>Every site of the game. A <see cref="SiteDesign"/> in this assembly is listed by being there.</summary>
public static class SiteCatalog
{
    private static readonly PerBoot<Dictionary<string, SitePlan>> plans = new(() => []);

    public static IReadOnlyList<SiteDesign> Designs { get; } =
    [
        .. typeof(SiteDesign)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SiteDesign)) && !type.IsAbstract)
            .Select(Activator.CreateInstance)
            .OfType<SiteDesign>()
            .OrderBy(design => design.Name, StringComparer.Ordinal),
    ];

    public static SiteDesign? Find(string name) => Designs.FirstOrDefault(design => design.Name == name);

    /// <summary>A picture of a finished site. The site is not worked out until the picture is drawn.</summary>
    public static Portrait Picture(string name, int size = 384) => new(() => Plan(name).BuildFinished(), size, size);

    /// <summary>The plan of a site, which is worked out when it is first asked for.</summary>
    public static SitePlan Plan(string name)
    {
        if (!plans.Value.TryGetValue(name, out var plan))
            plans.Value[name] = plan = new SitePlan(
                Find(name) ?? throw new KeyNotFoundException($"There is no site named \"{name}\".")
            );
        return plan;
    }
}
