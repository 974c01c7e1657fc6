namespace Brindlemoor.Data;

/// <summary>Marks a provider's property that binders may write as well as read.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class BinderValueAttribute : Attribute;
