using System.Reflection;

namespace Brindlemoor.Foundation;

/// <summary>
/// Lists and reaches the members of a type by name. With covariance a member's type fits when it is the wanted type
/// or derives from it; without, when it is the wanted type or one of its bases.
/// </summary>
public static class ReflectionUtils
{
    private const BindingFlags Both = BindingFlags.Instance | BindingFlags.Static;
    private const BindingFlags Everything = Both | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The type's public static texts; none, and an error, when two are the same.</summary>
    public static string[] GetStaticStringFieldValues(Type type)
    {
        var values = type.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(string))
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .ToArray();
        var repeated = string.Concat(
            values.CountBy(v => v).Where(pair => pair.Value > 1).Select(pair => $" {pair.Key}")
        );
        if (repeated.Length == 0)
            return values;
        Log.Error($"Duplicate Keys {repeated}");
        return [];
    }

    public static string[] GetFields(
        Type type,
        Type fieldType,
        bool includeNonPublic = false,
        bool covariance = true
    ) => FieldNames(type, Both | Visibility(includeNonPublic), found => Fits(found, fieldType, covariance));

    public static string[] GetInstanceFields(
        Type type,
        Type fieldType,
        bool includeNonPublic = false,
        bool covariance = true
    ) => FieldNames(type, OnInstance(includeNonPublic), found => Fits(found, fieldType, covariance));

    public static string[] GetInstanceFields<TField, TOwner>(bool includeNonPublic = false, bool inherit = false) =>
        FieldNames(typeof(TOwner), OnInstance(includeNonPublic), found =>
            found == typeof(TField) || (inherit && found.IsSubclassOf(typeof(TField)))
        );

    public static string[] GetProperties(
        Type type,
        Type propertyType,
        bool includeNonPublic = false,
        bool covariance = true,
        bool canWrite = false
    ) => PropertyNames(type, Both | Visibility(includeNonPublic), propertyType, covariance, canWrite);

    public static string[] GetInstanceProperties(
        Type type,
        Type propertyType,
        bool includeNonPublic = false,
        bool covariance = true,
        bool canWrite = false
    ) => PropertyNames(type, OnInstance(includeNonPublic), propertyType, covariance, canWrite);

    public static string[] GetInstanceMembers(
        Type type,
        Type memberType,
        bool includeNonPublic = false,
        bool covariance = true,
        bool canWrite = false
    ) =>
        [
            .. GetInstanceFields(type, memberType, includeNonPublic, covariance),
            .. GetInstanceProperties(type, memberType, includeNonPublic, covariance, canWrite),
        ];

    /// <summary>Those that take nothing and return something that fits.</summary>
    public static string[] GetInstanceMethods(Type type, Type returnType, bool includeNonPublic = false) =>
        MethodNames(type, includeNonPublic, method =>
            method.GetParameters() is []
            && method.ReturnType != typeof(void)
            && method.ReturnType.IsAssignableTo(returnType)
        );

    public static string[] GetInstanceMethodsWithParameter(
        Type type,
        Type parameterType,
        bool includeNonPublic = false
    ) =>
        MethodNames(type, includeNonPublic, method =>
            method.GetParameters() is [var only] && only.ParameterType.IsAssignableTo(parameterType)
        );

    public static string[] GetNoParameterInstanceMethods(Type type, bool includeNonPublic = false) =>
        MethodNames(type, includeNonPublic, method => method.GetParameters() is []);

    public static string[] Methods(Type type) =>
        [.. type.GetMethods(Everything).Where(method => !method.IsSpecialName).Select(GetMethodSignature)];

    public static string[] Properties(Type type) =>
        Array.ConvertAll(type.GetProperties(Everything), p =>
            $"{p.Name} ({p.PropertyType.FullName}, setter={p.CanWrite})"
        );

    public static string[] Fields(Type type) =>
        Array.ConvertAll(type.GetFields(Everything), f =>
            $"{f.Name} ({f.FieldType.FullName}, static={f.IsStatic}, public={f.IsPublic})"
        );

    public static string GetMethodSignature(MethodInfo method)
    {
        var parameters = method.GetParameters().Select(parameter => $"{parameter.ParameterType.Name} {parameter.Name}");
        return $"{method.ReturnType.Name} {method.Name}({string.Join(',', parameters)})";
    }

    public static object? GetFieldValue(object target, string name) => FieldOf(target, name).GetValue(target);

    public static void SetFieldValue(object target, string name, object? value) =>
        FieldOf(target, name).SetValue(target, value);

    public static void CallMethod(object target, string name, params object?[] args) =>
        (
            target.GetType().GetMethod(name, Everything)
            ?? throw new MissingMethodException(target.GetType().Name, name)
        ).Invoke(target, args);

    private static FieldInfo FieldOf(object target, string name) =>
        target.GetType().GetField(name, Everything) ?? throw new MissingFieldException(target.GetType().Name, name);

    private static BindingFlags Visibility(bool includeNonPublic) =>
        includeNonPublic ? BindingFlags.Public | BindingFlags.NonPublic : BindingFlags.Public;

    private static BindingFlags OnInstance(bool includeNonPublic) =>
        BindingFlags.Instance | Visibility(includeNonPublic);

    private static bool Fits(Type found, Type wanted, bool covariance) =>
        covariance ? found.IsAssignableTo(wanted) : found.IsAssignableFrom(wanted);

    private static string[] FieldNames(Type type, BindingFlags flags, Func<Type, bool> fits) =>
        [.. type.GetFields(flags).Where(f => !f.IsSpecialName && fits(f.FieldType)).Select(f => f.Name)];

    private static string[] PropertyNames(Type type, BindingFlags flags, Type wanted, bool covariance, bool canWrite) =>
        [
            .. type.GetProperties(flags)
                .Where(p => Fits(p.PropertyType, wanted, covariance) && (p.CanWrite || !canWrite))
                .Select(p => p.Name),
        ];

    private static string[] MethodNames(Type type, bool includeNonPublic, Func<MethodInfo, bool> fits) =>
        [.. type.GetMethods(OnInstance(includeNonPublic)).Where(m => !m.IsSpecialName && fits(m)).Select(m => m.Name)];
}
