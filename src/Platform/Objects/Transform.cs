namespace Brindlemoor.Platform;

/// <summary>An object's place in the tree and in space: y up, z forward, left-handed.</summary>
public class Transform : IDestroyable
{
    private List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;

    // The world matrix is worked out when asked for, and kept with what it was worked out from: this transform's own
    // count of changes, which a change of parent adds to as well, and the parent's count of matrices made. Moving a
    // figure then costs the same however many parts it has, where telling every part below would touch each one.
    private int changes;
    private int madeFromChanges = -1;
    private int madeFromParent;
    private int made;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>Goes up with every change of the local pose or of the parent, so that whoever set it can tell it stands.</summary>
    internal int Changes => changes;

    public bool IsDestroyed => Owner.IsDestroyed;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    /// <summary>The place among its parent's children. Later ones are drawn on top on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.OnChildrenChanged();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>In degrees.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>In degrees.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down; exact unless a turned child has a stretched parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Forward => DirectionToWorld(Vector3.UnitZ);

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (Parent is { } parent)
            {
                ref readonly var outer = ref parent.LocalToWorld;
                if (madeFromChanges != changes || madeFromParent != parent.made)
                    Recompute(outer, parent);
            }
            else if (madeFromChanges != changes)
                Recompute(Matrix4x4.Identity, null);
            return ref localToWorld;
        }
    }

    /// <summary>All zero when the transform is scaled to nothing and so has no inverse.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 PointToLocal(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 DirectionToWorld(Vector3 local) => Rotation.Rotate(local);

    public Vector3 DirectionToLocal(Vector3 world) => Quaternion.Inverse(Rotation).Rotate(world);

    /// <summary>True for the transform itself as well.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>A child by name, or a descendant by a path of names joined with slashes.</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Owner.Name == name);
        return node;
    }

    /// <summary>Moves it to the end of the parent's children. With no parent, a living object stays in its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = false)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Owner.Name} cannot be put under itself.");

        var pose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        var staysInScene = parent is null && Owner.IsInScene;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        if (staysInScene)
            Engine.Current.Stage.AddRoot(Owner);
        Invalidate();
        OnParentChanged();
        if (keepWorldPose)
            SetWorldPose(pose.Position, pose.Rotation, pose.WorldScale);
        Owner.RefreshActivity();
    }

    public override string ToString() => Parent is null ? Owner.Name : $"{Parent}/{Owner.Name}";

    internal void Detach()
    {
        if (Owner.IsSceneRoot)
            Engine.Current.Stage.RemoveRoot(Owner);
        Parent?.children.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = null;
        changes++;
    }

    internal Transform CloneBlank()
    {
        var clone = (Transform)MemberwiseClone();
        (clone.Parent, clone.children, clone.madeFromChanges) = (null, [], -1);
        return clone;
    }

    /// <summary>Outdates the world matrix here and, through it, below.</summary>
    protected void Invalidate() => changes++;

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed places or was switched on or off.</summary>
    protected internal virtual void OnChildrenChanged() { }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (Position, Rotation) = (position, rotation);
        var outer = Parent?.WorldScale ?? Vector3.One;
        if (outer.X * outer.Y * outer.Z != 0)
            LocalScale = scale / outer;
    }

    private void Recompute(in Matrix4x4 outer, Transform? parent)
    {
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = LocalPosition;
        localToWorld = parent is null ? local : local * outer;
        (madeFromChanges, madeFromParent, made) = (changes, parent?.made ?? 0, made + 1);
    }
}
