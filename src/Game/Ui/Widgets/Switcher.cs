using Brindlemoor.Data;

namespace Brindlemoor.Ui;

/// <summary>Gives members of other objects one set of values when on and another when off.</summary>
public class Switcher : Component
{
    public bool bindOnEnable;
    public Binder[] onStates = [];
    public Binder[] offStates = [];

    private bool didInit;

    public virtual bool State => true;

    public void Init()
    {
        if (didInit)
            return;
        foreach (var binder in onStates.Concat(offStates))
            binder.target.Init();
        didInit = true;
    }

    public void Switch(bool state) => Activate(state ? onStates : offStates);

    public void Activate(Binder[] states)
    {
        // A binding may switch it before it is first enabled.
        Init();
        foreach (var binder in states)
            binder.Bind();
    }

    protected override void OnEnable()
    {
        Init();
        if (bindOnEnable)
            Switch(State);
    }

    /// <summary>One value and the member that it goes to.</summary>
    public sealed class Binder
    {
        public required BindingData data;
        public DataConverter converter = new();
        public required DataBinder.Member target;

        public void Bind() => target.SetValue(converter.Convert(data.Value));
    }
}
