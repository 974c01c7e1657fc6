/*
 * Holds keyframed motion for the visiting characters as shared, ready-built clips. A
 * `Choreography` takes a clip name, a length in seconds and beat times; each `Move`, `Together` or
 * `Squash` then gives one value per beat, or a single value that holds throughout. Walks start
 * from `VillagerClips.Steps` instead, and the fish's leap is written straight as curves. `Loop` or
 * `Once` finishes a choreography, and `Once` names the clip that follows, so the "Idle" names must
 * stay in step with those references. `Elder` and `Giant` gather each character's clips into a
 * set.
 */
using static Brindlemoor.Content.Limb;
using static Brindlemoor.Platform.PoseChannel;

namespace Brindlemoor.Content;

/// <summary>How the elder, the giant, the fairy and the fish move.</summary>
internal static class VisitorClips
{
    /// <summary>
    /// The second beat lies at half the length (1.8 of 3.6), so the breath out and the breath back
    /// take equal time.
    /// </summary>
    public static readonly PoseClip ElderIdle = new Choreography("Idle", 3.6f, 0, 1.8f)
        .Squash(1, 1.03f)
        .Move(Torso, Pitch, 5, 2)
        .Move(Head, Pitch, -10, -6)
        .Together(Arms, Pitch, -55)
        .Together(Arms, Roll, 14)
        .Blink(2.4f)
        .Loop();

    /// <summary>Peers about for sleepers and shakes his head at them.</summary>
    public static readonly PoseClip ElderLooksAround = new Choreography(
        "Idle1",
        3.6f,
        0,
        0.5f,
        1.1f,
        1.7f,
        2.3f,
        2.7f,
        2.9f,
        3.1f
    )
        .Move(Torso, Yaw, 0, 20, 22, -20, -22, 0, 0, 0)
        .Move(Torso, Pitch, 5, 12, 12, 12, 12, 2, 2, 2)
        .Move(Head, Yaw, 0, 28, 32, -28, -32, 16, -16, 14)
        .Move(Head, Pitch, -12)
        .Together(Arms, Pitch, -55)
        .Together(Arms, Roll, 14)
        .Blink(1.3f)
        .Once(next: "Idle");

    /// <summary>
    /// The steady torso, head and arm values nearly match the idle's, which keeps the elder's stoop
    /// and raised arms when he changes between standing and walking.
    /// </summary>
    public static readonly PoseClip ElderWalk = VillagerClips
        .Steps("Walk")
        .Sway(Torso, Roll, 5)
        .Move(Torso, Pitch, 8)
        .Move(Head, Pitch, -12)
        .Together(Arms, Pitch, -55)
        .Together(Arms, Roll, 14)
        .Loop();

    /// <summary>Two beats on the drum. The sleeper wakes on the second, half a second in.</summary>
    public static readonly PoseClip ElderDrums = new Choreography("Bumbum", 0.85f, 0, 0.14f, 0.23f, 0.39f, 0.48f, 0.62f)
        .Together(Arms, Pitch, -55, -140, -62, -155, -60, -80)
        .Together(Arms, Roll, 14, 45, 0, 50, 0, 12)
        .Move(Body, Y, 0, 0.12f, 0, 0.3f, 0, 0)
        .Squash(1, 1.06f, 0.9f, 1.1f, 0.84f, 1.02f)
        .Move(Head, Pitch, -10, -22, 4, -26, 8, -10)
        .Once(next: "Idle");

    /// <summary>
    /// Sways between two poses 1.7 seconds apart. `FigurePictures.Giant` stops the clip at 1.7, so
    /// moving the second beat also changes that portrait.
    /// </summary>
    public static readonly PoseClip GiantIdle = new Choreography("Idle", 3.4f, 0, 1.7f)
        .Squash(0.98f, 1.03f)
        .Move(Torso, Pitch, 8, 3)
        .Move(Head, Pitch, -12, -10)
        .Move(Head, Yaw, 10, -10)
        .Together(Arms, Pitch, -16, -8)
        .Together(Arms, Roll, 8, 15)
        .Blink(2.2f)
        .Loop();

    /// <summary>
    /// The arms take opposite signs so that one swings forward while the other swings back.
    /// </summary>
    public static readonly PoseClip GiantWalk = VillagerClips
        .Steps("Walk", seconds: 2)
        .Sway(Body, Roll, 5)
        .Sway(Torso, Yaw, 12)
        .Sway(Arms.Right, Pitch, 28)
        .Sway(Arms.Left, Pitch, -28)
        .Together(Arms, Roll, 14)
        .Move(Torso, Pitch, 8)
        .Loop();

    /// <summary>Both fists meet the ground just before the blocks go, half a second in.</summary>
    public static readonly PoseClip GiantSmash = new Choreography("Smash", 1.2f, 0, 0.24f, 0.35f, 0.45f, 0.8f)
        .Together(Arms, Pitch, -30, -175, -188, -78, -74)
        .Together(Arms, Roll, 12, 10, 6, -12, -12)
        .Move(Torso, Pitch, 8, -16, -22, 52, 48)
        .Move(Head, Pitch, -10, -8, -8, -34, -32)
        .Move(Body, Y, 0, 0.25f, 0.4f, 0, 0)
        .Squash(0.9f, 1.1f, 1.12f, 0.82f, 0.9f)
        .Once(next: "Idle");

    /// <summary>
    /// Eight beats 0.15 seconds apart fill the 1.2 seconds, and the wings alternate between 0 and
    /// 48, which makes four flaps a loop. The grip's roll of -68 cancels the right arm's 68, so
    /// what she holds keeps its upright angle; change the two together.
    /// </summary>
    public static readonly PoseClip FairyHover = new Choreography(
        "Idle",
        1.2f,
        0,
        0.15f,
        0.3f,
        0.45f,
        0.6f,
        0.75f,
        0.9f,
        1.05f
    )
        .Together(Wings, Yaw, 0, 48, 0, 48, 0, 48, 0, 48)
        .Sway(Body, Y, 0.07f)
        .Sway(Head, Roll, 6)
        .Sway(Legs.Right, Pitch, 14, middle: 22)
        .Sway(Legs.Left, Pitch, -14, middle: 22)
        .Sway(Arms.Left, Roll, 20, middle: -105)
        .Move(Arms.Right, Roll, 68)
        .Move(Grip, Roll, -68)
        .Loop();

    /// <summary>
    /// Height starts and ends at -0.1 with slopes of 8 and -8, giving a symmetrical arc. The linear
    /// tracks cross zero at 0.25 seconds, so at the top the fish is level and right above its
    /// origin.
    /// </summary>
    public static readonly PoseClip FishLeap = new("Leap")
    {
        Length = 0.5f,
        Tracks =
        [
            new(Body, Y, new Curve(new CurveKey(0, -0.1f, OutSlope: 8), new CurveKey(0.5f, -0.1f, InSlope: -8))),
            new(Body, Z, Curve.Linear(0, -0.3f, 0.5f, 0.3f)),
            new(Body, Pitch, Curve.Linear(0, -75, 0.5f, 75)),
        ],
    };

    /// <summary>
    /// Lists the shared clip objects afresh on each read; a new elder clip must be added here to be
    /// part of his set.
    /// </summary>
    public static IEnumerable<PoseClip> Elder => [ElderIdle, ElderLooksAround, ElderWalk, ElderDrums];

    public static IEnumerable<PoseClip> Giant => [GiantIdle, GiantWalk, GiantSmash, VillagerClips.Cheer];
}
