/*
 * Routes the game's audio through three sources, for music, effects and birds, and applies the
 * player's mute settings to them. Callers reach the one kept manager through Instance, which finds
 * it on first use and carries it across scene loads. On waking, the kept manager applies the
 * settings and any other destroys its own object. From its start, a routine counts down a separate
 * timer for each bird and plays its call through the bird source.
 */
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>Plays all audio: the music, the birds and the effects. The first one outlives scene changes.</summary>
public sealed class SoundManager : Component
{
    private const float EarliestFirstBirdCall = 1;

    private static readonly PerBoot<Kept> kept = new(() => new());

    public required SoundSource music;
    public required SoundSource sfx;
    public required SoundSource birdSfx;

    public SoundClip? digging;
    public SoundClip? giantDigging;
    public SoundClip? upgrade_button;
    public SoundClip? button;
    public SoundClip? popup;
    public SoundClip? diggingSuccess;
    public SoundClip? collectCoin;
    public SoundClip? collectGem;
    public SoundClip? spin;
    public SoundClip? powerupSuccess;
    public SoundClip? tap;
    public SoundClip? spinFinish;
    public SoundClip? ornamentSuccess;
    public SoundClip[] birds = [];

    /// <summary>
    /// Searches the scene again whenever the remembered manager no longer exists, and returns null
    /// if none is found. The result is stored before it is returned, so later calls skip the
    /// search.
    /// </summary>
    public static SoundManager? Instance
    {
        get
        {
            var slot = kept.Value;
            if (slot.Manager.Exists())
                return slot.Manager;
            slot.Manager = Scenes.Find<SoundManager>();
            if (slot.Manager is not null)
                Scenes.KeepAcrossLoads(slot.Manager.Owner);
            return slot.Manager;
        }
    }

    /// <summary>Makes the sources follow the player's music and effects settings.</summary>
    public void ToggleOnOff()
    {
        // The birds follow the music setting, not the effects setting, although they are played as
        // one-off clips.
        music.Muted = birdSfx.Muted = !Settings.MusicEnabled;
        sfx.Muted = !Settings.SfxEnabled;
    }

    /// <summary>
    /// Leaves the settings untouched, so ResumeAll can restore from them and a source the player
    /// has switched off stays muted.
    /// </summary>
    public void MuteAll() => sfx.Muted = birdSfx.Muted = music.Muted = true;

    public void ResumeAll() => ToggleOnOff();

    public void PlaySfx(SoundClip? clip) => PlayOnce(sfx, clip);

    public void PlayBirdSfx(SoundClip? clip) => PlayOnce(birdSfx, clip);

    public void PlayMusic(SoundClip? clip)
    {
        // A missing clip is only logged, and whatever the music source was playing carries on.
        if (clip is null)
        {
            ReportMissingClip();
            return;
        }

        music.Clip = clip;
        music.Loop = true;
        music.Play();
    }

    public void PlayBirdSound() => StartRoutine(BirdCalls());

    public void PlayNormalDigging() => PlaySfx(digging);

    public void PlayGiantDigging() => PlaySfx(giantDigging);

    public void PlayCoindSound() => PlaySfx(collectCoin);

    public void PlayGemSound() => PlaySfx(collectGem);

    public void PlayUpgradeButtonSound() => PlaySfx(upgrade_button);

    public void PlayPopupSound() => PlaySfx(popup);

    public void PlayButtonSound() => PlaySfx(button);

    public void PlaySpinSound() => PlaySfx(spin);

    public void PlayPowerupSound() => PlaySfx(powerupSuccess);

    public void PlayTapSound() => PlaySfx(tap);

    public void PlaySpinFinishSound() => PlaySfx(spinFinish);

    public void PlayDiggingSuccess() => PlaySfx(diggingSuccess);

    public void PlayOrnamentSuccess() => PlaySfx(ornamentSuccess);

    protected override void OnWake()
    {
        // Reading Instance here also registers the first manager to wake. A second one, loaded
        // with a later scene, finds the first still kept and removes itself, so the music is not
        // doubled.
        if (Instance == this)
            ToggleOnOff();
        else
            Owner.Destroy();
    }

    protected override void OnStart() => PlayBirdSound();

    protected override void OnEnable()
    {
        Mediation.OnAdShown += OnAd;
        Mediation.OnAdDismissed += OnAd;
    }

    protected override void OnDisable()
    {
        Mediation.OnAdShown -= OnAd;
        Mediation.OnAdDismissed -= OnAd;
    }

    // The game's sound plays on through an ad.
    private void OnAd(Mediation.AdType type) { }

    private static void PlayOnce(SoundSource source, SoundClip? clip)
    {
        if (clip is null)
            ReportMissingClip();
        else
            source.PlayOnce(clip);
    }

    private static void ReportMissingClip() => Log.Error("No audio clip!!!");

    private IEnumerator<Wait> BirdCalls()
    {
        var (minTime, maxTime) = (GameConfig.Instance.birdMinTime, GameConfig.Instance.birdMaxTime);
        // First waits are drawn from one second upwards instead of from minTime, so an early call
        // can come sooner than later ones. The timers are sized once, so birds must not become
        // shorter while the routine runs.
        var untilCall = Array.ConvertAll(birds, _ => Rng.Range(EarliestFirstBirdCall, maxTime));
        while (true)
        {
            for (var i = 0; i < untilCall.Length; i++)
            {
                // With 0.01 seconds left and a frame of 0.016, the timer falls to -0.006, the bird
                // calls and a fresh wait is drawn; the overshoot is dropped. Exactly zero waits
                // one more frame.
                untilCall[i] -= Time.Delta;
                if (untilCall[i] >= 0)
                    continue;
                PlayBirdSfx(birds[i]);
                untilCall[i] = Rng.Range(minTime, maxTime);
            }

            yield return Wait.Frame;
        }
    }

    private sealed class Kept
    {
        public SoundManager? Manager;
    }
}
