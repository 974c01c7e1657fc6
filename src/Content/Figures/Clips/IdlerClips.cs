using static Brindlemoor.Content.Limb;
using static Brindlemoor.Platform.PoseChannel;

namespace Brindlemoor.Content;

/// <summary>
/// How the islanders in the scenery pass the time. Each sits on the ground, its hips at its origin, and has one
/// idle that loops and two short ones that play now and then and hand back to it.
/// </summary>
internal static class IdlerClips
{
    private const float Seated = -0.42f;
    private const float LegsOut = -80;

    /// <summary>Holds the rod out over the water, which bobs it a little.</summary>
    public static readonly PoseClip FisherWaits = Sitting("Idle", 4, 0, 2)
        .Move(Torso, Pitch, -4)
        .Move(Head, Pitch, 6, 9)
        .Together(Arms, Pitch, -62)
        .Together(Arms, Roll, -8)
        .Move(Grip, Pitch, 55, 60)
        .Blink(3.1f)
        .Loop(fadeIn: 0.4f);

    /// <summary>Something bites: a start, the rod snatched up, and a disappointed settling back.</summary>
    public static readonly PoseClip FisherBite = Sitting("Idle1", 2, 0, 0.3f, 0.5f, 0.9f, 1.4f)
        .Move(Torso, Pitch, -4, 2, -18, -16, -4)
        .Move(Head, Pitch, 6, 14, -12, -10, 6)
        .Together(Arms, Pitch, -62, -70, -118, -112, -62)
        .Together(Arms, Roll, -8)
        .Move(Grip, Pitch, 55, 64, 30, 34, 55)
        .Squash(1, 0.96f, 1.06f, 1.04f, 1)
        .Once(next: "Idle");

    /// <summary>A long yawn with the free arm up, the rod kept out with the other.</summary>
    public static readonly PoseClip FisherYawns = Sitting("Idle2", 2.6f, 0, 0.6f, 1.5f, 2.1f)
        .Move(Torso, Pitch, -4, -14, -16, -4)
        .Move(Head, Pitch, 6, -20, -24, 6)
        .Move(Eyes, ScaleY, 1, 0.15f, 0.15f, 1)
        .Move(Arms.Right, Pitch, -62)
        .Move(Arms.Right, Roll, -8)
        .Move(Arms.Left, Pitch, -62, -150, -160, -62)
        .Move(Arms.Left, Roll, 8, -24, -28, 8)
        .Move(Grip, Pitch, 55)
        .Once(next: "Idle");

    /// <summary>Leans back on both hands and looks about.</summary>
    public static readonly PoseClip LoungerRests = Sitting("Idle", 5, 0, 1.25f, 2.5f, 3.75f)
        .Move(Torso, Pitch, -18)
        .Move(Head, Pitch, -4)
        .Move(Head, Yaw, 0, 16, 0, -16)
        .Together(Arms, Pitch, 38)
        .Together(Arms, Roll, 14)
        .Together(Legs, Roll, 6)
        .Blink(2)
        .Loop(fadeIn: 0.4f);

    /// <summary>Both arms up in a big stretch, eyes shut.</summary>
    public static readonly PoseClip LoungerStretches = Sitting("Idle1", 2.4f, 0, 0.5f, 1.4f, 1.9f)
        .Move(Torso, Pitch, -18, -4, -2, -18)
        .Move(Head, Pitch, -4, -16, -18, -4)
        .Move(Eyes, ScaleY, 1, 0.15f, 0.15f, 1)
        .Together(Arms, Pitch, 38, -165, -172, 38)
        .Together(Arms, Roll, 14, 22, 24, 14)
        .Together(Legs, Roll, 6)
        .Squash(1, 1.07f, 1.08f, 1)
        .Once(next: "Idle");

    /// <summary>Waves at whoever is looking, propped on the other hand.</summary>
    public static readonly PoseClip LoungerWaves = Sitting("Idle2", 2.2f, 0, 0.4f, 0.7f, 1, 1.3f, 1.8f)
        .Move(Torso, Pitch, -18, -10, -10, -10, -10, -18)
        .Move(Torso, Roll, 0, -6, -6, -6, -6, 0)
        .Move(Head, Roll, 0, 8, 4, 8, 4, 0)
        .Move(Arms.Right, Pitch, 38, -20, -20, -20, -20, 38)
        .Move(Arms.Right, Roll, 14, 150, 115, 150, 115, 14)
        .Move(Arms.Left, Pitch, 38)
        .Move(Arms.Left, Roll, -14)
        .Together(Legs, Roll, 6)
        .Once(next: "Idle");

    public static IEnumerable<PoseClip> Fisher => [FisherWaits, FisherBite, FisherYawns];

    public static IEnumerable<PoseClip> Lounger => [LoungerRests, LoungerStretches, LoungerWaves];

    private static Choreography Sitting(string name, float seconds, params float[] beats) =>
        new Choreography(name, seconds, beats).Move(Body, Y, Seated).Together(Legs, Pitch, LegsOut);
}
