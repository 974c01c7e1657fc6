namespace Brindlemoor.Data;

public sealed partial class DataBinder
{
    /// <summary>A field, property or one-argument method of an object, named by text.</summary>
    public class Member(object? target, string member)
    {
        public object? target = target;
        public string member = member;

        protected Wrapper wrapper = new();

        public virtual object? Target => target;
        public virtual Type? TargetType => target?.GetType();
        public virtual bool IsValid => TargetType is not null && wrapper.IsValid;

        public virtual void Init() => FindMemberInfor();

        public void FindMemberInfor() => wrapper.Init(TargetType, member);

        public object? GetValue() => wrapper.GetValue(Target);

        public void SetValue(object? value) => wrapper.SetValue(Target, value);

        /// <summary>The same member of the same object, not yet resolved.</summary>
        public Member Clone() => new(target, member);

        public override string ToString() => $"Target: {target}\n{wrapper})";
    }

    /// <summary>A member of a provider's data.</summary>
    public sealed class ProviderMember(object? provider, string member) : Member(provider, member)
    {
        public IDataProvider? DataProvider => target as IDataProvider;
        public Type? MemberType => wrapper.ReturnType;
        public override object? Target => DataProvider?.GetData();
        public override Type? TargetType => DataProvider?.GetDataType();
    }
}
