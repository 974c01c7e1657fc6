namespace Brindlemoor.Content;

/// <summary>
/// Turns a worker's model as it lies down, so that its feet point towards the viewer. It arrives at its bed facing any
/// way, and from behind a sleeper is only a hat.
/// </summary>
internal sealed class SleepingDirection : Component
{
    private const float DegreesPerSecond = 480;

    private float turn;

    public required ClipPlayer Player { get; init; }

    protected override void OnEnable()
    {
        Turn(0);
        Player.ClipStarted += Wake;
        Resting = Player.CurrentClip != VillagerClips.Sleep;
    }

    protected override void OnDisable() => Player.ClipStarted -= Wake;

    protected override void OnUpdate()
    {
        var asleep = Player.CurrentClip == VillagerClips.Sleep;
        var wanted = asleep ? TurnTowardsViewer() : 0;
        var step = DegreesPerSecond * Time.Delta;
        if (turn != wanted)
            Turn(Math.Clamp(wanted, turn - step, turn + step));
        // Awake and turned back, there is nothing to do until the figure plays another clip.
        Resting = !asleep && turn == 0;
    }

    private void Wake(PoseClip clip) => Resting = false;

    /// <summary>Along the grid, to +z or -x, whichever is nearer.</summary>
    private float TurnTowardsViewer()
    {
        var facing = Transform.Parent?.Forward ?? Vector3.UnitZ;
        var yaw = float.RadiansToDegrees(MathF.Atan2(facing.X, facing.Z));
        return MathF.IEEERemainder((facing.Z >= -facing.X ? 0 : -90) - yaw, 360);
    }

    private void Turn(float degrees) => Transform.LocalAngles = new(0, turn = degrees, 0);
}
