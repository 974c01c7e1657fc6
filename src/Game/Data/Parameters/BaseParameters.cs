using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>A graph of named numbers, built from the declarations on the subclass. The graph must have no cycle.</summary>
public abstract class BaseParameters
{
    private const BindingFlags Accessors = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, IParameter?> parameterMap = [];

    protected BaseParameters()
    {
        Names.ValidateProperties();
        ProcessAttributes();
        ProcessAutoBind();
    }

    public IParameter? this[string name] => parameterMap.GetValueOrDefault(name);

    public static List<string> ParameterProperties(Type type) =>
        [
            .. type.GetProperties(Accessors)
                .Where(property => property.IsDefined(typeof(AutoBindAttribute)) && HoldsParameter(property))
                .Select(property => property.Name),
        ];

    public static List<string> ParameterPropertiesByDeclaredAttributes(Type type) =>
        [.. type.GetCustomAttributes<BaseParameterAttribute>().Select(declaration => declaration.Name)];

    /// <summary>The node in the typed accessor of that name.</summary>
    public IParameter? GetParameterByName(string name) =>
        GetType().GetProperty(name, Accessors) is { } property && HoldsParameter(property)
            ? property.GetValue(this) as IParameter
            : null;

    /// <summary>Adds a node, unless its name is taken.</summary>
    public bool AddParameter(string key, IParameter? node) => parameterMap.TryAdd(key, node);

    private static bool HoldsParameter(PropertyInfo property) =>
        property.PropertyType.IsAssignableTo(typeof(IParameter));

    private void ProcessAttributes()
    {
        // Every node is made before any is wired, so a declaration may name inputs that come after it.
        var declared = GetType().GetCustomAttributes<BaseParameterAttribute>().Where(Declare).ToList();
        foreach (var declaration in declared)
        {
            try
            {
                if (this[declaration.Name] is { } node)
                    declaration.Wire(node, this);
            }
            catch (Exception e)
            {
                Log.Error($"{declaration.Name} {e.Message} {e.StackTrace}");
            }
        }
    }

    private bool Declare(BaseParameterAttribute declaration)
    {
        var node = declaration.Create();
        if (node is null && declaration is not TwoParamsAttribute)
        {
            if (declaration is BaseEvaluatorAttribute)
                Log.Error($"Attribute {declaration.GetType().Name} is not supported");
            return false;
        }
        if (AddParameter(declaration.Name, node))
            return true;
        Log.Error($"Parameter with key {declaration.Name} already existed");
        return false;
    }

    private void ProcessAutoBind()
    {
        foreach (var property in GetType().GetProperties(Accessors))
        {
            if (property.GetCustomAttribute<AutoBindAttribute>() is not { } mark)
                continue;
            try
            {
                if (this[mark.Name] is { } node)
                    property.SetValue(this, node);
            }
            catch (ArgumentException e)
            {
                Log.Error($"Error binding {property.Name} ({e.Message})");
            }
            if (property.GetValue(this) is not IParameter)
                Log.Warning($"Binding for {property.Name} is null");
        }
    }
}
