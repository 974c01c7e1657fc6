using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Brindlemoor.Services;

namespace Brindlemoor.Simulation;

/// <summary>Loads the game scene and lets it in once start-up has finished and consent has been asked for.</summary>
public sealed class Launcher : Component
{
    public const string GameSceneName = "GameScene";

    public bool alwaysShowGdpr;

    private SceneLoad? scene;
    private bool gdpr;
    private bool bootstraped;

    public bool ShouldLoadGame => bootstraped && gdpr;

    public void OnBootstraped()
    {
        Logger.ColorLog(nameof(Launcher), "Boostraped");
        LoadScene();
        bootstraped = true;
        scene?.AllowActivation = ShouldLoadGame;
    }

    /// <summary>The game starts whatever the answer was.</summary>
    public void OnGdprAccepted(bool accepted)
    {
        gdpr = true;
        scene?.AllowActivation = ShouldLoadGame;
    }

    public void LoadScene() => scene ??= Scenes.Load(GameSceneName, holdActivation: true);

    protected override void OnStart()
    {
        Localizer.Initialize();
        LoadScene();
        Parameters.InitializeInstance();
        if (GdprPopup.ShouldShowGdpr)
            GdprCanvas.Instance?.ShowGdprPopup(OnGdprAccepted);
        else
            OnGdprAccepted(true);
    }
}
