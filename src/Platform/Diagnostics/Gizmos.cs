/*
 * Collects line segments for one frame in per-boot state, beside a pen made of a colour and a
 * matrix. The shapes all end in the Line overload that takes a colour, which drops them while
 * Visible is false and otherwise stores both ends already in world space. Engine.Step clears the
 * list at the start of a frame and broadcasts the drawing phase at its end, so the lines stay
 * readable until the next step.
 */
namespace Brindlemoor.Platform;

/// <summary>Lines that components draw for developers. They show over the scene while <see cref="Visible"/>.</summary>
public static class Gizmos
{
    private const int CircleSegments = 24;

    private static readonly PerBoot<State> state = new(() => new());

    public static bool Visible
    {
        get => state.Value.Visible;
        set
        {
            state.Value.Visible = value;
            // Runs on every assignment, so switching off leaves no stale lines behind for a reader
            // of Lines.
            state.Value.Lines.Clear();
        }
    }

    public static Color Color
    {
        get => state.Value.Color;
        set => state.Value.Color = value;
    }

    /// <summary>The space that points are given in.</summary>
    public static Matrix4x4 Matrix
    {
        get => state.Value.Matrix;
        set => state.Value.Matrix = value;
    }

    /// <summary>This frame's lines, in world space.</summary>
    public static IReadOnlyList<(Vector3 From, Vector3 To, Color Color)> Lines => state.Value.Lines;

    public static void Line(Vector3 from, Vector3 to) => Line(from, to, Color);

    public static void Line(Vector3 from, Vector3 to, Color color)
    {
        // The matrix is applied now, so changing it later leaves recorded lines where they are.
        if (Visible)
            state.Value.Lines.Add((Vector3.Transform(from, Matrix), Vector3.Transform(to, Matrix), color));
    }

    /// <summary>A closed outline through the points.</summary>
    public static void Loop(params ReadOnlySpan<Vector3> points)
    {
        // The remainder closes the outline: of four points, the last (3) joins 0. A single point
        // gives a line of no length, and none gives nothing.
        for (var i = 0; i < points.Length; i++)
            Line(points[i], points[(i + 1) % points.Length]);
    }

    public static void WireSphere(Vector3 center, float radius)
    {
        Circle(center, Vector3.UnitX * radius, Vector3.UnitY * radius);
        Circle(center, Vector3.UnitY * radius, Vector3.UnitZ * radius);
        Circle(center, Vector3.UnitZ * radius, Vector3.UnitX * radius);
    }

    internal static void BeginFrame() => state.Value.Lines.Clear();

    /// <summary>
    /// Restores what a new State starts with. BeginFrame clears only the lines, so without this
    /// call the pen carries over into later frames.
    /// </summary>
    internal static void ResetPen() => (Color, Matrix) = (Color.White, Matrix4x4.Identity);

    private static void Circle(Vector3 center, Vector3 u, Vector3 v)
    {
        Span<Vector3> points = stackalloc Vector3[CircleSegments];
        for (var i = 0; i < points.Length; i++)
        {
            // Of 24 points, number 6 is a quarter turn and lands on center + v. The start is not
            // repeated at the end, because Loop joins the two.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / points.Length);
            points[i] = center + u * cos + v * sin;
        }
        Loop(points);
    }

    private sealed class State
    {
        public readonly List<(Vector3, Vector3, Color)> Lines = [];
        public bool Visible;
        public Color Color = Color.White;
        public Matrix4x4 Matrix = Matrix4x4.Identity;
    }
}
