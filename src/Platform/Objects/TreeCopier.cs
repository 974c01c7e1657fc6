/*
 * Copies in two passes, with the state of one call held in its own copier. CopyNodes first builds
 * the new objects, transforms and components and notes each original with its copy in copies.
 * RemapFields then goes through the noted parts and swaps what their fields refer to, with Remap
 * choosing whether to copy or share. The first pass must be complete before the second, since a
 * component may refer to one further down the tree.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;

namespace Brindlemoor.Platform;

/// <summary>
/// Copies an object tree with everything its components hold: collections, our own plain classes, and callbacks
/// with what they captured. Shared instead are <see cref="IShared"/> things, scene objects outside the tree, and
/// other libraries' classes.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// GetFields leaves out the private fields of base classes, so each level is asked for its own
    /// and FieldsToRemap joins them.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = [];
    private static readonly ConcurrentDictionary<Assembly, bool> isOurs = [];
    private static readonly Func<object, object> shallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!
        .CreateDelegate<Func<object, object>>();

    /// <summary>
    /// Compared by reference, so that two distinct records that happen to be equal do not end up as
    /// one copy.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<object> unmapped = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyNodes(original);
        foreach (var part in copier.unmapped)
            copier.RemapFields(part);
        return copy;
    }

    /// <summary>
    /// The climb ends at Component, Transform or the root, whose own fields are not remapped. A
    /// struct of three floats yields an empty list, so MayLead skips it.
    /// </summary>
    private static FieldInfo[] FieldsToRemap(Type type) =>
        fieldsByType.GetOrAdd(type, static type =>
            type == typeof(Component) || type == typeof(Transform) || type.BaseType is null
                ? []
                : [.. FieldsToRemap(type.BaseType), .. type.GetFields(OwnFields).Where(f => MayLead(f.FieldType))]
        );

    /// <summary>Whether a value of the type can lead to anything that has to be copied.</summary>
    private static bool MayLead(Type type) =>
        !(type.IsPrimitive || type.IsEnum || type.IsPointer || type == typeof(string))
        && !type.IsAssignableTo(typeof(IShared))
        && (!type.IsValueType || FieldsToRemap(type).Length > 0);

    private static bool IsOurs(Type type) =>
        isOurs.GetOrAdd(type.Assembly, static assembly =>
            assembly.FullName!.StartsWith(nameof(Brindlemoor), StringComparison.Ordinal)
        );

    private SceneObject CopyNodes(SceneObject original)
    {
        var copy = new SceneObject(original.Name, original.Transform.CloneBlank())
        {
            Layer = original.Layer,
            Hidden = original.Hidden,
        };
        copy.SetActive(original.IsActive);
        copies[original] = copy;
        unmapped.Add(copies[original.Transform] = copy.Transform);
        foreach (var component in original.Components)
            unmapped.Add(copies[component] = copy.Add(component.CloneBlank()));
        foreach (var child in original.Transform.Children)
            copy.AddChild(CopyNodes(child.Owner));
        return copy;
    }

    /// <summary>
    /// Reads the old references out of the copy itself and overwrites them there. A struct arrives
    /// boxed, so the changed box is returned for the caller to store.
    /// </summary>
    private object RemapFields(object copy)
    {
        foreach (var field in FieldsToRemap(copy.GetType()))
        {
            if (field.GetValue(copy) is { } value && Remap(value) is var mapped && mapped != value)
                field.SetValue(copy, mapped);
        }
        return copy;
    }

    /// <summary>
    /// The order of the cases matters: the lookup comes before the scene types, so a component
    /// inside the tree becomes its copy and one outside stays itself. Our classes are noted in
    /// copies before their fields are followed, so two objects that point at each other do not
    /// recurse for ever.
    /// </summary>
    private object? Remap(object? value) =>
        value switch
        {
            null or string or IShared => value,
            ValueType => MayLead(value.GetType()) ? RemapFields(shallowCopy(value)) : value,
            _ when copies.TryGetValue(value, out var copy) => copy,
            SceneObject or Transform or Component or PerBoot => value,
            Delegate callback => copies[value] = CopyCallback(callback),
            Array array => CopyArray(array),
            StringBuilder text => new StringBuilder().Append(text),
            _ when IsOurs(value.GetType()) => RemapFields(copies[value] = shallowCopy(value)),
            IEnumerable items when value.GetType().IsGenericType => CopyCollection(items),
            _ => value,
        };

    /// <summary>
    /// Several subscribers are rebound one by one: one whose target was copied calls the copy,
    /// another keeps its target. A static method without a target comes back unchanged.
    /// </summary>
    private Delegate CopyCallback(Delegate callback)
    {
        if (!callback.HasSingleTarget)
            return Delegate.Combine(Array.ConvertAll(callback.GetInvocationList(), CopyCallback))!;
        var target = Remap(callback.Target);
        return target == callback.Target
            ? callback
            : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank == 1 && MayLead(array.GetType().GetElementType()!))
        {
            for (var i = 0; i < array.Length; i++)
                copy.SetValue(Remap(array.GetValue(i)), i);
        }
        return copy;
    }

    /// <summary>
    /// Dictionaries and sets are refilled rather than cloned, as a copied key may hash differently
    /// and would be missed in the old buckets.
    /// </summary>
    private object CopyCollection(IEnumerable items)
    {
        var type = items.GetType();
        var kind = type.GetGenericTypeDefinition();
        if (kind == typeof(Dictionary<,>))
        {
            var comparer = type.GetProperty(nameof(Dictionary<,>.Comparer))!.GetValue(items);
            var map = (IDictionary)(copies[items] = Activator.CreateInstance(type, comparer)!);
            foreach (DictionaryEntry entry in (IDictionary)items)
                map.Add(Remap(entry.Key)!, Remap(entry.Value));
            return map;
        }
        if (kind == typeof(List<>))
        {
            var list = (IList)(copies[items] = Activator.CreateInstance(type)!);
            foreach (var item in items)
                list.Add(Remap(item));
            return list;
        }
        if (kind != typeof(HashSet<>) && kind != typeof(Queue<>) && kind != typeof(Stack<>))
            return items;

        var mapped = items.Cast<object?>().Select(Remap).ToArray();
        // A stack lists its newest item first but is built oldest first: pushed 1, 2, 3, it reads
        // 3, 2, 1 and must be turned round.
        if (kind == typeof(Stack<>))
            Array.Reverse(mapped);
        // The constructor needs a sequence of the element type, which an object array of boxed
        // numbers is not.
        var typed = Array.CreateInstance(type.GenericTypeArguments[0], mapped.Length);
        mapped.CopyTo(typed, 0);
        return copies[items] = Activator.CreateInstance(type, [typed])!;
    }
}
