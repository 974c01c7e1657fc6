using System.Collections;
using System.Reflection;

namespace Brindlemoor.Content.Checking;

/// <summary>Visits every one of the game's own objects that can be reached from some roots, once each.</summary>
internal static class ContentWalk
{
    /// <summary>Each object with its place: the file of the nearest asset, or the path of its scene object.</summary>
    public static IEnumerable<(string Place, object Value)> From(IEnumerable<(string Place, object Root)> roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var pending = new Queue<(string Place, object Value)>(
            roots.Select(root => (PlaceOf(root.Root, root.Place), root.Root))
        );
        while (pending.TryDequeue(out var next))
        {
            if (!seen.Add(next.Value))
                continue;
            yield return next;
            foreach (var part in PartsOf(next.Value).OfType<object>().Where(MayHoldLinks))
                pending.Enqueue((PlaceOf(part, next.Place), part));
        }
    }

    /// <summary>The fields of a class and its bases, short of the engine's own.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || !IsGameType(type)
            ? []
            : FieldsOf(type.BaseType)
                .Concat(
                    type.GetFields(
                        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
                    )
                );

    private static string PlaceOf(object value, string from) =>
        value switch
        {
            Asset { AssetName: not "" } asset => asset.AssetName,
            SceneObject node => $"{from.Split(": ")[0]}: {PathOf(node)}",
            _ => from,
        };

    private static string PathOf(SceneObject node) =>
        node.Transform.Parent is { } parent ? $"{PathOf(parent.Owner)}/{node.Name}" : node.Name;

    private static IEnumerable PartsOf(object value) =>
        value switch
        {
            Template template => new[] { template.Root },
            SceneObject node => node.Components.Concat<object>(node.Transform.Children.Select(child => child.Owner)),
            IDictionary map => map.Values,
            ICollection items => items,
            // A component is visited from its own object, which gives it its place.
            _ => FieldsOf(value.GetType())
                .Select(field => field.GetValue(value))
                .Select(part => part is Component other ? other.Owner : part),
        };

    private static bool MayHoldLinks(object value) =>
        value switch
        {
            Template or SceneObject => true,
            ICollection => !(
                value.GetType().GetElementType()
                ?? value.GetType().GenericTypeArguments.LastOrDefault()
                ?? typeof(object)
            ).IsValueType,
            _ => IsGameType(value.GetType()) && value is not (ValueType or Delegate),
        };

    private static bool IsGameType(Type type) =>
        type.Assembly != typeof(Asset).Assembly
        && type.Assembly.FullName!.StartsWith(nameof(Brindlemoor), StringComparison.Ordinal);
}
