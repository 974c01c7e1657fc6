using Brindlemoor.Economy;
using Brindlemoor.Foundation;
using Brindlemoor.Services;

namespace Brindlemoor.Ui;

/// <summary>The fairy: from time to time, while a video is ready, she swings down through her camera's view.</summary>
public sealed class FlyContainer : Component
{
    private const float Depth = 1000;

    public required Camera cam;
    public required SceneObject chickenLeg;
    public required SceneObject pumpkin;
    public required SceneObject christmas;
    public required SceneObject newYear;
    public WorldLabel? bonus;

    /// <summary>Units a second, downwards.</summary>
    public float speed = 0.6f;

    /// <summary>Her swing to either side, as a share of the view's width.</summary>
    public float percentWidth = 0.25f;

    private Rect rect;
    private bool mouseDown;
    private float nextTimeShow;
    private float countTime;
    private Routine? flyRoutine;

    public bool Showing { get; private set; }
    public Vector3 OutScreenPos => ConvertPos(new(rect.Center.X, rect.Height / 2 + rect.Height / 10));

    public void Init()
    {
        Log.Info($"{cam.ViewportToWorld(new(1, 1, 0))} {cam.ViewportToWorld(Vector3.Zero)}");
        MeasureView();
        Hide();
        OnLocationChanged();
    }

    public Vector3 ConvertPos(Vector2 point) => new(point, Depth);

    public void OnLocationChanged()
    {
        var world = WorldManager.Instance.CurrentWorld.type;
        chickenLeg.SetActive(world is WorldType.Earth or WorldType.Mars);
        pumpkin.SetActive(world == WorldType.Halloween);
        christmas.SetActive(world == WorldType.Christmas);
        newYear.SetActive(world == WorldType.NewYear);
    }

    /// <summary>Parks her above the view and draws the wait for her next flight.</summary>
    public void Hide()
    {
        Showing = false;
        countTime = 0;
        Transform.LocalPosition = OutScreenPos;
        nextTimeShow = Rng.Range(GameConfig.Instance.FairyFrequencyMin, GameConfig.Instance.FairyFrequencyMax);
        flyRoutine?.Stop();
    }

    /// <summary>Keeps her away until the next <see cref="Hide"/>.</summary>
    public void HideImmediately()
    {
        Hide();
        nextTimeShow = float.PositiveInfinity;
    }

    public void ShowFairy()
    {
        flyRoutine?.Stop();
        flyRoutine = StartRoutine(Fly());
        Analytics.OnAdButtonShown(Mediation.VideoHandler.Type.Fairy);
    }

    [DevCommand("Show Fairy")]
    public void ForceShowFairyEditor()
    {
        Showing = true;
        ShowFairy();
    }

    public void OnPointerDown()
    {
        mouseDown = false;
        if (InputUtils.IsPointerOverUI())
            return;
        Hide();
        PopupController.Instance.ShowFairyPopup();
    }

    protected override void OnStart() => Init();

    protected override void OnScreenResized() => MeasureView();

    protected override void OnUpdate()
    {
        if (mouseDown)
            OnPointerDown();
        mouseDown = Showing && Input.PointerPressed && IsUnderPointer();

        countTime += Time.Delta;
        if (Showing || countTime < nextTimeShow || !Mediation.IsRewardedAvailable)
            return;
        Showing = true;
        ShowFairy();
    }

    // She is a child of her camera, so the view is measured around the camera wherever that stands.
    private void MeasureView()
    {
        var half = cam.HalfExtentAt(0);
        rect = new Rect(-half, 2 * half);
    }

    private bool IsUnderPointer() =>
        Casts.Ray(cam.RayThrough(Input.Pointer), out var hit, 2 * Depth, 1 << Owner.Layer) && hit.Owner == Owner;

    private IEnumerator<Wait> Fly()
    {
        var (y, floor) = (rect.Height / 2, -0.625f * rect.Height);
        var elapsed = 0f;
        while (y > floor)
        {
            y -= speed * Time.Delta;
            Transform.LocalPosition = ConvertPos(new(percentWidth * rect.Width * MathF.Sin(elapsed), y));
            yield return Wait.Frame;
            elapsed += Time.Delta;
        }

        Hide();
    }
}
