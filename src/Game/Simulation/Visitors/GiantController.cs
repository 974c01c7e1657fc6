/*
 * Brings the giant in when the inherited timer allows it and turns a paid hire into a smash.
 * GiantSmash sizes the patch, has the map choose the blocks and picks a landing place; when the
 * giant is done, LeaveInDust covers his exit. Each departure goes through Despawn, which also
 * starts the next wait.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Simulation;

/// <summary>Offers the giant now and then, and decides how much his smash takes.</summary>
public sealed class GiantController() : VisitorController<Giant>(MinTime, MaxTime)
{
    public const float MinTime = 90;
    public const float MaxTime = 120;

    /// <summary>
    /// Compared with a strict "greater than", so he first comes at level 3, whereas the limit below
    /// already counts at 35 itself.
    /// </summary>
    private const int LastLevelWithout = 2;
    private const int BiggerSmashLevel = 35;

    public required Template<Giant> giantPrefab;
    public required Template<ParticleEmitter> dustParticlePrefab;

    private ParticleEmitter? dustParticle;

    public Giant? Giant => Guest;

    public bool ShouldSpawnGiant => IsWelcomeAbove(LastLevelWithout);

    protected override bool ShouldSpawn => ShouldSpawnGiant;

    public override void Spawn()
    {
        if (CurrentConstruction?.village is { } village)
            BringOut(giantPrefab, village, village.SpawnBlock).DoWait(village.giantPoint.Rotation);
    }

    public override void Despawn()
    {
        // Must precede SendAway, which clears the guest; otherwise a pending smash could still go
        // on after he has left.
        Giant?.Freeze();
        SendAway();
        LeftUIPanel.Current?.ForceHideGiantButton();
        ResetTimer();
    }

    [DevCommand("Force Show Giant")]
    public void ForceShowGiant() => SkipWait();

    public void UnavailableGiant() => Giant?.Available = false;

    /// <summary>Starts the smash that the player has paid for.</summary>
    public void GiantSmash()
    {
        if (Giant is not { } giant)
            return;

        // Closes the offer, so the hire button is not promoted during the smash.
        giant.Available = false;
        var config = GameConfig.Instance;
        // The configured count is a floor: 200 blocks against a minimum of 50 gives 200, and 30
        // gives 50.
        var count = SecuredDouble.Max(
            LocationManager.Instance.CurrentLocation.BlocksForSeconds(config.giantDiggedSeconds),
            Settings.Level >= BiggerSmashLevel ? config.giantDiggedMinBlocks2 : config.giantDiggedMinBlocks
        );
        Log.Info($"{count}");
        giant.village.Live.GetGiantBlocks(count, out var target, out var blocks);
        giant.DoDig(LandingInView(giant.village, target, blocks), blocks, () => LeaveInDust(giant));
    }

    protected override void OnWake() => dustParticle = dustParticlePrefab.Instantiate(Transform);

    protected override void OnConstructionChanged(Construction? oldConstruction, Construction construction) =>
        Despawn();

    /// <summary>
    /// Only the button goes, as his own smash may have finished the building and he still has to
    /// leave in dust.
    /// </summary>
    protected override void OnConstructionCompleted(Construction construction) =>
        LeftUIPanel.Current?.ForceHideGiantButton();

    /// <summary>Where the building fills the middle he would vanish into it, so he takes the patch's front block.</summary>
    private static Vector3 LandingInView(Village village, Vector3 middle, List<BlockData> patch)
    {
        var coords = village.construction.site.WorldToCoords(middle, fromTopOfBlock: true);
        return village.Live.GetRemainBlock(coords) is null
            ? patch.MaxBy(block => block.Coords.Z - block.Coords.X)?.StandPosition ?? middle
            : middle;
    }

    private void LeaveInDust(Giant giant)
    {
        // The emitter belongs to the controller and so outlasts the giant, but his position has to
        // be taken before Despawn.
        dustParticle?.Transform.Position = giant.Transform.Position;
        dustParticle?.Play();
        SoundManager.Instance?.PlayGiantDigging();
        Despawn();
    }
}
