namespace Brindlemoor.Content.Modelling;

/// <summary>
/// A flat-shaded model under construction, and a place in it. Moving, turning and scaling give a new place in the same
/// model and leave this one as it was; shapes are added at a place and return the place on top of them, so they stack:
/// <c>m.At(2, 0, 0).Box(1, 3, 1, stone).Cone(0.8, 1, tile)</c>. y is up and the front of a thing is +z.
/// </summary>
public sealed record Model
{
    private readonly List<Face> faces = [];
    private readonly List<ModelPart> parts = [];
    private readonly Random dice;

    /// <param name="seed">Decides every random choice, so a model comes out the same each time.</param>
    public Model(int seed = 1) => dice = new Random(seed);

    public IReadOnlyList<Face> Faces => faces;

    public IReadOnlyList<ModelPart> Parts => parts;

    /// <summary>The faces of the model and of all its parts, where they rest.</summary>
    public IEnumerable<Face> AllFaces =>
        faces.Concat(parts.SelectMany(part => part.Model.AllFaces.Select(face => face.Moved(part.Origin))));

    /// <summary>Where this place lies in the whole model.</summary>
    public Vector3 Origin => Placement.Translation;

    /// <summary>The box around everything in the model, wherever this place is.</summary>
    public Bounds Bounds
    {
        get
        {
            var min = AllFaces.Select(face => face.Corners[0]).FirstOrDefault();
            var max = min;
            foreach (var face in AllFaces)
            foreach (var corner in face.Corners)
                (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
            return Bounds.FromMinMax(min, max);
        }
    }

    private Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;
    private double ShapeVariation { get; init; }
    private double FaceVariation { get; init; }
    private bool TakesRoom { get; init; } = true;
    private bool Shows { get; init; } = true;
    private double SeenScale { get; init; }

    public Model At(double x, double y, double z) => At(new Point(x, y, z));

    public Model At(Point point) => Place(Matrix4x4.CreateTranslation(point.Vector));

    public Model Up(double y) => At(0, y, 0);

    public Model Forward(double z) => At(0, 0, z);

    /// <summary>Turns about the upright axis; 90 degrees makes the front face +x, and -90 makes it face -x.</summary>
    public Model Turn(double degrees) => Place(Matrix4x4.CreateRotationY(Radians(degrees)));

    /// <summary>Tips the top towards the front; at 90 degrees a cylinder points at the viewer like a clock face.</summary>
    public Model Pitch(double degrees) => Place(Matrix4x4.CreateRotationX(Radians(degrees)));

    /// <summary>Tips the top towards +x.</summary>
    public Model Roll(double degrees) => Place(Matrix4x4.CreateRotationZ(-Radians(degrees)));

    public Model Scale(double factor) => Scale(factor, factor, factor);

    public Model Scale(double x, double y, double z) => Place(Matrix4x4.CreateScale(new Point(x, y, z).Vector));

    /// <summary>Makes each shape a little lighter or darker than asked, as planks, tiles and stones are.</summary>
    public Model Vary(double amount = 0.07) => this with { ShapeVariation = amount };

    /// <summary>Makes each face a little lighter or darker than asked, as on rocks and leaves.</summary>
    public Model Mottle(double amount = 0.06) => this with { FaceVariation = amount };

    /// <summary>Shapes added here take up no room: ground fills them and people walk through them.</summary>
    public Model Ghost() => this with { TakesRoom = false };

    /// <summary>Shapes added here are not drawn but take up room, which keeps people out of a pond, say.</summary>
    public Model Barrier() => this with { TakesRoom = true, Shows = false };

    /// <summary>
    /// Shapes added here are seen no larger than a worker is in the game: round ones get only as many sides as show at
    /// their size, and hairline bevels are left off. Not for a close-up, where the saving would show.
    /// </summary>
    /// <param name="enlarged">How many times their modelled size they are shown at, as a giant's are.</param>
    public Model SeenSmall(double enlarged = 1) => this with { SeenScale = enlarged };

    /// <summary>This place and its mirror image in x.</summary>
    public Model[] Mirrored() => [this, Scale(-1, 1, 1)];

    /// <summary>Places facing outwards, evenly spread on a circle, the first at the front.</summary>
    public IEnumerable<Model> Around(int count, double radius = 0) =>
        Enumerable.Range(0, count).Select(i => Turn(360.0 * i / count).Forward(radius));

    /// <summary>The middles of the four walls of a box, facing outwards: front, +x, back, -x.</summary>
    public Model[] Sides(double width, double depth) =>
        [Forward(depth / 2), Turn(90).Forward(width / 2), Turn(180).Forward(depth / 2), Turn(-90).Forward(width / 2)];

    /// <summary>The middles of the two walls of a box that the camera sees, facing outwards: front and -x.</summary>
    public Model[] SeenSides(double width, double depth) => [Forward(depth / 2), Turn(-90).Forward(width / 2)];

    /// <summary>The four corners of a box, each mirrored so that +x and +z point away from the middle.</summary>
    public Model[] Corners(double width, double depth) =>
        [.. Mirrored().SelectMany(m => new[] { m, m.Scale(1, 1, -1) }).Select(m => m.At(width / 2, 0, depth / 2))];

    /// <summary>Places in a line along x, centred on this one.</summary>
    public IEnumerable<Model> Row(int count, double spacing) =>
        Enumerable.Range(0, count).Select(i => At((i - (count - 1) / 2.0) * spacing, 0, 0));

    public double Random(double min, double max) => min + (max - min) * dice.NextDouble();

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];

    /// <summary>Where a point given from this place lies in the whole model.</summary>
    public Vector3 Locate(Point point) => Vector3.Transform(point.Vector, Placement);

    /// <summary>Where a direction given from this place points in the whole model.</summary>
    public Vector3 Direction(Point direction) => Vector3.Normalize(Locate(direction) - Origin);

    /// <summary>Starts a piece that becomes an object of its own, pivoting here, so that it can move or be hidden.</summary>
    /// <param name="dress">Finishes the object once it is made, by adding components, say.</param>
    public Model Part(string name, Action<SceneObject>? dress = null)
    {
        var part = new Model(dice.Next())
        {
            Placement = Placement with { Translation = Vector3.Zero },
            ShapeVariation = ShapeVariation,
            FaceVariation = FaceVariation,
            TakesRoom = TakesRoom,
            SeenScale = SeenScale,
        };
        parts.Add(new ModelPart(name, Origin, part, dress));
        return part;
    }

    /// <summary>Shapes added here keep their full colour in shade and at night: flames, gems, screens.</summary>
    public Model Unlit() => Part("Unlit", part => part.Get<MeshRenderer>()?.Material = new Material(Shading.Unlit));

    /// <summary>Shapes added here can be seen through: glass, ice, steam.</summary>
    public Model SeeThrough(double opacity = 0.45) => Part("SeeThrough", part =>
        {
            if (part.Get<MeshRenderer>() is { } renderer)
                (renderer.Material, renderer.CastsShadow) = (
                    new Material(Shading.Transparent) { Color = Color.White.WithAlpha((float)opacity) },
                    false
                );
        });

    /// <summary>Adds a copy of another model's shapes here.</summary>
    public Model Add(Model part)
    {
        var mirrored = Placement.GetDeterminant() < 0;
        foreach (var face in part.AllFaces)
            faces.Add(face with { Corners = Placed(face.Corners, mirrored), Solid = face.Solid && TakesRoom });
        return this;
    }

    /// <summary>Adds a closed shape. Its polygons must agree in their winding; which way they wind does not matter.</summary>
    public Model Solid(Paint paint, IReadOnlyList<Vector3[]> polygons)
    {
        var volume = polygons.Sum(polygon => Vector3.Dot(polygon[0], new Face(polygon, paint, true).Area));
        var insideOut = volume * Placement.GetDeterminant() < 0;
        paint = Varied(paint, ShapeVariation);
        var shape = new object();
        foreach (var polygon in polygons)
            faces.Add(
                new Face(Placed(polygon, insideOut), Varied(paint, FaceVariation), TakesRoom, Shows) { Shape = shape }
            );
        return this;
    }

    /// <summary>Adds a flat convex polygon that is seen from both sides: a leaf, a sail, a patch of colour.</summary>
    public Model Sheet(Paint paint, params Point[] corners)
    {
        var polygon = Array.ConvertAll(corners, corner => corner.Vector);
        paint = Varied(paint, Math.Max(ShapeVariation, FaceVariation));
        faces.Add(new Face(Placed(polygon, false), paint, false, Shows));
        faces.Add(new Face(Placed(polygon, true), paint, false, Shows));
        return this;
    }

    /// <summary>Adds a flat convex polygon that is seen only from the side that cross(b - a, c - a) points to.</summary>
    public Model Facet(Paint paint, params Vector3[] corners)
    {
        var placed = Placed(corners, Placement.GetDeterminant() < 0);
        faces.Add(new Face(placed, Varied(paint, FaceVariation), false, Shows));
        return this;
    }

    /// <summary>The sides that a round shape of this radius gets here: as asked, or fewer where it is seen small.</summary>
    internal int SidesFor(double radius, int asked) =>
        SeenScale > 0 ? Math.Min(asked, Detail.Sides(radius * Stretch * SeenScale)) : asked;

    /// <summary>Whether a bevel or an edge this size is too fine to be seen here.</summary>
    internal bool Hairline(double size) => SeenScale > 0 && Detail.Hairline(size * Stretch * SeenScale);

    // The most that this place stretches any direction, so that a squashed shape keeps the detail of its widest side.
    private double Stretch =>
        Math.Max(
            Vector3.TransformNormal(Vector3.UnitX, Placement).Length(),
            Math.Max(
                Vector3.TransformNormal(Vector3.UnitY, Placement).Length(),
                Vector3.TransformNormal(Vector3.UnitZ, Placement).Length()
            )
        );

    private static float Radians(double degrees) => (float)double.DegreesToRadians(degrees);

    private Model Place(Matrix4x4 step) => this with { Placement = step * Placement };

    private Paint Varied(Paint paint, double amount) => amount == 0 ? paint : paint.Shifted(Random(-amount, amount));

    private Vector3[] Placed(Vector3[] polygon, bool reverse)
    {
        var placed = new Vector3[polygon.Length];
        for (var i = 0; i < placed.Length; i++)
            placed[reverse ? placed.Length - 1 - i : i] = Vector3.Transform(polygon[i], Placement);
        return placed;
    }
}
