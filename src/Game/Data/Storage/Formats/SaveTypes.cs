using System.Collections.Frozen;
using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>
/// The fixed table of types that a save file may hold. A name in a file only ever selects from this table, so no file
/// can make the game load or construct anything else.
/// </summary>
public sealed class SaveTypes
{
    private static readonly Type[] BuiltIn =
    [
        typeof(Dictionary<string, object>),
        typeof(Color),
        typeof(Vector2),
        typeof(Vector3),
        typeof(SecuredInt),
        typeof(SecuredLong),
        typeof(SecuredFloat),
        typeof(SecuredDouble),
    ];

    private readonly FrozenDictionary<string, Type> byName;
    private readonly FrozenDictionary<Type, SaveShape> shapes;

    private SaveTypes(IEnumerable<Type> roots)
    {
        var found = new Dictionary<Type, SaveShape>();
        var pending = new Stack<Type>(roots);
        while (pending.TryPop(out var type))
        {
            if (SaveShape.IsBare(type) || type == typeof(object) || type.IsAbstract || found.ContainsKey(type))
                continue;
            var shape = found[type] = new SaveShape(type);
            foreach (var part in shape.PartTypes)
                pending.Push(part);
        }
        shapes = found.ToFrozenDictionary();
        byName = found.Values.ToDictionary(shape => shape.Name, shape => shape.Type).ToFrozenDictionary();
    }

    /// <summary>The plain value kinds, the game's record classes, and whatever their fields hold.</summary>
    public static SaveTypes Game { get; } = new([.. BuiltIn, .. RecordsOf(typeof(SaveTypes).Assembly)]);

    internal IEnumerable<SaveShape> Shapes => shapes.Values;

    /// <summary>A table that also admits these types, for stores that hold something other than the game's records.</summary>
    public SaveTypes With(params IEnumerable<Type> types) => new([.. shapes.Keys, .. types]);

    internal SaveShape? Find(Type type) => shapes.GetValueOrDefault(type);

    internal SaveShape? Find(string? name)
    {
        // Earlier builds wrote the assembly's name after a comma.
        if (name?.StartsWith(nameof(SecuredDouble) + ",", StringComparison.Ordinal) == true)
            return shapes[typeof(SecuredDouble)];
        return name is not null && byName.TryGetValue(name, out var type) ? shapes[type] : null;
    }

    private static IEnumerable<Type> RecordsOf(Assembly assembly) =>
        assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(AbstractPersistentData)));
}
