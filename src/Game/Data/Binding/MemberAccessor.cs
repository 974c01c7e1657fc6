using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>
/// Reads and writes one member. Bindings refresh on every dug block, so each member is looked up once for the whole game
/// and then called through an invoker, which needs no argument array.
/// </summary>
internal sealed class MemberAccessor : IShared
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly PerBoot<Dictionary<(Type, string), MemberAccessor?>> known = new(() => []);

    private readonly FieldInfo? field;
    private readonly MethodInvoker? getter;
    private readonly MethodInvoker? setter;

    private MemberAccessor(FieldInfo field)
    {
        Info = this.field = field;
        IsStatic = field.IsStatic;
        ReturnType = field.FieldType;
        InputType = field.IsLiteral ? null : field.FieldType;
    }

    private MemberAccessor(MemberInfo info, Type returnType, MethodInfo? read, MethodInfo? write)
    {
        Info = info;
        IsStatic = (read ?? write)?.IsStatic ?? false;
        ReturnType = returnType;
        if (read?.GetParameters() is [])
            getter = MethodInvoker.Create(read);
        if (write?.GetParameters() is [var input])
            (setter, InputType) = (MethodInvoker.Create(write), input.ParameterType);
    }

    public MemberInfo Info { get; }
    public bool IsStatic { get; }
    public Type ReturnType { get; }
    public Type? InputType { get; }

    public static MemberAccessor? Find(Type type, string name)
    {
        if (!known.Value.TryGetValue((type, name), out var accessor))
            known.Value[(type, name)] = accessor = Search(type, name);
        return accessor;
    }

    public object? Read(object? target) => field is not null ? field.GetValue(target) : getter?.Invoke(target);

    public void Write(object? target, object? value)
    {
        if (field is not null)
            field.SetValue(target, value);
        else
            setter?.Invoke(target, value);
    }

    private static MemberAccessor? Search(Type type, string name)
    {
        // Reflection leaves out the private members of base classes, so each class is asked in turn.
        var members = new List<MemberInfo>();
        for (var owner = type; owner is not null; owner = owner.BaseType)
            members.AddRange(owner.GetMember(name, Declared));

        if (members.OfType<FieldInfo>().FirstOrDefault() is { } field)
            return new(field);

        // An override may replace only one of a property's two accessors.
        if (members.OfType<PropertyInfo>().ToList() is [var property, ..] overrides)
        {
            var read = overrides.Select(each => each.GetMethod).FirstOrDefault(method => method is not null);
            var write = overrides.Select(each => each.SetMethod).FirstOrDefault(method => method is not null);
            return new(property, property.PropertyType, read, write);
        }

        var methods = members
            .OfType<MethodInfo>()
            .DistinctBy(method => method.GetBaseDefinition().MethodHandle)
            .ToList();
        if (methods.Count > 1)
            Log.Error($"{type} / {name} / Several methods have this name");
        return methods is [var only] ? new(only, only.ReturnType, only, only) : null;
    }
}
