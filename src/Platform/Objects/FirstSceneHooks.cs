using System.Collections.Concurrent;
using System.Reflection;

namespace Brindlemoor.Platform;

/// <summary>Finds and runs the <see cref="FirstSceneHookAttribute"/> methods of our own assemblies.</summary>
internal static class FirstSceneHooks
{
    private const BindingFlags StaticMethods =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Each assembly is searched once a process, the first time a scene loads after it has been loaded itself.
    private static readonly ConcurrentDictionary<Assembly, (MethodInfo Method, bool AfterLoad)[]> hooksByAssembly = [];

    // A library that nothing has touched yet is loaded all the same, so that its hooks are not missed.
    private static readonly Lazy<bool> referencesLoaded = new(LoadReferences);

    public static void Run(bool afterLoad)
    {
        _ = referencesLoaded.Value;
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (!IsOurs(assembly))
                continue;
            foreach (var (method, after) in hooksByAssembly.GetOrAdd(assembly, Find))
            {
                if (after != afterLoad)
                    continue;
                try
                {
                    method.Invoke(null, null);
                }
                catch (TargetInvocationException e)
                {
                    Log.Exception(e.InnerException ?? e);
                }
            }
        }
    }

    /// <summary>
    /// Searches the game's libraries that are loaded, and those they name, on another thread, so that the first load
    /// finds its hooks ready. A library that fails to load is left for that load to report.
    /// </summary>
    public static Task Prepare() =>
        Task.Run(() =>
        {
            var ours = AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs).ToList();
            foreach (var name in ours.SelectMany(assembly => assembly.GetReferencedAssemblies()).ToList())
            {
                try
                {
                    if (name.Name?.StartsWith(nameof(Brindlemoor), StringComparison.Ordinal) == true)
                        ours.Add(Assembly.Load(name));
                }
                catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException)
                { }
            }
            foreach (var assembly in ours.Distinct())
                hooksByAssembly.GetOrAdd(assembly, Find);
        });

    private static bool IsOurs(Assembly assembly) =>
        assembly.FullName!.StartsWith(nameof(Brindlemoor), StringComparison.Ordinal);

    private static bool LoadReferences()
    {
        var open = new Queue<Assembly>(AppDomain.CurrentDomain.GetAssemblies().Where(IsOurs));
        var seen = open.Select(assembly => assembly.FullName!).ToHashSet();
        while (open.TryDequeue(out var assembly))
        {
            foreach (var name in assembly.GetReferencedAssemblies())
            {
                if (
                    name.Name?.StartsWith(nameof(Brindlemoor), StringComparison.Ordinal) != true
                    || !seen.Add(name.FullName)
                )
                    continue;
                try
                {
                    open.Enqueue(Assembly.Load(name));
                }
                catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException)
                {
                    Log.Warning(
                        $"The library {name.Name} could not be loaded, so its start-up hooks will not run: {e.Message}"
                    );
                }
            }
        }
        return true;
    }

    private static (MethodInfo, bool)[] Find(Assembly assembly)
    {
        Type[] types;
        try
        {
            types = assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            types = [.. e.Types.OfType<Type>()];
        }
        return
        [
            .. from type in types
            from method in type.GetMethods(StaticMethods)
            let hook = method.GetCustomAttribute<FirstSceneHookAttribute>()
            where hook is not null && method.GetParameters().Length == 0 && !method.ContainsGenericParameters
            select (method, hook.AfterLoad),
        ];
    }
}
