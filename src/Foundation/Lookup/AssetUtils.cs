namespace Halvex;

/// <summary>Paths inside a project's "Assets" folder, and searches over everything that is loaded.</summary>
public static class AssetUtils
{
    private const string Folder = "Assets";

    private static string DataPath => Path.Combine(AppContext.BaseDirectory, Folder).Replace('\\', '/');

    public static string ConvertPathToAbsolute(string relativePath) =>
        Path.Combine(DataPath[..DataPath.IndexOf("/Assets", StringComparison.Ordinal)], relativePath);

    public static string ConvertPathToRelative(string absolutePath) =>
        absolutePath.StartsWith(DataPath, StringComparison.Ordinal)
            ? Folder + absolutePath[DataPath.Length..]
            : absolutePath[absolutePath.LastIndexOf($"{Folder}/", StringComparison.Ordinal)..];

    /// <summary>Named assets, scene objects and components alike, inactive ones included.</summary>
    public static List<object> FindAllAssets(Type type) =>
        [.. Assets.Loaded.Concat(LoadedObjects()).Concat(LoadedComponents()).Where(type.IsInstanceOfType)];

    public static List<T> FindAllAssets<T>() => [.. FindAllAssets(typeof(T)).Cast<T>()];

    public static List<Component> FindAllAssetComponents(Type type) =>
        [.. LoadedComponents().Where(type.IsInstanceOfType)];

    public static List<T> FindAllAssetComponents<T>() => [.. LoadedComponents().OfType<T>()];

    /// <summary>Does nothing: assets are never written back.</summary>
    public static void SetDirty(object asset) { }

    /// <summary>The pixels row by row, drawing the texture first if it is one that is made on demand.</summary>
    public static Color[] GetTexturePixelsSafe(Texture texture)
    {
        texture.Prepare();
        var pixels = new Color[texture.Width * texture.Height];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = texture[i % texture.Width, i / texture.Width];
        return pixels;
    }

    private static IEnumerable<SceneObject> LoadedObjects() =>
        Scenes.AllObjects(includeInactive: true).Concat(Assets.Loaded.OfType<Template>().Select(prefab => prefab.Root));

    private static IEnumerable<Component> LoadedComponents() => LoadedObjects().SelectMany(go => go.Components);
}
