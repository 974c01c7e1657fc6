namespace Brindlemoor.LocalServices;

/// <summary>A native class or object made of named delegates.</summary>
internal sealed class MemberTable : INativeHandle
{
    private readonly Dictionary<string, Func<object?[], object?>> members = [];

    public MemberTable Gives(string name, Func<object?[], object?> member)
    {
        members[name] = member;
        return this;
    }

    public MemberTable Does(string name, Action<object?[]> member) => Gives(name, arguments =>
        {
            member(arguments);
            return null;
        });

    public object? Call(string member, params object?[] arguments) =>
        members.TryGetValue(member, out var call)
            ? call(arguments)
            : throw new MissingMemberException($"There is no native member {member}.");

    /// <summary>A table holds nothing that needs releasing, and is handed out again.</summary>
    public void Dispose() { }
}
