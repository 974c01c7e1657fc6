using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>Names one marked property of a manager, so that a view always reaches the current world's object.</summary>
public abstract class PropertySelector<TOwner, TValue> : IPropertySelector
    where TValue : class
{
    public string name = "";

    private PropertyInfo? property;

    // Offers and cards ask for their power-up or upgrade every frame, so the getter is bound once rather than invoked
    // through reflection each time.
    private Func<TOwner, TValue?>? read;

    public static IEnumerable<(PropertyInfo Property, PropertyIdentifierAttribute Mark)> Pairs =>
        from each in typeof(TOwner).GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = each.GetCustomAttribute<PropertyIdentifierAttribute>()
        where mark is not null
        select (each, mark);

    public static IEnumerable<string> Identifiers => Pairs.Select(IdentifierOf);

    public PropertyInfo? Property => property ??= Search();

    public abstract TValue? Value { get; }

    string IPropertySelector.Name => name;
    IEnumerable<string> IPropertySelector.Choices => Identifiers;

    protected TValue? Read(TOwner owner) => (read ??= Reader())?.Invoke(owner);

    private static string IdentifierOf((PropertyInfo Property, PropertyIdentifierAttribute Mark) pair) =>
        pair.Mark.name ?? pair.Property.Name;

    private Func<TOwner, TValue?>? Reader() =>
        Property switch
        {
            null => null,
            { GetMethod: { IsStatic: false } getter } when getter.ReturnType.IsAssignableTo(typeof(TValue)) =>
                getter.CreateDelegate<Func<TOwner, TValue?>>(),
            var other => owner => other.GetValue(owner) as TValue,
        };

    private PropertyInfo? Search()
    {
        PropertyInfo? found = Pairs.FirstOrDefault(pair => IdentifierOf(pair) == name).Property;
        if (found is null)
            Log.Error($"Property {name} not found in {typeof(TOwner).Name}");
        return found;
    }
}
