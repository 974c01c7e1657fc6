using System.Reflection;
using Brindlemoor.Services;

namespace Brindlemoor.Tools;

/// <summary>
/// The registry behind the debug menu. It finds every tool in the scene and under the objects kept across scenes,
/// orders the tools, collects each tool's marked entries, groups them for display and runs them.
/// </summary>
public sealed class MasterTool : Component
{
    private const BindingFlags AllMethods =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The kinds of object kept across scenes under which tools are also sought, in this order.</summary>
    public static readonly IReadOnlyList<Type> DontDestroyOnloadRoots =
    [
        typeof(DebugCanvas),
        typeof(Bootstrap),
        typeof(MockCanvas),
    ];

    /// <summary>The entries of each tool found at the last refresh.</summary>
    public Dictionary<IToolable, List<ToolMethod>> methods = new(ReferenceEqualityComparer.Instance);

    /// <summary>Something that offers entries to the debug menu.</summary>
    public interface IToolable
    {
        /// <summary>Tools are listed by this, lowest first.</summary>
        int Order { get; }

        string Label { get; }
    }

    /// <summary>The tools found at the last refresh, in order; empty before the first.</summary>
    public List<IToolable> Tools { get; private set; } = [];

    /// <summary>Every <typeparamref name="T"/> in the scene, then every one under the roots kept across scenes.</summary>
    /// <remarks>An object reached both ways is listed twice.</remarks>
    public static List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.Roots)
        {
            if (!root.KeptAcrossLoads)
                root.CollectInChildren(found, includeInactive: true);
        }
        foreach (var kind in DontDestroyOnloadRoots)
        {
            if (FirstActive(kind) is { } kept)
                kept.Owner.CollectInChildren(found, includeInactive: true);
        }
        return found;
    }

    /// <summary>The marked operations of one object, by their order and then as declared.</summary>
    public static List<ToolMethod> FindMethods(object target) =>
        [
            .. target
                .GetType()
                .GetMethods(AllMethods)
                .Select(method => (method, attribute: method.GetCustomAttribute<MethodAttribute>(inherit: true)))
                .Where(pair => pair.attribute is not null && pair.method.GetParameters().Length == 0)
                .Select((pair, index) => (pair.method, attribute: pair.attribute!, index))
                .OrderBy(pair => pair.attribute.order)
                .ThenBy(pair => pair.index)
                .Select(pair => new ToolMethod(pair.attribute, pair.method)),
        ];

    /// <summary>Finds the tools and their entries anew.</summary>
    [DevCommand("Refresh")]
    public void Setup()
    {
        Tools = [.. FindAll<IToolable>().OrderBy(tool => tool.Order)];
        methods = new(ReferenceEqualityComparer.Instance);
        foreach (var tool in Tools)
            methods[tool] = FindMethods(tool);
    }

    /// <summary>The entries stored for the tool at the last refresh; null for a tool that was not found then.</summary>
    public List<ToolMethod>? GetMethods(IToolable target) => methods.GetValueOrDefault(target);

    /// <summary>
    /// The tool's entries by group, the groups ordered by their entries' mean order. Entries without a group form one
    /// group whose name is null. Null for a tool that was not found at the last refresh.
    /// </summary>
    public IEnumerable<(string? Group, List<ToolMethod> Entries)>? GetGroups(IToolable target)
    {
        if (GetMethods(target) is not { } entries)
            return null;

        // GroupBy keeps the order of first appearance, and OrderBy is stable, so ties keep that order.
        return entries
            .GroupBy(entry => new GroupName(entry.attribute.group))
            .OrderBy(group => group.Average(entry => (double)entry.attribute.order))
            .Select(group => (group.Key.Name, group.OrderBy(entry => entry.attribute.order).ToList()))
            .ToList();
    }

    private static Component? FirstActive(Type kind)
    {
        foreach (var root in Scenes.Roots)
        {
            if (!root.IsActive)
                continue;
            var all = root.GetAllInChildren<Component>();
            if (all.Find(kind.IsInstanceOfType) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Marks a parameterless operation of a tool as an entry of the debug menu.</summary>
    [AttributeUsage(AttributeTargets.Method, Inherited = true)]
    public sealed class MethodAttribute : Attribute
    {
        /// <summary>The group the entry is listed under; entries without one share a group of their own.</summary>
        public string? group;

        /// <summary>The entry's label.</summary>
        public string? name;

        /// <summary>Orders the entry within its group, and, averaged, the group.</summary>
        public int order;

        /// <summary>Marks a hook that shows something of the tool rather than an action.</summary>
        public bool gui;

        /// <summary>For use while the game runs, which is always here.</summary>
        public bool runtimeOnly = true;
    }

    /// <summary>One collected entry: its attribute and its operation.</summary>
    public sealed class ToolMethod(MethodAttribute attribute, MethodInfo method)
    {
        public readonly MethodAttribute attribute = attribute;
        public readonly MethodInfo method = method;

        public string? Label => attribute.name;

        /// <summary>Runs the entry on the tool. What it throws reaches the caller.</summary>
        public object? Invoke(object target)
        {
            try
            {
                return method.Invoke(method.IsStatic ? null : target, null);
            }
            catch (TargetInvocationException e) when (e.InnerException is { } inner)
            {
                System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(inner);
                throw;
            }
        }
    }

    // Group keys that tell the unnamed group apart from every named one, case and all.
    private readonly record struct GroupName(string? Name);
}
