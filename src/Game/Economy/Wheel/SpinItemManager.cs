using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>The wheel's sectors, and the spins that the player has left.</summary>
public sealed class SpinItemManager : Asset
{
    public const string ResourcePath = "Spin/SpinItemManager";

    private const float StepSeconds = 0.5f;

    private static readonly PerBoot<SpinItemManager?> instance = new();

    /// <summary>Seconds between refills.</summary>
    public SecuredDouble resetSpinInterval;
    public SecuredInt defaultSpinCount;
    public required SpinItemData[] datas;

    private Routine? countDown;

    /// <summary>Raised when a counter changes, and twice a second for the countdown's sake.</summary>
    public event Action OnChanged = delegate { };

    public static SpinItemManager Instance
    {
        get
        {
            if (instance.Value is null)
            {
                instance.Value = Assets.Load<SpinItemManager>(ResourcePath);
                instance.Value.TryResetSpin();
                instance.Value.CountDown();
            }
            return instance.Value;
        }
    }

    public int SpinCount
    {
        get => Settings.SpinCount;
        set
        {
            if (value == SpinCount)
                return;
            Settings.SpinCount = value;
            OnChanged();
        }
    }

    public int FreeSpinCount
    {
        get => Settings.FreeSpinCount;
        set
        {
            if (value == FreeSpinCount)
                return;
            Settings.FreeSpinCount = value;
            OnChanged();
        }
    }

    /// <summary>Seconds until the next refill.</summary>
    public double RemainTime => (double)Settings.LastTimeResetSpin + resetSpinInterval.Value - TimeUtils.CurrentSeconds;

    public int Length => datas.Length;

    public string SpintCountString =>
        SpinCount <= 0
            ? T.Format(Keys.SPIN_Next_Spin_0, TimeUtils.FormatTimeSpan(RemainTime))
            : $"{T._(Keys.SPIN_Remain)}: {SpinCount}/{defaultSpinCount}";

    public string FreeSpintCountString => T._(Keys.MAINUI_Free) + (FreeSpinCount > 1 ? $" ({FreeSpinCount})" : "");

    public SpinItemData Item(int i) => datas[i];

    /// <summary>When a refill is due, sets the spins to their full number; those left over are not kept.</summary>
    public void TryResetSpin()
    {
        if (RemainTime < 0)
        {
            SpinCount = defaultSpinCount;
            Settings.LastTimeResetSpin = TimeUtils.CurrentSeconds;
        }
        OnChanged();
    }

    public void CountDown()
    {
        if (countDown is not { IsRunning: true })
            countDown = Scenes.Find<Executor>()?.RunUpdate(TryResetSpin, StepSeconds);
    }
}
