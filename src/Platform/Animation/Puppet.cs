namespace Brindlemoor.Platform;

/// <summary>The parts of one figure that its clips move, with their rest pose and the pose they are in.</summary>
internal sealed class Puppet
{
    private const int Channels = (int)PoseChannel.ScaleZ + 1;

    private readonly Transform[] parts;
    private readonly Dictionary<PoseClip, (int Slot, Curve Curve)[]> bindings = [];
    private readonly float[] rest;
    private readonly float[] current;
    private readonly float[] held;
    private readonly Vector3[] shownAngles;
    private readonly Quaternion[] shownRotations;

    // A figure plays one clip for many frames on end, so the last one's tracks are kept to hand.
    private PoseClip? boundClip;
    private (int Slot, Curve Curve)[] bound = [];

    /// <summary>Tracks for parts that the figure lacks are ignored, so one clip fits figures with and without wings.</summary>
    public Puppet(Transform root, IEnumerable<PoseClip> clips)
    {
        var moved = clips.SelectMany(clip => clip.Tracks).Select(track => track.Part).ToHashSet();
        parts = [.. Below(root).Where(part => moved.Contains(part.Owner.Name))];
        foreach (var clip in clips)
        {
            bindings[clip] =
            [
                .. from track in clip.Tracks
                from part in parts.Index()
                where part.Item.Owner.Name == track.Part
                select (part.Index * Channels + (int)track.Channel, track.Curve),
            ];
        }

        rest = new float[parts.Length * Channels];
        for (var i = 0; i < parts.Length; i++)
        {
            parts[i].LocalPosition.CopyTo(rest, i * Channels);
            SignedAngles(parts[i].LocalAngles).CopyTo(rest, i * Channels + (int)PoseChannel.Pitch);
            parts[i].LocalScale.CopyTo(rest, i * Channels + (int)PoseChannel.ScaleX);
        }
        current = [.. rest];
        held = [.. rest];
        // NaN matches nothing, so every part is put in place the first time.
        shownAngles = [.. parts.Select(_ => new Vector3(float.NaN))];
        shownRotations = new Quaternion[parts.Length];
    }

    /// <summary>Remembers the present pose as the one to fade from.</summary>
    public void Hold() => current.CopyTo(held, 0);

    /// <param name="weight">0 shows the held pose and 1 the clip's.</param>
    public void Pose(PoseClip clip, float time, float weight)
    {
        if (clip != boundClip)
            (boundClip, bound) = (clip, bindings[clip]);
        rest.CopyTo(current, 0);
        foreach (var (slot, curve) in bound)
            current[slot] = curve.Evaluate(time);
        for (var i = 0; weight < 1 && i < current.Length; i++)
            current[i] = float.Lerp(held[i], current[i], weight);

        for (var i = 0; i < parts.Length; i++)
            Apply(i, current.AsSpan(i * Channels, Channels));
    }

    // Most parts of a figure hold still in most clips, and turning angles into a rotation is the dear part of posing,
    // so a part is only moved where it no longer stands as it was last put.
    private void Apply(int index, ReadOnlySpan<float> values)
    {
        var part = parts[index];
        var position = new Vector3(values);
        if (part.LocalPosition != position)
            part.LocalPosition = position;
        var angles = new Vector3(values[(int)PoseChannel.Pitch..]);
        if (angles != shownAngles[index] || part.LocalRotation != shownRotations[index])
        {
            part.LocalAngles = angles;
            (shownAngles[index], shownRotations[index]) = (angles, part.LocalRotation);
        }
        var scale = new Vector3(values[(int)PoseChannel.ScaleX..]);
        if (part.LocalScale != scale)
            part.LocalScale = scale;
    }

    // A rest angle of 350 would fade to a track's 10 the long way round.
    private static Vector3 SignedAngles(Vector3 angles) => angles - 360 * Vector3.Round(angles / 360);

    private static IEnumerable<Transform> Below(Transform node) => node.Children.SelectMany(Below).Prepend(node);
}
