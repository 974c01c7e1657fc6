namespace Brindlemoor.Platform;

/// <summary>How a material turns its colours into pixels.</summary>
public enum Shading
{
    /// <summary>Solid; takes the sun, shadows and the night's lamps.</summary>
    Lit,

    /// <summary>Solid, and the same colour by day and night.</summary>
    Unlit,

    /// <summary>Lit and see-through, like water.</summary>
    Transparent,

    /// <summary>See-through, and the same colour by day and night.</summary>
    UnlitTransparent,

    /// <summary>Adds its colour to whatever lies behind it.</summary>
    Additive,

    /// <summary>
    /// A lamp's halo: adds <see cref="ShaderNames.TintColor"/> as night falls, up to
    /// <see cref="ShaderNames.MaxStrength"/>. Without a texture it is a soft disc over the mesh's 0..1 uvs.
    /// </summary>
    Glow,

    /// <summary>A full-screen pass that blurs by <see cref="ShaderNames.Width"/>.</summary>
    Blur,
}
