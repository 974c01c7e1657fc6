namespace Brindlemoor.Data;

/// <summary>Copies values out of a provider's data into members of other objects, whenever the provider says so.</summary>
public sealed partial class DataBinder : Component
{
    public const int FlagAll = 0xffff;
    public const int FlagNone = 0;

    public string description = "";
    public bool bindOnEnable = true;

    /// <summary>The mask of the provider's filters that this binder answers to.</summary>
    [BindingFlags]
    public int flag = 1;

    /// <summary>Anything that is not an <see cref="IDataProvider"/> leaves the binder idle.</summary>
    public object? provider;
    public List<BindingTarget> targets = [];

    private IDataProvider? dataProvider;

    public Type? ProviderDataType => (provider as IDataProvider)?.GetDataType();

    /// <summary>Adds a target: the value at <paramref name="path"/> (names joined by dots) goes into the member.</summary>
    public DataBinder Copying(string path, object target, string member, DataConverter? converter = null)
    {
        targets.Add(
            new()
            {
                paths = [.. path.Split('.', StringSplitOptions.RemoveEmptyEntries)],
                target = new(target, member),
                converter = converter ?? new(),
            }
        );
        return this;
    }

    /// <summary>Resolves every name, once, and listens to the provider until destroyed, even while disabled.</summary>
    public void Init()
    {
        dataProvider?.OnDataChangedEvent -= OnDataChanged;
        var dataType = ProviderDataType;
        foreach (var target in targets)
            target.Init(dataType);
        dataProvider = provider as IDataProvider;
        dataProvider?.OnDataChangedEvent += OnDataChanged;
    }

    public void Bind()
    {
        if (dataProvider is not null)
            Bind(dataProvider.GetData());
    }

    public void Bind(object? data) => Bind(flag, data);

    public void Bind(int flags, object? data)
    {
        if ((flags & flag) == FlagNone)
            return;
        foreach (var target in targets)
            target.Bind(data);
    }

    public void OnDataChanged(IDataProvider? provider, int flags, object? data)
    {
        if (provider is not null)
            Bind(flags, provider.GetData());
    }

    /// <summary>False for null, and for a component or scene object that has been destroyed.</summary>
    internal static bool IsPresent(object? value) => value is not (null or IDestroyable { IsDestroyed: true });

    protected override void OnWake() => Init();

    protected override void OnEnable()
    {
        if (bindOnEnable)
            Bind();
    }

    protected override void OnDestroy() => dataProvider?.OnDataChangedEvent -= OnDataChanged;

    /// <summary>One value to copy: where it is found, how it is converted and where it goes.</summary>
    public sealed class BindingTarget
    {
        public List<string> paths = [];

        [MemberSelector]
        public required Member target;
        public DataConverter converter = new();

        private WrapperChain chain = new();

        public void Init(Type? type)
        {
            target.Init();
            chain = new();
            chain.Init(type, paths);
        }

        public void Bind(object? data) => target.SetValue(converter.Convert(chain.GetValue(data)));
    }
}
