using System.Reflection;
using Brindlemoor.Data;

namespace Brindlemoor.Content.Checking;

/// <summary>
/// Follows every link that the compiler cannot: binding paths and filters, event names, text keys, parameter and asset
/// names, and indexes into content. The assets and scenes have to be registered; nothing is brought to life.
/// </summary>
public static class ContentCheck
{
    /// <summary>Checks every asset, every scene and every template that they lead to.</summary>
    public static List<ContentProblem> Run() =>
        [
            .. MissingAssets(),
            .. TextRules.CheckLanguages(),
            .. Run([
                .. Assets.Names.ToList().Select(name => (name, Assets.Load<object>(name))),
                .. Scenes.Names.ToList().SelectMany(name => Scenes.Build(name).Select(root => (name, (object)root))),
            ]),
        ];

    /// <summary>Checks all that can be reached from the given assets or object trees.</summary>
    public static List<ContentProblem> Run(params IEnumerable<(string Place, object Root)> roots) =>
        [
            .. from found in ContentWalk.From(roots)
            from message in LinkRules.Check(found.Value).Concat(IndexRules.Check(found.Value))
            select new ContentProblem(found.Place, message),
        ];

    /// <summary>Checks the text keys that source files spell out instead of taking them from <see cref="Keys"/>.</summary>
    public static List<ContentProblem> RunOnSources(string folder) =>
        [
            .. from path in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
            from message in TextRules.CheckSource(File.ReadAllText(path))
            select new ContentProblem(Path.GetRelativePath(folder, path), message),
        ];

    // An asset that the game loads by name offers itself through a static Instance.
    private static IEnumerable<ContentProblem> MissingAssets()
    {
        foreach (var type in typeof(Localizer).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Asset))))
        {
            if (FailureOf(type.GetProperty("Instance", BindingFlags.Public | BindingFlags.Static)) is { } failure)
                yield return new(type.Name, failure);
        }
    }

    private static string? FailureOf(PropertyInfo? instance)
    {
        try
        {
            instance?.GetValue(null);
            return null;
        }
        catch (TargetInvocationException e)
        {
            return e.GetBaseException().Message;
        }
    }
}
