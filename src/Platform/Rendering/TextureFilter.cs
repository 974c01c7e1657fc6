namespace Brindlemoor.Platform;

/// <summary>How a picture is sampled between its pixels; <see cref="Texture.Smooth"/> makes the same choice.</summary>
public enum TextureFilter
{
    /// <summary>Hard squares.</summary>
    Point,

    /// <summary>Blends between neighbours.</summary>
    Bilinear,
}
