namespace Brindlemoor.Data;

/// <summary>Calls back when enabled and on every change of a global parameter.</summary>
public sealed class ParameterListener : Component
{
    public delegate void Listener(IParameter parameter);

    [ParameterName]
    public string parameterName = "";
    public Listener? onChanged;

    public IParameter? Parameter { get; private set; }

    protected override void OnWake()
    {
        Parameter = Parameters.Find(parameterName);
        if (Parameter is null)
            Log.Error($"Parameter {parameterName} does not exist");
    }

    protected override void OnEnable()
    {
        if (Parameter is null)
            return;
        Parameter.Changed += Forward;
        Forward(Parameter);
    }

    protected override void OnDisable() => Parameter?.Changed -= Forward;

    private void Forward(IParameter changed) => onChanged?.Invoke(changed);
}
