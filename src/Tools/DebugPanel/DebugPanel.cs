using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Tools;

/// <summary>
/// The developers' cheats: gold, diamonds, digging power and speed, the camera's zoom, the ad-driven offers, the
/// interface and the ore offers, a fresh start of the location, and the visitors on demand.
/// </summary>
public sealed class DebugPanel : Component, MasterTool.IToolable
{
    public const string MainCanvasName = "MainCanvas";

    private const double GoldStart = 10000;
    private const double SmallestGoldStep = 10;
    private const double DiamondStep = 100;
    private const float SmallestZoom = 1;
    private const float LargestZoom = 30;

    public required Label statusText;
    public required Label goldText;
    public required Label oreText;

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    public SecuredDouble gold = GoldStart;
    public VideoGoldPanel? videoGoldPanel;
    public LeftUIPanel? leftUIPanel;
    public FlyContainer? flyContainer;
    public ElderController? elderController;
    public GiantController? giantController;
    public Canvas? mainUI;
    public bool showAds = true;
    public bool showUI = true;

    public int Order => 0;
    public string Label => "Tools";

    /// <summary>How much gold one press adds.</summary>
    public SecuredDouble Gold
    {
        get => gold;
        set
        {
            gold = value;
            goldText.Text = FormatGold(gold);
        }
    }

    [MasterTool.Method(name = "Show", order = -1000)]
    public void Show() => Owner.SetActive(true);

    [MasterTool.Method(name = "Hide", order = -1001)]
    public void Close() => Owner.SetActive(false);

    /// <summary>Shows the gold step beside its buttons.</summary>
    [MasterTool.Method(group = "Gold", name = "↑↑", order = -51, gui = true)]
    public string GoldGUI() => FormatGold(gold);

    [MasterTool.Method(group = "Gold", name = "↑↑", order = -50)]
    public void IncGold() => Gold *= 10;

    [MasterTool.Method(group = "Gold", name = "↓↓", order = -49)]
    public void DecGold() => Gold = SecuredDouble.Max(Gold / 10, SmallestGoldStep);

    [MasterTool.Method(group = "Gold", order = -48)]
    public void AddGold() => Korvel.Settings.AddGold(Gold);

    /// <summary>Offered by the editor as "Reset Coin".</summary>
    [MasterTool.Method(group = "Gold", name = "Reset Gold", order = -47)]
    [DevCommand("Reset Coin")]
    public void ResetCoin() => Korvel.Settings.SpendGold(Korvel.Settings.Gold);

    [MasterTool.Method(group = "Diamond", order = -40)]
    public void AddDiamond() => Korvel.Settings.AddDiamond(DiamondStep);

    [MasterTool.Method(group = "Magic Power", name = "↑↑", order = 100)]
    public void PowerUp() => Scale(Parameters.Instance.MagicPower, 2);

    /// <summary>Shows the digging power's factor between its buttons.</summary>
    [MasterTool.Method(group = "Magic Power", order = 101, gui = true)]
    public string PowerGUI() => $"×{Parameters.Instance.MagicPower.Value.Value:0.###}";

    [MasterTool.Method(group = "Magic Power", name = "↓↓", order = 103)]
    public void PowerDown() => Scale(Parameters.Instance.MagicPower, 0.5);

    [MasterTool.Method(group = "Magic Speed", name = "↑↑", order = 200)]
    public void SpeedUp() => Scale(Parameters.Instance.MagicSpeed, 2);

    /// <summary>Shows the speed's factor between its buttons.</summary>
    [MasterTool.Method(group = "Magic Speed", order = 201, gui = true)]
    public string SpeedGUI() => $"×{Parameters.Instance.MagicSpeed.Value.Value:0.###}";

    [MasterTool.Method(group = "Magic Speed", name = "↓↓", order = 203)]
    public void SpeedDown() => Scale(Parameters.Instance.MagicSpeed, 0.5);

    [MasterTool.Method(group = "Zoom", name = "In", order = 303)]
    public void ZoomIn() => Camera.Main?.OrthographicSize = MathF.Max(Camera.Main.OrthographicSize - 1, SmallestZoom);

    [MasterTool.Method(group = "Zoom", name = "Out", order = 304)]
    public void ZoomOut() => Camera.Main?.OrthographicSize = MathF.Min(Camera.Main.OrthographicSize + 1, LargestZoom);

    [MasterTool.Method(group = "Misc", order = 404)]
    public void NextSkin() => WorkerSkinManager.Instance.Next();

    [MasterTool.Method(group = "Misc", order = 404)]
    public void ToggleCoin() => UIParticle.ShowCoinParticle = !UIParticle.ShowCoinParticle;

    /// <summary>Does nothing: a location is completed by digging it out.</summary>
    [MasterTool.Method(group = "Misc", order = 404)]
    public void Complete() { }

    [MasterTool.Method(group = "Misc", order = 404)]
    public void ForceShowGiant() => giantController?.ForceShowGiant();

    [MasterTool.Method(group = "Misc", order = 404)]
    public void ForceShowElder() => elderController?.ForceShowElder();

    [MasterTool.Method(group = "Fairy", order = 404)]
    public void ForceShowFairy() => flyContainer?.ForceShowFairyEditor();

    /// <summary>Sends the visitors, the fairy and the boost offers away and keeps them away, or lets them come again.</summary>
    public void ToggleAds()
    {
        showAds = !showAds;
        if (!showAds)
        {
            elderController?.Despawn();
            elderController?.StopRoutines();
            giantController?.Despawn();
            giantController?.StopRoutines();
            leftUIPanel?.HideImmediately();
            flyContainer?.HideImmediately();
            videoGoldPanel?.Owner.SetActive(false);
        }
        else
        {
            elderController?.Wakeup();
            giantController?.Wakeup();
            leftUIPanel?.Wakeup();
            flyContainer?.Init();
            videoGoldPanel?.Owner.SetActive(true);
        }
    }

    public void ToggleUI()
    {
        showUI = !showUI;
        mainUI?.Enabled = showUI;
    }

    public void ToggleOre()
    {
        var wasOn = OreGroup.ShouldShowAds;
        OreGroup.ShouldShowAds = !wasOn;
        oreText.Text = wasOn ? "ORE OFF" : "ORE ON";
    }

    /// <summary>Starts the current location again from scratch: not dug, no ornaments, full height.</summary>
    public void ResetCur()
    {
        if (LocationManager.Instance.CurrentLocation is not { } location)
            return;

        // The location's records live in its world's file, not in the universal store.
        var store = location.World.DataStorage;
        location.RemoveData(store);
        store.Save();
        location.Wakeup();
        location.BindPersistentData(store.GetData(location.id));
        if (GameController.Current?.constructionController is { } construction)
        {
            construction.SetupCurrent();

            // Leaving the old dig wrote its share into the fresh record, and saved it; the new dig has none yet.
            location.data.progress = 0;
            LifecycleHelper.SaveAllData();
            construction.PlayCurrent();
        }
    }

    /// <summary>Opens the ad network's own check of the integration, past the ad client.</summary>
    public void ShowTestSuite() => App.FindService<IAdNetwork>()?.RunDiagnostics();

    /// <summary>The frame rate, smoothed as the frame counter smooths it.</summary>
    public string FPS()
    {
        deltaTime = Halvex.FPS.Smoothed(deltaTime, Time.RealDelta);
        return string.Format("FPS: {0:0}", 1 / deltaTime);
    }

    public string Diamond() => string.Format("Diamond: {0:0.#}", Korvel.Settings.Diamond);

    protected override void OnWake()
    {
        Gold = GoldStart;
        FindSceneObjects();

        // The panel outlives the scene it woke in, so it looks again in every scene that loads.
        Scenes.Loaded += OnSceneLoaded;
    }

    protected override void OnUpdate() => statusText.Text = "\n";

    protected override void OnDestroy() => Scenes.Loaded -= OnSceneLoaded;

    private static string FormatGold(SecuredDouble step) => string.Format("+{0:0.#}", step);

    private static void Scale(IParameter parameter, double factor) => parameter.Value = parameter.Value * factor;

    private void OnSceneLoaded(string scene) => FindSceneObjects();

    private void FindSceneObjects()
    {
        videoGoldPanel = Scenes.Find<VideoGoldPanel>();
        leftUIPanel = Scenes.Find<LeftUIPanel>();
        flyContainer = Scenes.Find<FlyContainer>();
        elderController = Scenes.Find<ElderController>();
        giantController = Scenes.Find<GiantController>();
        mainUI = Scenes.FindNamed(MainCanvasName)?.Get<Canvas>();
    }
}
