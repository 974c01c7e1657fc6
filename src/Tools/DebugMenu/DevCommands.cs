using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlemoor.Tools;

/// <summary>The editor commands of the components in the scene: their parameterless methods marked as commands.</summary>
public static class DevCommands
{
    private const BindingFlags AllMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, (string Label, MethodInfo Method)[]> byType = [];

    /// <summary>The commands of one kind of object, as declared.</summary>
    public static IReadOnlyList<(string Label, MethodInfo Method)> Of(Type type) =>
        byType.GetOrAdd(type, static type =>
            [
                .. type.GetMethods(AllMethods)
                    .Where(method => method.GetParameters().Length == 0)
                    .Select(method => (method.GetCustomAttribute<DevCommandAttribute>()?.Label, method))
                    .Where(pair => pair.Label is not null)
                    .Select(pair => (pair.Label!, pair.method)),
            ]
        );

    /// <summary>Every active component in the scene that has commands, parents first.</summary>
    public static IEnumerable<Component> InScene() =>
        Scenes.AllObjects().SelectMany(found => found.Components).Where(component => Of(component.GetType()).Count > 0);
}
