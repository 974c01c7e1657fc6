using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Simulation;

/// <summary>The tap boost: it swells for a moment after each tap and ebbs at the same rate.</summary>
public sealed class TapProcessor : Component
{
    /// <summary>The boost's strength, 0 to 1, over the seconds between the curve's first two keys.</summary>
    public required Curve tapInterpolantCurve;

    /// <summary>For how many seconds one tap keeps the boost rising.</summary>
    public float noTapCountdownDuration;

    private float tapInterpolant;
    private float minTapInterpolant;
    private float maxTapInterpolant;
    private float noTapCountdown;

    public SecuredDouble TapSpeedMultiplier
    {
        get => Parameters.Instance.TapSpeedMultiplier.Value;
        set => Parameters.Instance.TapSpeedMultiplier.Value = value;
    }

    public SecuredDouble TapDigSpeedMultiplier
    {
        get => Parameters.Instance.TapDigSpeedMultiplier.Value;
        set => Parameters.Instance.TapDigSpeedMultiplier.Value = value;
    }

    public void OnTap(Vector2 mPos)
    {
        noTapCountdown = noTapCountdownDuration;
        OnTapped();
    }

    public void OnTapped()
    {
        if (Settings.VibrateEnabled)
            Vibrator.Tap();
        UIParticle.Current?.SpawnTapParticle();
    }

    protected override void OnWake()
    {
        InputManager.Current?.OnTap += OnTap;
        minTapInterpolant = tapInterpolantCurve.Keys[0].Time;
        maxTapInterpolant = tapInterpolantCurve.Keys[1].Time;
    }

    protected override void OnUpdate()
    {
        var rising = noTapCountdown > 0;
        if (rising)
            noTapCountdown -= Time.Delta;
        tapInterpolant = Math.Clamp(
            tapInterpolant + (rising ? Time.Delta : -Time.Delta),
            minTapInterpolant,
            maxTapInterpolant
        );

        var strength = Maths.Clamp01(tapInterpolantCurve.Evaluate(tapInterpolant));
        var config = GameConfig.Instance;
        Boost(Parameters.Instance.TapSpeedMultiplier, 1 + strength * (config.tapMaxMoveSpeedMultiplier.AsFloat() - 1));
        Boost(
            Parameters.Instance.TapDigSpeedMultiplier,
            1 + strength * (config.tapMaxDigSpeedMultiplier.AsFloat() - 1)
        );
    }

    // Each write tells every worker and every sum built on the boost, and at rest it stays 1 frame after frame. While
    // it lasts it is written even when level, since a worker that wakes meanwhile learns of it from the next write.
    private static void Boost(IParameter boost, double value)
    {
        if (value > 1 || boost.Value.Value != value)
            boost.Value = value;
    }

    protected override void OnDestroy() => InputManager.Current?.OnTap -= OnTap;
}
