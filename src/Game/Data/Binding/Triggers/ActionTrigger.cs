using Brindlemoor.Foundation;

namespace Brindlemoor.Data;

/// <summary>Lets a scene event call or set the member at the end of a chain of names.</summary>
public sealed class ActionTrigger : Component
{
    public required TriggerChain target;

    /// <summary>The members that a chain can pass through.</summary>
    public static List<string> Options(Type? type) =>
        type is null
            ? []
            :
            [
                .. ReflectionUtils.GetProperties(type, typeof(object), true, true, false),
                .. ReflectionUtils.GetInstanceMethods(type, typeof(object), false),
            ];

    /// <summary>The members that a chain can end in.</summary>
    public static List<string> TriggerOptions(Type? type) =>
        type is null
            ? []
            :
            [
                .. ReflectionUtils.GetInstanceProperties(type, typeof(object), false, true, true),
                .. ReflectionUtils.GetInstanceMethodsWithParameter(type, typeof(object), false),
                .. ReflectionUtils.GetNoParameterInstanceMethods(type, false),
            ];

    [DevCommand("Reset")]
    public void Init() => target.Init();

    public void Trigger() => target.Trigger();

    public void Trigger(object? data) => target.Trigger(data);

    protected override void OnWake() => Init();

    public sealed class TriggerChain
    {
        public object? target;
        public List<string> chain = [];

        private readonly DataBinder.WrapperChain wrappers = new();

        private DataBinder.Wrapper? Last => wrappers.Wrappers is [.., var last] ? last : null;

        public void Init() => wrappers.Init(target?.GetType(), chain);

        /// <summary>The object that owns the chain's last member.</summary>
        public object? Traverse(object? start) =>
            start is null ? null : wrappers.GetValue(start, wrappers.Wrappers.Count - 1);

        /// <summary>Calls the last member, if it is a method.</summary>
        public void Trigger() => Last?.Invoke(Traverse(target));

        /// <summary>Sets the last member to the data, or calls it with the data.</summary>
        public void Trigger(object? data) => Last?.SetValue(Traverse(target), data);
    }
}
