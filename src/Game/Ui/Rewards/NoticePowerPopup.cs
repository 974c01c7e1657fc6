/*
 * Picks the icon, text and power-up from the notice in OnBeginShow; a routine then rewrites the
 * remaining time every half second and dismisses the popup once the power-up is no longer active.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>Confirms a boost from the shop and counts it down until it ends.</summary>
public sealed class NoticePowerPopup : Popup
{
    private const float RefreshSeconds = 0.5f;

    public required PowerupIconView boosterIcon;
    public required PowerupIconView strengthIcon;
    public required Label description;
    public required Label remain;

    private PowerUp? powerup;
    private Routine? countdown;

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        boosterIcon.Hide();
        strengthIcon.Hide();
        // Without a notice the defaults apply: type Booster and factor 0, shown as x0.
        var notice = data as NoticeData ?? new();
        (var icon, var key, powerup) =
            notice.type == NoticeType.Strength
                ? (strengthIcon, Keys.SHOP_Strength_boost_activated, PowerUpManager.Instance.VideoPower)
                : (boosterIcon, Keys.SHOP_Speed_boost_activated, PowerUpManager.Instance.VideoSpeed);
        // The cast drops the fraction, so a factor of 2.5 shows as x2.
        icon.Show((int)notice.factor);
        description.Text = T._(key) ?? "";
        RestartCountdown();
    }

    // The pause ended the routine.
    protected internal override void OnResumed() => RestartCountdown();

    private void RestartCountdown()
    {
        // Stopping the old routine first keeps two loops from running at once.
        countdown?.Stop();
        countdown = StartRoutine(CountDown());
    }

    private IEnumerator<Wait> CountDown()
    {
        while (powerup is { Activated: true })
        {
            remain.Text = powerup.RemainingString;
            yield return Wait.Seconds(RefreshSeconds);
        }

        Dismiss();
    }
}
