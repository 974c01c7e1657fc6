namespace Brindlemoor.Data;

/// <summary>Pushes a parameter's value into a member of any object, now and on every change.</summary>
public sealed class ParameterSetter
{
    private readonly DataBinder.Wrapper wrapper = new();
    private readonly IParameter? parameter;
    private readonly object? target;

    public ParameterSetter(IParameter? parameter, object? target, string? member)
    {
        if (parameter is null || target is null || member is null)
        {
            Log.Error("Something is NULL");
            return;
        }
        this.parameter = parameter;
        this.target = target;
        if (wrapper.Init(target.GetType(), member) is null)
        {
            Log.Error($"Wrong member {target}.{member}");
            return;
        }
        Listen();
        Bind();
    }

    public void Bind()
    {
        if (parameter is not null && DataBinder.IsPresent(target) && wrapper.IsValid)
            wrapper.SetValue(target, parameter.Value);
        else
            Log.Error("Some many thing must be wrong");
    }

    public void Listen()
    {
        StopListen();
        parameter?.Changed += OnParameterChanged;
    }

    public void StopListen() => parameter?.Changed -= OnParameterChanged;

    private void OnParameterChanged(IParameter changed) => Bind();
}
