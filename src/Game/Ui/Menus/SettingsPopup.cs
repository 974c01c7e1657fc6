/*
 * Flips saved switches and refreshes the bindings that read them back. The sign-in state is not
 * owned here, so it is polled each frame and compared with the last one seen. The leaderboard
 * button opens the boards or starts a sign-in, depending on that state.
 */
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>The sound, music and vibration switches, and the ways to the leaderboards and the game's details.</summary>
public sealed class SettingsPopup : PlainDataPopup
{
    public float noButtonHeight = 580;
    public float haveButtonHeight = 645;

    /// <summary>
    /// The state at the last look, kept only to notice a change; the bindings read SignedIn
    /// directly.
    /// </summary>
    private bool isSignedIn;

    public bool HaveBotButton => true;

    public bool LeaderBoardEnabled => true;

    public bool Instagram => true;

    public bool SfxEnabled => Settings.SfxEnabled;

    public bool MusicEnabled => Settings.MusicEnabled;

    public bool VibrateEnabled => Settings.VibrateEnabled;

    public bool SignedIn => PlayGameServicesUtils.IsSignedIn;

    public void ToggleSfx()
    {
        Settings.SfxEnabled = !Settings.SfxEnabled;
        ApplySoundSwitches();
    }

    public void ToggleMusic()
    {
        Settings.MusicEnabled = !Settings.MusicEnabled;
        ApplySoundSwitches();
    }

    public void ToggleVibrate()
    {
        Settings.VibrateEnabled = !Settings.VibrateEnabled;
        Refresh();
    }

    /// <summary>Opens the leaderboards; while signed out, it only signs in.</summary>
    public void ShowLeaderBoard()
    {
        if (SignedIn)
        {
            PlayGameServicesUtils.ShowAllLeaderBoard();
            return;
        }

        // Signing in reports back through callbacks, so a player who succeeds must click again to
        // see the leaderboards.
        PlayGameServicesUtils.SignIn(silent: false, OnSignedIn, () =>
            Log.Error("PlayGameServices: SettingsPopup: Interactive sign in failed!")
        );
    }

    /// <summary>
    /// Pauses this popup instead of dismissing it, so it is still there underneath.
    /// </summary>
    public void ShowGameInfoPopup() =>
        PopupController.Instance.Show<GameInfoPopup>(animated: true, null, dismissCurrent: false, pauseCurrent: true);

    public void OpenInstagram()
    {
        Utils.OpenInstagram(Global.InstagramID);
        Analytics.OnClickInstagram();
    }

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        // Takes the state as it is on opening, so that only a later change causes a refresh.
        isSignedIn = SignedIn;
        this.Box.Height = haveButtonHeight;
    }

    /// <summary>
    /// Catches changes that do not come through this popup's own sign-in, and refreshes once per
    /// change instead of every frame.
    /// </summary>
    protected override void OnUpdate()
    {
        if (isSignedIn == SignedIn)
            return;

        isSignedIn = SignedIn;
        Refresh();
    }

    /// <summary>
    /// Runs after the setting has been flipped, so both the bindings and the sound manager find the
    /// new value. Without a sound manager the switch still changes.
    /// </summary>
    private void ApplySoundSwitches()
    {
        Refresh();
        SoundManager.Instance?.ToggleOnOff();
    }

    private void OnSignedIn()
    {
        Refresh();
        // Submits the score now that there is an account to receive it.
        WorldManager.Instance.AddScoreToLeaderBoard();
        Log.Info("PlayGameServices: SettingsPopup: Interactive sign in successfully!");
    }
}
