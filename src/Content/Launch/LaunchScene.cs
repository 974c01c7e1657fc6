using Brindlemoor.Content.Interface;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Content;

/// <summary>The first scene: the title, the consent question, and the objects that start the services and outlive it.</summary>
public static class LaunchScene
{
    public const string Name = "LaunchScene";

    public static IEnumerable<SceneObject> Build() =>
        [
            Services(),
            SoundRig.Build(),
            Launch(),
            TitleScreen.Build(),
            ConsentLayer(),
            // Without --dev no cheat, tool or command can be reached.
            .. App.IsDev ? [DebugLayer.Build()] : Array.Empty<SceneObject>(),
        ];

    // The bootstrapper keeps its object across scenes, and with it the two executors.
    private static SceneObject Services()
    {
        var services = new SceneObject(Bootstrap.ObjectName);
        services.Add(new Executor());
        services.Add(new MainThreadExecutor());
        services.Add(new Bootstrap());
        return services;
    }

    private static SceneObject Launch()
    {
        var launcher = new SceneObject("Launcher").Add(new Launcher());
        launcher.Owner.Add(
            new EventListener { eventName = nameof(EventType.Bootstraped), handler = launcher.OnBootstraped }
        );
        return launcher.Owner;
    }

    private static SceneObject ConsentLayer()
    {
        var canvas = AnchoredRect.Create("ConsentCanvas");
        canvas.With(new Canvas { SortOrder = 100 });

        // Nothing is dimmed: the title is the first thing that a new player sees.
        var layer = canvas.Node("Popups").Stretch();
        layer.With(new Image { Color = Color.Clear, Enabled = false });
        layer.With(new PopupContainer());
        layer.With(new GdprCanvas { popups = GdprPopup.ShouldShowGdpr ? [ConsentScreen.Build()] : [] });
        return canvas.Owner;
    }
}
