/*
 * Each node wraps the MemberAccessor that its constructor looks up by type and name. Binder builds
 * the nodes in path order, since a node's NodeType is the type in which the next name is sought.
 */
using System.Reflection;

namespace Brindlemoor.Data;

/// <summary>One step of a <see cref="Binder{TValue}"/>'s path: an instance field or property.</summary>
public sealed class DataNode
{
    private readonly MemberAccessor accessor;

    /// <summary>
    /// A static member, a method or an unknown name throws here, before any value is read.
    /// </summary>
    public DataNode(Type type, string name) =>
        accessor = MemberAccessor.Find(type, name) is { IsStatic: false, Info: not MethodInfo } found
            ? found
            : throw new MissingMemberException(type.FullName, name);

    public enum Kind
    {
        FIELD,
        PROPERTY,
    }

    public Kind NodeKind => accessor.Info is FieldInfo ? Kind.FIELD : Kind.PROPERTY;

    public Type NodeType() => accessor.ReturnType;

    public object? GetValue(object? target) => accessor.Read(target);

    /// <summary>
    /// With asString, null is written as an empty string.
    /// </summary>
    public void SetValue(object? target, object? value, bool asString) =>
        accessor.Write(target, asString ? $"{value}" : value);

    public override string ToString() => $"[DataNode: kind = {NodeKind}, type = {NodeType()}]";
}
