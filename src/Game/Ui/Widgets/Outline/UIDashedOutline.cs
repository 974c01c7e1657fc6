namespace Halvex;

/// <summary>
/// A dashed outline of a rounded rectangle: a ring of dots that may crawl along it. A change to how it looks has it
/// built again before it is next drawn.
/// </summary>
public sealed class UIDashedOutline : Graphic
{
    // A dot a hair long would ask for millions of quads; past this many they overlap into a line anyway.
    private const int MostDots = 4096;

    /// <summary>The dot picture; without one the dots are plain.</summary>
    public Sprite? sprite
    {
        get;
        set => Change(ref field, value);
    }
    public float cornersRoundness
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whole turns a second, or outline units a second when <see cref="rotationInCircumference"/>.</summary>
    public float rotationSpeed;
    public bool rotationInCircumference;

    /// <summary>Across the outline, then along it.</summary>
    public Vector2 dotSize
    {
        get;
        set => Change(ref field, value);
    } = new(10, 20);
    public bool useDotSpacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The gap between dots, in dot lengths.</summary>
    [ConditionalVisibility(nameof(useDotSpacing))]
    public float dotSpacing
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    [ConditionalVisibility(nameof(useDotSpacing), condition: false)]
    public int dotCount
    {
        get;
        set => Change(ref field, value);
    } = 20;

    public RoundedRect? roundedRect;

    /// <summary>How far round the dots have crawled, in fractions of the outline.</summary>
    public float rotationShift;

    /// <summary>The dots as last built, for the developer tools.</summary>
    public CanvasMesh? meshInstance { get; private set; }

    /// <summary>The number of dots that the outline has room for now; none when that is not a number.</summary>
    public int DotCount
    {
        get
        {
            if (!useDotSpacing)
                return Math.Clamp(dotCount, 0, MostDots);
            var count = MathF.Floor((roundedRect?.circumference ?? 0) / (dotSize.Y * (dotSpacing + 1)));
            return float.IsFinite(count) ? (int)Math.Clamp(count, 0, MostDots) : 0;
        }
    }

    public void ShiftRotation(float deltaTime, bool andRequireRebuild)
    {
        var shift = rotationSpeed * deltaTime;
        if (rotationInCircumference && roundedRect is { } outline)
            shift /= outline.circumference;
        rotationShift += shift;
        if (andRequireRebuild)
            Invalidate();
    }

    protected override void OnUpdate()
    {
        if (rotationSpeed != 0)
            ShiftRotation(Time.Delta, true);
    }

    protected override void BuildMesh(CanvasMesh mesh)
    {
        // The outline is laid around the pivot, which is the origin of the rectangle's own space.
        meshInstance = mesh;
        roundedRect = new RoundedRect(Rect.Min, Rect.Max, cornersRoundness);
        var uv = mesh.Use(sprite);
        var count = DotCount;
        var (across, along) = (dotSize.X / 2, dotSize.Y / 2);
        for (var i = 0; i < count; i++)
        {
            var (point, direction) = roundedRect.GetPoint((float)i / count + rotationShift);
            var normal = new Vector2(-direction.Y, direction.X);
            mesh.AddQuad(
                point - normal * across - direction * along,
                point - normal * across + direction * along,
                point + normal * across + direction * along,
                point + normal * across - direction * along,
                Color,
                uv
            );
        }
    }
}
