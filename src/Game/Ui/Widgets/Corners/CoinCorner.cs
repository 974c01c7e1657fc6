using Brindlemoor.Simulation;

namespace Halvex;

/// <summary>A coin count that runs up or down to its new value.</summary>
public sealed class CoinCorner : Component
{
    public TextSetter? coinText;

    /// <summary>Coins a second.</summary>
    public float runSpeed = 20;

    /// <summary>The longest a run may take, however far it goes.</summary>
    public float maxRunTime = 1.5f;
    public float targetCoin;

    private float displayCoin;

    /// <summary>The value shown, rounded to a whole coin, halves to the even one.</summary>
    public float DisplayCoin
    {
        get => displayCoin;
        set
        {
            displayCoin = value;
            coinText?.Set(Math.Round((double)value));
        }
    }

    /// <summary>Whether the count is on its way; this hides the component's own running, which the count never needs.</summary>
    public new bool IsRunning => Tweens.IsRunning(this);

    /// <summary>Jumps to the value, or to the stored coins without one.</summary>
    public void ResetValue(int? overrideValue = null)
    {
        ClearRun();
        targetCoin = overrideValue ?? GamePrefs.Coin;
        DisplayCoin = targetCoin;
    }

    public void ShiftCoin(int delta)
    {
        targetCoin += delta;
        DoRun();
    }

    public void DoRun()
    {
        ClearRun();
        var seconds = MathF.Min(maxRunTime, MathF.Abs(targetCoin - DisplayCoin) / runSpeed);
        Tweens.Value(DisplayCoin, targetCoin, seconds, value => DisplayCoin = value).OwnedBy(this);
    }

    public void ClearRun() => Tweens.Stop(this);

    protected override void OnDestroy() => ClearRun();
}
