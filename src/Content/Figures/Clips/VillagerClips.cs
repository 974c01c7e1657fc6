using static Brindlemoor.Content.Limb;
using static Brindlemoor.Platform.PoseChannel;

namespace Brindlemoor.Content;

/// <summary>How workers, carriers and bathers move.</summary>
internal static class VillagerClips
{
    // The start of a stroke plays the dig sound, so it is marked where the tool comes down, after the wind-up.
    private static ClipEvent[] Stroke => [new("StartDigging", 0.54f), new("DigEvent", 0.6f)];

    public static readonly PoseClip Idle = new Choreography("Idle", 3.2f, 0, 0.8f, 1.6f, 2.4f)
        .Squash(1, 1.03f, 1, 1.03f)
        .Move(Head, Yaw, 0, 12, 0, -12)
        .Move(Head, Pitch, -5)
        .Together(Arms, Roll, 8, 13, 8, 13)
        .Move(Grip, Pitch, -35)
        .Move(Grip, Yaw, 20)
        .Together(Wings, Yaw, 15, 35, 15, 35)
        .Blink(1.9f)
        .Loop();

    /// <summary>Two steps. It is played at the walker's speed in cells a second, and two steps cover about a cell.</summary>
    public static readonly PoseClip Walk = Steps("Walk")
        .Sway(Arms.Right, Pitch, 34)
        .Sway(Arms.Left, Pitch, -34)
        .Together(Arms, Roll, 12)
        .Sway(Torso, Yaw, 8)
        .Sway(Grip, Pitch, -22, middle: -35)
        .Move(Grip, Yaw, 15)
        .Loop();

    public static readonly PoseClip Carry = Steps("Carry")
        .Together(Arms, Pitch, -82)
        .Together(Arms, Roll, -4)
        .Move(Torso, Pitch, -8)
        .Loop();

    /// <summary>Rears up, drives the blade in, and flings the load away.</summary>
    public static readonly PoseClip Shovel = new Choreography("Sholve", 1, 0, 0.36f, 0.5f, 0.6f, 0.68f, 0.84f)
        .Squash(1, 1.06f, 1.07f, 0.88f, 0.92f, 1.06f)
        .Move(Body, Z, 0, -0.12f, -0.14f, 0.1f, 0.1f, 0)
        .Move(Torso, Pitch, 4, -14, -17, 24, 26, -12)
        .Move(Torso, Yaw, 0, 22, 26, -16, -18, -24)
        .Move(Head, Pitch, 0, 8, 10, -12, -12, -4)
        .Move(Head, Yaw, 0, -16, -20, 10, 10, 10)
        .Move(Arms.Right, Pitch, -30, -88, -100, -55, -50, -75)
        .Move(Arms.Right, Roll, 6, 30, 34, -8, -8, 10)
        .Move(Grip, Pitch, 40, 40, 36, 50, 46, 55)
        .Move(Arms.Left, Pitch, -50, -80, -84, -50, -46, -85)
        .Move(Arms.Left, Roll, 20, 30, 34, 25, 25, 10)
        .Stride(Legs, 10, 18, 20, 26, 26, 8)
        .Loop(events: Stroke);

    /// <summary>Heaves the pick behind the head, hangs there, and brings it down.</summary>
    public static readonly PoseClip Pickaxe = new Choreography("Pickaxe", 1, 0, 0.36f, 0.5f, 0.6f, 0.67f, 0.76f)
        .Squash(1, 1.08f, 1.1f, 0.88f, 0.96f, 0.95f)
        .Move(Body, Z, 0, -0.1f, -0.12f, 0.04f, 0, 0)
        .Move(Torso, Pitch, 2, -18, -24, 18, 10, 12)
        .Move(Torso, Yaw, 0, 8, 10, -18, -14, -14)
        .Move(Head, Pitch, -8, 0, 2, -18, -12, -12)
        .Move(Arms.Right, Pitch, -60, -150, -165, -95, -104, -98)
        .Move(Arms.Right, Roll, 12, 42, 44, 4, 6, 6)
        .Move(Grip, Pitch, 15, 62, 66, 52, 46, 50)
        .Move(Arms.Left, Pitch, -30, -70, -80, 25, 15, 10)
        .Move(Arms.Left, Roll, -14)
        .Stride(Legs, 10, 16, 18, 24, 22, 22)
        .Loop(events: Stroke);

    public static readonly PoseClip Cheer = new Choreography(
        "Congrat",
        1.5f,
        0,
        0.12f,
        0.36f,
        0.6f,
        0.72f,
        0.96f,
        1.2f,
        1.32f
    )
        .Move(Body, Y, 0, 0, 0.6f, 0, 0, 0.42f, 0, 0)
        .Squash(1, 0.84f, 1.1f, 0.95f, 0.86f, 1.08f, 0.9f, 1)
        .Move(Torso, Roll, 0, 0, 8, 0, 0, -8, 0, 0)
        .Move(Head, Pitch, -8, 4, -20, -8, 0, -20, -6, -10)
        .Together(Arms, Roll, 70, 30, 128, 90, 50, 128, 100, 115)
        .Together(Arms, ScaleY, 1.1f, 1, 1.5f, 1.2f, 1, 1.5f, 1.2f, 1.3f)
        .Together(Arms, Pitch, -25)
        .Together(Legs, Roll, 0, 0, 22, 0, 0, 16, 0, 0)
        .Together(Wings, Yaw, 10, 50, 0, 50, 10, 50, 0, 40)
        .Loop();

    /// <summary>Flat on the back across the cell, eyes shut.</summary>
    public static readonly PoseClip Sleep = new Choreography("Sleep", 3, 0, 1.4f)
        .Move(Body, Pitch, -84)
        .Move(Body, Y, 0.2f)
        .Move(Body, Z, 0.9f)
        .Move(Torso, ScaleZ, 1, 1.12f)
        .Move(Head, Pitch, 14, 8)
        .Move(Eyes, ScaleY, 0.18f)
        .Move(Eyes, ScaleX, 1.15f)
        .Together(Arms, Roll, 42, 50)
        .Together(Legs, Roll, 14)
        .Loop(fadeIn: 0.45f);

    /// <summary>Sitting in the water, arms along the rim.</summary>
    public static readonly PoseClip Soak = new Choreography("Idle", 4, 0, 2)
        .Move(Body, Y, -0.42f, -0.36f)
        .Move(Torso, Pitch, -10)
        .Move(Head, Roll, 7, -7)
        .Move(Eyes, ScaleY, 0.22f)
        .Together(Arms, Roll, 72, 80)
        .Together(Legs, Pitch, -80)
        .Loop(fadeIn: 0.5f);

    public static IEnumerable<PoseClip> Worker => [Idle, Walk, Shovel, Pickaxe, Cheer, Sleep];

    /// <summary>The legs and the bounce of a walk, on four beats.</summary>
    public static Choreography Steps(string name, float seconds = 1.2f) =>
        new Choreography(name, seconds, 0, seconds / 4, seconds / 2, seconds * 3 / 4)
            .Sway(Legs.Right, Pitch, -40)
            .Sway(Legs.Left, Pitch, 40)
            .Move(Body, Y, -0.04f, 0.08f, -0.04f, 0.08f)
            .Sway(Head, Roll, 3)
            .Together(Wings, Yaw, 10, 45, 10, 45);
}
