using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>
/// Reads and writes one member. Bindings refresh on every dug block, so each member is looked up once for the whole game
/// and then called through an invoker, which needs no argument array; one that is called again and again is given a
/// delegate of its own, which calls it straight.
/// </summary>
internal sealed class MemberAccessor : IShared
{
    private const BindingFlags Declared =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    // Most members are used a few times at most, and a delegate takes as long to make as many calls through an invoker.
    private const int CallsBeforeDelegate = 8;

    private static readonly PerBoot<Dictionary<(Type, string), MemberAccessor?>> known = new(() => []);
    private static readonly MethodInfo readsInstance = Helper(nameof(ReadsInstance));
    private static readonly MethodInfo readsStatic = Helper(nameof(ReadsStatic));
    private static readonly MethodInfo writesInstance = Helper(nameof(WritesInstance));
    private static readonly MethodInfo writesValue = Helper(nameof(WritesValue));

    private readonly FieldInfo? field;
    private readonly MethodInfo? read;
    private readonly MethodInfo? write;
    private readonly MethodInvoker? getter;
    private readonly MethodInvoker? setter;
    private Func<object?, object?>? reader;
    private Action<object?, object?>? writer;
    private int reads;
    private int writes;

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
            (this.read, getter) = (read, MethodInvoker.Create(read));
        if (write?.GetParameters() is [var input])
            (this.write, setter, InputType) = (write, MethodInvoker.Create(write), input.ParameterType);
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

    public object? Read(object? target)
    {
        if (field is not null)
            return field.GetValue(target);
        if (reader is not null)
            return reader(target);
        if (getter is not null && ++reads == CallsBeforeDelegate)
            reader = Reader(read!);
        return getter?.Invoke(target);
    }

    public void Write(object? target, object? value)
    {
        if (field is not null)
            field.SetValue(target, value);
        else if (writer is not null)
            writer(target, value);
        else
        {
            if (setter is not null && ++writes == CallsBeforeDelegate)
                writer = Writer(write!);
            setter?.Invoke(target, value);
        }
    }

    // A delegate calls its method as an invoker would, virtual or not, but takes its owner as it is: one on a value
    // type would get a copy. The invoker stays for those; it also takes the values that reflection converts on the way
    // in, such as a number for a setter of another kind of number.
    private static Func<object?, object?>? Reader(MethodInfo method) =>
        method.DeclaringType is { IsValueType: false, ContainsGenericParameters: false } owner
        && method.ReturnType is { IsByRef: false, IsPointer: false, IsByRefLike: false } value
        && value != typeof(void)
            ? (Func<object?, object?>)
                (
                    method.IsStatic
                        ? readsStatic.MakeGenericMethod(value)
                        : readsInstance.MakeGenericMethod(owner, value)
                ).Invoke(null, [method])!
            : null;

    private Action<object?, object?>? Writer(MethodInfo method) =>
        method.DeclaringType is { IsValueType: false, ContainsGenericParameters: false } owner
        && !method.IsStatic
        && method.ReturnType == typeof(void)
        && method.GetParameters()[0].ParameterType is { IsByRef: false, IsPointer: false, IsByRefLike: false } value
            ? (Action<object?, object?>)
                (
                    value.IsValueType
                        ? writesValue.MakeGenericMethod(owner, value).Invoke(null, [method, setter])
                        : writesInstance.MakeGenericMethod(owner, value).Invoke(null, [method])
                )!
            : null;

    private static Func<object?, object?> ReadsInstance<TOwner, TValue>(MethodInfo method)
    {
        var call = method.CreateDelegate<Func<TOwner, TValue>>();
        return target => call((TOwner)target!);
    }

    // A value of another type, or none, is left to the invoker, which converts it as reflection does.
    private static Action<object?, object?> WritesValue<TOwner, TValue>(MethodInfo method, MethodInvoker invoker)
    {
        var call = method.CreateDelegate<Action<TOwner, TValue>>();
        return (target, value) =>
        {
            if (value is TValue typed)
                call((TOwner)target!, typed);
            else
                invoker.Invoke(target, value);
        };
    }

    private static Func<object?, object?> ReadsStatic<TValue>(MethodInfo method)
    {
        var call = method.CreateDelegate<Func<TValue>>();
        return _ => call();
    }

    private static Action<object?, object?> WritesInstance<TOwner, TValue>(MethodInfo method)
    {
        var call = method.CreateDelegate<Action<TOwner, TValue>>();
        return (target, value) => call((TOwner)target!, (TValue)value!);
    }

    private static MethodInfo Helper(string name) =>
        typeof(MemberAccessor).GetMethod(name, BindingFlags.Static | BindingFlags.NonPublic)!;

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
