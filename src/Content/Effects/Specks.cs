/*
 * Defines particle outlines as fans, polygons, stars and rings in a space about one unit wide,
 * which a style's Size then scales. Where a shape has layers, later ones cover earlier ones, and a
 * shade below 1 darkens the particle's colour, so one shape works in any colour.
 */
using static Brindlemoor.Platform.ParticleShape;

namespace Brindlemoor.Content;

/// <summary>The shapes that the game's particles take.</summary>
internal static class Specks
{
    /// <summary>A little cube, as the game's camera sees one.</summary>
    public static readonly ParticleShape Clod = Layers(
        Fan(1, new(0, 0), new(-0.45f, 0.25f), new(0, 0.5f), new(0.45f, 0.25f)),
        Fan(0.8f, new(0, 0), new(0, -0.5f), new(-0.45f, -0.25f), new(-0.45f, 0.25f)),
        Fan(0.62f, new(0, 0), new(0.45f, 0.25f), new(0.45f, -0.25f), new(0, -0.5f))
    );

    /// <summary>A ball of cloud with a shaded underside, so that a heap of them keeps its lumps.</summary>
    public static readonly ParticleShape Puff = Layers(
        Polygon(14, 0.5f, 0.88f),
        Fan(
            1,
            [
                .. Enumerable
                    .Range(0, 14)
                    .Select(i => MathF.SinCos(MathF.Tau * i / 14))
                    .Select(spoke => new Vector2(0.42f * spoke.Sin - 0.04f, 0.42f * spoke.Cos + 0.07f)),
            ]
        )
    );

    /// <summary>
    /// The smaller inner radius gives thinner rays than those of Starlet.
    /// </summary>
    public static readonly ParticleShape Glint = Star(4, 0.5f, 0.13f);
    public static readonly ParticleShape Starlet = Star(5, 0.5f, 0.24f);
    public static readonly ParticleShape Ripple = Ring(0.42f);
    public static readonly ParticleShape Streamer = Fan(
        1,
        new(-0.5f, -0.3f),
        new(-0.5f, 0.3f),
        new(0.5f, 0.3f),
        new(0.5f, -0.3f)
    );
    /// <summary>
    /// The tip is at the top and the left side mirrors the right.
    /// </summary>
    public static readonly ParticleShape Drop = Fan(
        1,
        new(0, 0.6f),
        new(0.34f, -0.05f),
        new(0.24f, -0.34f),
        new(0, -0.42f),
        new(-0.24f, -0.34f),
        new(-0.34f, -0.05f)
    );
    /// <summary>
    /// The radii have to shrink from layer to layer, from 0.5 down to 0.19, or a later layer would
    /// hide the one beneath it.
    /// </summary>
    public static readonly ParticleShape Coin = Layers(
        Polygon(16, 0.5f, 0.3f),
        Polygon(16, 0.43f),
        Polygon(16, 0.29f, 0.86f),
        Polygon(4, 0.19f)
    );

    /// <summary>A letter Z with a dark rim, so that it reads against sky and ground alike.</summary>
    public static readonly ParticleShape Snore = Layers(Zed(0.5f, 0.36f, shade: 0.25f), Zed(0.42f, 0.2f, shade: 1));

    /// <summary>
    /// Draws two bars and a diagonal. Snore calls it twice, and the smaller letter lies inside the
    /// larger: its bars span 0.22 to 0.42 within 0.14 to 0.5, which leaves a rim of 0.08.
    /// </summary>
    private static ParticleShape Zed(float reach, float stroke, float shade)
    {
        // The stroke has to stay below the reach, or the two bars would meet in the middle.
        var inner = reach - stroke;
        // The diagonal starts a quarter of a stroke inside each bar, so no gap shows at the
        // joints.
        return Layers(
            Fan(shade, new(-reach, reach), new(reach, reach), new(reach, inner), new(-reach, inner)),
            Fan(shade, new(-reach, -reach), new(reach, -reach), new(reach, -inner), new(-reach, -inner)),
            Fan(
                shade,
                new(reach, inner + stroke / 4),
                new(-reach + 1.5f * stroke, -inner - stroke / 4),
                new(-reach, -inner - stroke / 4),
                new(reach - 1.5f * stroke, inner + stroke / 4)
            )
        );
    }
}
