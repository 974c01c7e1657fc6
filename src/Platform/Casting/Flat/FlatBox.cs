namespace Brindlemoor.Platform;

/// <summary>A rectangle in the x-y plane that <see cref="FlatCasts"/> can find while it is enabled.</summary>
public sealed class FlatBox : Component
{
    public Vector2 Center { get; set; }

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

    protected override void OnEnable() => FlatCasts.Boxes.Add(this);

    protected override void OnDisable() => FlatCasts.Boxes.Remove(this);
}
