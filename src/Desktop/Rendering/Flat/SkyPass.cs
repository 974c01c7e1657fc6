using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>Draws the backdrop: the gradient, the stars and moon, and the clouds drifting past.</summary>
internal sealed class SkyPass
{
    private const int StarCount = 110;

    // In shares of the screen's width and height; the larger a cloud, the nearer, faster and denser it is.
    private static readonly (float X, float Y, float Width)[] Clouds =
    [
        (0.52f, 0.9f, 0.17f),
        (1.2f, 0.62f, 0.19f),
        (0.1f, 0.33f, 0.21f),
        (0.16f, 0.71f, 0.27f),
        (0.76f, 0.8f, 0.33f),
        (0.86f, 0.26f, 0.4f),
        (0.2f, 0.15f, 0.5f),
    ];

    private readonly FlatPass flat;
    private readonly FlatShapes shapes = new();
    private readonly List<DrawBatch> batches = [];
    private readonly Texture pictures = SkyPictures.Paint();
    private readonly Rect tallCloud;
    private readonly Rect longCloud;

    public SkyPass(Gpu gpu)
    {
        flat = new FlatPass(gpu);
        tallCloud = SkyPictures.PaintedPart(pictures, SkyPictures.TallCloud);
        longCloud = SkyPictures.PaintedPart(pictures, SkyPictures.LongCloud);
    }

    public void Draw(Sky sky, Destination destination)
    {
        var (size, night) = (destination.Area.Size, Nightfall.Share);
        AddGradient(sky, new Rect(Vector2.Zero, size), brightness: 1);
        flat.Draw(shapes, null, destination, blend: false);

        AddStars(size, Math.Max(night, sky.DayStars));
        if (night > 0)
        {
            var center = size * new Vector2(0.2f, 0.72f + 0.05f * night);
            shapes.AddPicture(center, new Vector2(0.2f * size.Y), SkyPictures.Moon, Color.White.WithAlpha(night));
        }
        if (shapes.Indices.Length > 0)
            batches.Add(new DrawBatch(pictures, 0, shapes.Indices.Length));
        if (sky.Clouds.A > 0)
            AddClouds(size, Color.Lerp(sky.Clouds, sky.NightBottom.Shade(1.4f).WithAlpha(0.4f * sky.Clouds.A), night));

        flat.Load(shapes.Vertices, shapes.Indices);
        foreach (ref readonly var batch in CollectionsMarshal.AsSpan(batches))
            flat.Draw(batch, destination);
        shapes.Clear();
        batches.Clear();
    }

    /// <summary>Fills what the picture leaves of a wide window with a dimmer sky.</summary>
    public void DrawSideBars(Sky sky, Destination window, PixelArea picture)
    {
        const float Brightness = 0.42f;
        AddGradient(sky, new Rect(0, 0, picture.X, picture.Height), Brightness);
        AddGradient(sky, new Rect(picture.Right, 0, window.Area.Width - picture.Right, picture.Height), Brightness);
        flat.Draw(shapes, null, window, blend: false);
    }

    private static float Fraction(double value) => (float)(value - Math.Floor(value));

    private void AddGradient(Sky sky, Rect area, float brightness)
    {
        var bottom = Color.Lerp(sky.DayBottom, sky.NightBottom, Nightfall.Share);
        var top = Color.Lerp(sky.DayTop, sky.NightTop, Nightfall.Share);
        shapes.AddGradient(area, bottom.Shade(brightness), top.Shade(brightness));
    }

    private void AddStars(Vector2 size, float brightness)
    {
        for (var i = 0; i < StarCount && brightness > 0; i++)
        {
            // A sine of a large multiple scatters evenly and gives the same sky every night.
            var (x, y, rank) = (Scatter(i, 12.99), Scatter(i, 78.23), Scatter(i, 37.71));
            var height = 1 - y * y * 0.9f;
            var twinkle = 0.75f + 0.25f * (float)Math.Sin(Time.RealNow * (1 + 2 * rank) + i);
            var side = size.Y * (0.003f + 0.005f * rank * rank);
            var color = Color.White.WithAlpha(brightness * twinkle * (0.3f + 0.7f * height));
            shapes.AddPicture(size * new Vector2(x, height), new Vector2(side), SkyPictures.Star, color);
        }

        static float Scatter(int index, double seed) => Fraction(Math.Sin((index + 1) * seed) * 4375.85);
    }

    private void AddClouds(Vector2 size, Color color)
    {
        const float Margin = 0.3f;
        const float Track = 1 + 2 * Margin;
        for (var i = 0; i < Clouds.Length; i++)
        {
            var (start, y, width) = Clouds[i];
            var x = Fraction((start + Margin + Time.RealNow * width * 0.02) / Track) * Track - Margin;
            var (center, extent) = (size * new Vector2(x, y), width * size.Y * new Vector2(0.56f, 0.28f));
            var (picture, painted) =
                i % 2 == 0 ? (SkyPictures.TallCloud, tallCloud) : (SkyPictures.LongCloud, longCloud);

            // A cloud is mostly clear sky at its corners. Clipping it to what is painted spares those pixels yet
            // leaves the quad as it was, so that every pixel it still covers comes out exactly the same.
            var first = shapes.Indices.Length;
            shapes.AddPicture(center, extent, picture, color.WithAlpha(color.A * Math.Min(1, 0.2f + 2 * width)));
            var clip = FlatShapes.PictureArea(center, extent, picture, painted);
            batches.Add(new DrawBatch(pictures, first, shapes.Indices.Length - first, clip));
        }
    }
}
