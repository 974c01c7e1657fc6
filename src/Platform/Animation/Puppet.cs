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
    private readonly Shown[] shown;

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
        // NaN matches nothing, so every part is turned into place the first time.
        shown = [.. parts.Select(_ => new Shown { Angles = new Vector3(float.NaN) })];
        for (var i = 0; i < parts.Length; i++)
            LookAgain(i);
    }

    /// <summary>Remembers the present pose as the one to fade from.</summary>
    public void Hold() => current.CopyTo(held, 0);

    /// <param name="weight">0 shows the held pose and 1 the clip's.</param>
    public void Pose(PoseClip clip, float time, float weight)
    {
        // A part that something else has moved, or put under another, since it was last put is taken as it now stands.
        // The parts lie apart in memory, so they are all looked at first, in a loop of their own, where waiting for one
        // does not hold up the next; after that they are at hand.
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Changes != shown[i].Changes)
                LookAgain(i);
        }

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
    // so a part is only moved where it no longer stands as it was last put, as this puppet remembers it.
    private void Apply(int index, ReadOnlySpan<float> values)
    {
        var part = parts[index];
        ref var was = ref shown[index];
        var moves = false;
        var position = new Vector3(values);
        if (position != was.Position)
        {
            part.LocalPosition = was.Position = position;
            moves = true;
        }
        var angles = new Vector3(values[(int)PoseChannel.Pitch..]);
        if (angles != was.Angles)
        {
            part.LocalRotation = was.Rotation = Rotations.Euler(angles);
            was.Angles = angles;
            moves = true;
        }
        var scale = new Vector3(values[(int)PoseChannel.ScaleX..]);
        if (scale != was.Scale)
        {
            part.LocalScale = was.Scale = scale;
            moves = true;
        }
        if (moves)
            was.Changes = part.Changes;
    }

    /// <summary>Takes a part as it stands, after something other than this puppet has changed it or its place.</summary>
    private void LookAgain(int index)
    {
        var part = parts[index];
        ref var was = ref shown[index];
        (was.Position, was.Scale, was.Changes) = (part.LocalPosition, part.LocalScale, part.Changes);
        if (part.LocalRotation != was.Rotation)
            was.Angles = new Vector3(float.NaN);
    }

    // A rest angle of 350 would fade to a track's 10 the long way round.
    private static Vector3 SignedAngles(Vector3 angles) => angles - 360 * Vector3.Round(angles / 360);

    private static IEnumerable<Transform> Below(Transform node) => node.Children.SelectMany(Below).Prepend(node);

    /// <summary>How a part was last put, and its transform's count of changes just after.</summary>
    private struct Shown
    {
        public Vector3 Position;
        public Vector3 Angles;
        public Quaternion Rotation;
        public Vector3 Scale;
        public int Changes;
    }
}
