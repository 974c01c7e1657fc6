namespace Brindlemoor.Platform;

/// <summary>A movement of a figure's rigid parts. Its name is also the trigger that starts it.</summary>
public sealed class PoseClip(string name) : IShared
{
    public string Name => name;

    /// <summary>A label that several clips may share, so that a question can cover them all.</summary>
    public string Tag { get; init; } = "";

    internal int NameHash { get; } = ClipPlayer.NameHash(name);

    /// <summary>In seconds at speed 1; above zero.</summary>
    public required float Length { get; init; }

    public bool Loops { get; init; }

    /// <summary>The clip that follows one that does not loop. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds over which the pose before gives way to this clip.</summary>
    public float FadeIn { get; init; } = 0.12f;

    public IReadOnlyList<PoseTrack> Tracks { get; init; } = [];

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>Puts the parts of a figure, which need not be in a scene, where they are at a time of this clip.</summary>
    public void Sample(SceneObject figure, float time) => new Puppet(figure.Transform, [this]).Pose(this, time, 1);
}
