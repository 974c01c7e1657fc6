namespace Brindlemoor.Data;

/// <summary>Tells tools which members of a provider's data fit a <see cref="DataBinder.ProviderMember"/> field.</summary>
public sealed class ProviderMemberSelectorAttribute(Type? returnType = null, Type? parameterType = null)
    : MemberSelectorAttribute(returnType, parameterType);
