using System.Runtime.CompilerServices;
using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Halvex;
using Vru.pooling;

namespace Brindlemoor.Ui;

/// <summary>The screen-space effects of the dig: gold texts, tap sparks and the bursts on the header's counters.</summary>
public sealed class UIParticle : SingletonMono<UIParticle>
{
    private const float CoinDepthBehindText = 100;

    // The busiest site, every worker hired and boosted, has some sixty coins and two dozen gold texts in the air at
    // once. Making them while the game loads spares the dig from building copies, and growing their meshes, mid-play;
    // letting them wait among the effects spares every block two moves through the tree.
    private const int CoinsInFlight = 64;
    private const int GoldTextsInFlight = 32;

    private static readonly PerBoot<StrongBox<bool>> showCoinParticle = new(() => new(true));

    public required Canvas canvas;
    public required Camera uiCamera;
    public required Template tapParticle;
    public required Template collectGoldUI;
    public required Template collectGemUI;
    public required Template uiGoldTextFlyPrefab;
    public required Template goldParticlePrefab;

    public static bool ShowCoinParticle
    {
        get => showCoinParticle.Value.Value;
        set => showCoinParticle.Value.Value = value;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Preload(goldParticlePrefab, CoinsInFlight);
        Preload(uiGoldTextFlyPrefab, GoldTextsInFlight);
    }

    /// <summary>Shows the gold of a dug block over the place in the world where it stood.</summary>
    public void SpawnGoldEffect(SecuredDouble gold, Vector3 worldPosition)
    {
        if (!ShowCoinParticle || CameraExchange.Instance is not { } cameras)
            return;

        var screenPoint = cameras.mainCamera.WorldToScreen(worldPosition);
        var start = OnCanvas(cameras.uiCamera, new Vector2(screenPoint.X, screenPoint.Y));

        var text = Spawn(uiGoldTextFlyPrefab);
        text.Require<UICoinTextFly>().Fly(gold, start, () => PoolingMaster.Despawn(text));

        var coin = Spawn(goldParticlePrefab);
        var behind = start + CoinDepthBehindText * cameras.uiCamera.Transform.Forward;
        coin.Require<CoinParticle>().ShowEffectCoin(behind, () => PoolingMaster.Despawn(coin));
    }

    public void SpawnTapParticle() => Spawn(tapParticle).Transform.Position = OnCanvas(uiCamera, Input.Pointer);

    public void SpawnCollectGoldUI() => Burst(collectGoldUI, HeaderUI.Instance?.goldAnchor);

    public void SpawnCollectGemUI() => Burst(collectGemUI, HeaderUI.Instance?.diamondAnchor);

    private void Burst(Template burst, Transform? anchor)
    {
        if (anchor is not null)
            Spawn(burst).Transform.Position = anchor.Position;
    }

    private static void Preload(Template template, int count) =>
        PoolingMaster.AddProfile(template, PrefabProfile.Build(template).SetPreload(count).SetWaitsInPlace(true));

    private SceneObject Spawn(Template template) => PoolingMaster.Spawn(template, Transform, false);

    private Vector3 OnCanvas(Camera camera, Vector2 screenPoint) =>
        camera.ScreenToWorld(new Vector3(screenPoint, 0)) + canvas.PlaneDistance * Vector3.UnitZ;
}
