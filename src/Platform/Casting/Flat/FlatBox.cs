namespace Brindlemoor.Platform;

/// <summary>A rectangle in the x-y plane that <see cref="FlatCasts"/> can find while it is enabled.</summary>
public sealed class FlatBox : Component
{
    private readonly ContactEvents<FlatBox> contacts = new();

    public Vector2 Center { get; set; }

    /// <summary>Marks a box that stands for an area to be in rather than a thing to bump into.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Raised, in a physics step, for another box that has come to overlap this one.</summary>
    public event Action<FlatBox>? Entered
    {
        add => Watch(Contact.Began, value);
        remove => contacts.Remove(Contact.Began, value);
    }

    /// <summary>Raised in each later physics step while the other box still overlaps this one.</summary>
    public event Action<FlatBox>? Stayed
    {
        add => Watch(Contact.Goes, value);
        remove => contacts.Remove(Contact.Goes, value);
    }

    /// <summary>Raised when the other box no longer overlaps this one, or has stopped running.</summary>
    public event Action<FlatBox>? Left
    {
        add => Watch(Contact.Ended, value);
        remove => contacts.Remove(Contact.Ended, value);
    }

    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Takes its size from the <see cref="SpriteQuad"/> on its object, when there is one.</summary>
    public bool FollowsSprite { get; set; }

    /// <summary>In its object's space.</summary>
    public Rect Rect
    {
        get
        {
            var size = FollowsSprite && this.Get<SpriteQuad>() is { } sprite ? sprite.DrawnSize : Size;
            return new Rect(Center - size / 2, size);
        }
    }

    public Bounds Bounds => new Bounds(new(Center, 0), new(Rect.Size, 0)).Transformed(Transform.LocalToWorld);

    /// <summary>The box in the x-y plane of the world, one unit deep either way.</summary>
    internal OrientedBox Solid =>
        new(
            Transform.PointToWorld(new(Center, 0)) with
            {
                Z = 0,
            },
            new(Vector2.Abs(Rect.Size * Transform.WorldScale.XY()) / 2, 1),
            Rotations.Euler(0, 0, Transform.Angles.Z)
        );

    internal void Report(Contact kind, FlatBox other) => contacts.Report(kind, other);

    protected override void OnEnable() => FlatCasts.Boxes.Add(this);

    protected override void OnDisable() => FlatCasts.Boxes.Remove(this);

    // Boxes are only compared while someone listens, so a scene without listeners pays nothing.
    private void Watch(Contact kind, Action<FlatBox>? added)
    {
        contacts.Add(kind, added);
        OverlapWatch.Current.Watch(this);
    }
}
