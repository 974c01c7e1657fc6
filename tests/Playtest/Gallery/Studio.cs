using System.Globalization;
using Brindlemoor.Driver;

namespace Brindlemoor.Playtest;

/// <summary>What a gallery scene works with: a fresh engine whenever it wants one, and a way to save pictures.</summary>
internal sealed class Studio(IOffscreenRenderer renderer, DirectoryInfo output) : IDisposable
{
    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("brindlemoor-gallery-");
    private readonly List<string> saved = [];
    private string sceneName = "";

    public required string Prefix { get; init; }
    public required Vector2Int Size { get; init; }
    public required CultureInfo Language { get; init; }

    public IReadOnlyList<string> Saved => saved;
    public int Errors { get; private set; }

    /// <summary>The services that a boot needs in order to be pictured.</summary>
    public ServiceRegistry Services => new ServiceRegistry().Add(renderer);

    /// <summary>Boots an empty engine on an empty data folder, ending the one before.</summary>
    public HeadlessHost Boot()
    {
        var folder = scratch.CreateSubdirectory(Guid.NewGuid().ToString("N"));
        var host = new HeadlessHost(folder.FullName) { ScreenSize = Size, Language = Language };
        host.Logged += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Report(entry.Message);
        };
        host.Boot(Services);
        return host;
    }

    /// <summary>The real game, not yet started, in the gallery's window and language.</summary>
    public TestGame Install() => TestGame.Install(language: Language.Name, screen: Size, services: OfferRenderer);

    /// <summary>The real game, playing, in the gallery's window and language. See <see cref="TestGame.Start"/>.</summary>
    public TestGame Start(
        int earthLevel = 1,
        string? location = null,
        double gold = 0,
        double diamonds = 0,
        DateTime? date = null,
        Action? arrange = null,
        bool dev = false
    ) =>
        TestGame.Start(
            earthLevel,
            location,
            gold,
            diamonds,
            date,
            language: Language.Name,
            screen: Size,
            dev: dev,
            arrange: arrange,
            services: OfferRenderer
        );

    /// <summary>Whether any picture whose name starts so is asked for; lets a scene skip costly set-ups.</summary>
    public bool Wants(string shot = "") =>
        NameOf(shot) is var name
        && (
            name.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase)
            || Prefix.StartsWith(name, StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>Saves what is on screen as "scene-shot.png".</summary>
    public void Save(string shot = "")
    {
        if (Wants(shot))
            Save(shot, renderer.CaptureScreen(), keepAlpha: false);
    }

    public void Save(string shot, Texture picture, bool keepAlpha = true)
    {
        var name = NameOf(shot);
        if (!name.StartsWith(Prefix, StringComparison.OrdinalIgnoreCase))
            return;

        output.Create();
        File.WriteAllBytes(Path.Combine(output.FullName, $"{name}.png"), picture.ToPng(keepAlpha));
        saved.Add(name);
    }

    /// <summary>Shoots a scene if it is wanted. One that fails is reported and does not stop the rest.</summary>
    public void Visit(IGalleryScene scene)
    {
        sceneName = scene.Name;
        try
        {
            if (Wants())
                scene.Shoot(this);
        }
        catch (Exception e)
        {
            Report(e.ToString());
        }
    }

    public void Dispose() => scratch.Delete(recursive: true);

    private void OfferRenderer(ServiceRegistry services) => services.Add(renderer);

    private string NameOf(string shot) => shot.Length == 0 ? sceneName : $"{sceneName}-{shot.Replace(' ', '-')}";

    private void Report(string error)
    {
        Errors++;
        Console.Error.WriteLine($"{sceneName}: {error}");
    }
}
