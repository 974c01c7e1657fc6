namespace Halvex;

/// <summary>A pose taken from one moment of a clip.</summary>
public sealed class PoseTemplate
{
    public required string name;
    public required PoseClip clip;
    public PartMask? mask;
    public float time;

    /// <summary>
    /// Whether <see cref="time"/> is read against the clip's length rather than as seconds. The poses made in this
    /// form were authored to be sampled at the time over the length, so it is divided by it, not scaled by it.
    /// </summary>
    public bool normalizedTime = true;

    public Pose CreateFromAnimation(SceneObject figure)
    {
        // The copy never joins a scene, so nothing wakes and there is nothing to clear away.
        var copy = figure.Copy();
        clip.Sample(copy, normalizedTime ? time / clip.Length : time);
        return CreateFromInstant(copy);
    }

    public Pose CreateFromInstant(SceneObject figure) =>
        new()
        {
            name = name,
            parts =
            [
                .. from part in figure.GetAllInChildren<Bodypart>()
                let bone = part.Transform
                where IsAllowed(figure.Transform, bone)
                select new PosePart(part.partName, bone.LocalPosition, bone.LocalAngles, bone.LocalRotation),
            ],
        };

    /// <summary>Only a bone that the mask lists as inactive is left out.</summary>
    internal bool IsAllowed(Transform root, Transform target)
    {
        var path = target.GetPathFrom(root);
        return string.IsNullOrWhiteSpace(path)
            || mask?.Entries.Find(entry => entry.Path == path) is not { Path: not null, Active: false };
    }
}
