/*
 * Uses reflection to map each wanted interface to the component classes that implement it, then
 * uses that map to pick and order components. FindObjects gathers candidates from the scenes and
 * GetInterfaceComponents from one component's object; both pass them to InClassOrder, which looks
 * the interface up. The type list and the map are shared state, and
 * InitInterfaceToComponentMapping renews both, for instance after another assembly has been
 * loaded.
 */
using System.Reflection;

namespace Brindlemoor.Foundation;

/// <summary>Finds components by an interface of ours that they implement, grouped by their class.</summary>
public static class InterfaceHelper
{
    /// <summary>
    /// Matched anywhere in the namespace and name, ignoring case, so "test" also drops an interface
    /// called ILatestScore. FindObjects then logs an error and returns null for it.
    /// </summary>
    private static readonly string[] skippedFragments =
    [
        "system.",
        "brindlemoor.platform.",
        "editor",
        "log.",
        "boo.",
        "debug",
        "icsharpcode.",
        "nunit.",
        "json",
        "mono.",
        "nsubstitute",
        "test",
        "serializ",
        "microsoft.",
        "logging",
    ];

    private static readonly PerBoot<Type[]> _allTypes = new(() => [.. GetAllTypes()]);
    private static readonly PerBoot<Dictionary<Type, List<Type>>> _interfaceToComponentMapping = new(BuildMapping);

    public static void InitInterfaceToComponentMapping()
    {
        // The types come first, since BuildMapping reads them through ComponentTypes.
        _allTypes.Value = [.. GetAllTypes()];
        _interfaceToComponentMapping.Value = BuildMapping();
    }

    public static IEnumerable<Type> GetAllTypes() => AppDomain.CurrentDomain.GetAssemblies().SelectMany(TypesOf);

    public static List<Type> GetTypesInheritedFromInterface<T>() => GetTypesInheritedFromInterface(typeof(T));

    /// <summary>
    /// Searches the type list and not the map, so it also answers for interfaces that the skipped
    /// fragments leave out.
    /// </summary>
    public static List<Type> GetTypesInheritedFromInterface(Type type) =>
        [.. ComponentTypes().Where(type.IsAssignableFrom)];

    /// <summary>The active implementers, or the first of each class; null and an error when no class implements it.</summary>
    public static List<T>? FindObjects<T>(bool firstOnly = false)
        where T : class => InClassOrder(Scenes.FindAll<T>(), firstOnly);

    public static T? FindObject<T>()
        where T : class => FindObjects<T>()?.FirstOrDefault();

    /// <summary>Like <see cref="FindObjects"/>, on the component's own object.</summary>
    public static List<T>? GetInterfaceComponents<T>(this Component component, bool firstOnly = false)
        where T : class => InClassOrder(component.GetAll<T>(), firstOnly);

    public static T? GetInterfaceComponent<T>(this Component component)
        where T : class => component.GetInterfaceComponents<T>(firstOnly: true)?.FirstOrDefault();

    private static List<T>? InClassOrder<T>(List<T> found, bool firstOnly)
        where T : class
    {
        // Null means that the map has no class for the interface; a known interface with no
        // instance found gives an empty list.
        if (!_interfaceToComponentMapping.Value.TryGetValue(typeof(T), out var classes))
        {
            Log.Error($"No descendants found for type {typeof(T).FullName}");
            return null;
        }
        var most = firstOnly ? 1 : int.MaxValue;
        // The order follows the classes, not the search. An instance of a derived class also
        // matches its base class, so Distinct removes the repeat: if B derives from A, one B is
        // picked under both but returned once.
        return [.. classes.SelectMany(type => found.Where(type.IsInstanceOfType).Take(most)).Distinct()];
    }

    private static Dictionary<Type, List<Type>> BuildMapping() =>
        ComponentTypes()
            .SelectMany(type => type.GetInterfaces().Where(IsWanted), (type, contract) => (type, contract))
            .GroupBy(pair => pair.contract, pair => pair.type)
            .ToDictionary(group => group.Key, group => group.ToList());

    private static IEnumerable<Type> ComponentTypes() =>
        _allTypes.Value.Where(type => type.IsSubclassOf(typeof(Component)));

    private static bool IsWanted(Type contract) =>
        !skippedFragments.Any(fragment =>
            $"{contract.Namespace}.{contract.Name}".Contains(fragment, StringComparison.OrdinalIgnoreCase)
        );

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            // The array holds null for each type that failed to load; OfType drops those and keeps
            // the rest of the assembly usable.
            return partly.Types.OfType<Type>();
        }
    }
}
