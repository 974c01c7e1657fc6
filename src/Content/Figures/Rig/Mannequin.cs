using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.FigureDraft;

namespace Brindlemoor.Content;

/// <summary>
/// The jointed body that every character shares, with its feet at the origin and facing +z. Its meshes are made
/// only once it is to be seen, so a headless game never pays for them, and with only the detail that its size on
/// screen can show.
/// </summary>
internal sealed class Mannequin : Component
{
    // The steps between the sizes that a figure's meshes are made for, so close together that nobody can tell one
    // step from the next: a site framed from further away shows coarser figures, a giant or a larger window finer ones.
    private const float StepsPerOctave = 8;
    private const int FinestStep = 80;

    private readonly Dictionary<string, MeshRenderer> parts = [];
    private readonly Tailor tailor;

    // The step whose meshes are on, or none before they are put on and for a picture.
    private int? step;
    private bool posed;

    private Mannequin(Action<FigureDraft> dress, bool isFemale, Physique physique) =>
        tailor = new Tailor(dress, isFemale, physique);

    /// <summary>The right fist, for hanging tools on.</summary>
    public SceneObject Grip => parts[Limb.Grip].Owner;

    public ClipPlayer Player => Owner.Require<ClipPlayer>();

    public static Mannequin Build(
        string name,
        Action<FigureDraft> dress,
        Physique physique,
        IEnumerable<PoseClip> clips,
        bool isFemale = false
    )
    {
        var root = new SceneObject(name);
        root.Transform.LocalScale = new(physique.Size);
        root.Add(new ClipPlayer { Clips = [.. clips] });
        var mannequin = root.Add(new Mannequin(dress, isFemale, physique));
        mannequin.Assemble(physique);
        root.Add(new RendererGroup { Parts = mannequin.parts.Values.ToArray() });
        return mannequin;
    }

    /// <summary>Readies the figure for a picture, in which no component runs.</summary>
    public SceneObject Posed(string clip, float time)
    {
        posed = true;
        PutOnMeshes(tailor.CloseUp);
        Player.Clips.Single(candidate => candidate.Name == clip).Sample(Owner, time);
        return Owner;
    }

    /// <summary>Puts on the meshes with the detail that the camera shows the figure in, unless it is posed.</summary>
    public void Fit(Camera camera)
    {
        if (!posed && StepFor(PixelsPerUnit(camera)) is var wanted && wanted != step)
            PutOn(wanted);
    }

    protected override void OnWake()
    {
        if (App.FindService<IOffscreenRenderer>() is not null && !posed)
            PutOn(StepFor((float)Detail.PixelsPerUnit * Transform.LocalScale.X));
    }

    /// <summary>The smallest step whose meshes show at least the detail that this many pixels to a unit can show.</summary>
    private static int StepFor(float pixelsPerUnit) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Log2(pixelsPerUnit) * StepsPerOctave), 0, FinestStep);

    private static double PixelsAt(int step) => Math.Pow(2, step / StepsPerOctave);

    private float PixelsPerUnit(Camera camera)
    {
        var toWorld = Transform.LocalToWorld;
        var size = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length();
        var depth = camera.IsOrthographic
            ? 0
            : MathF.Max(
                camera.Near,
                Vector3.Dot(toWorld.Translation - camera.Transform.Position, camera.Transform.Forward)
            );
        return camera.PixelHeight / (2 * camera.HalfExtentAt(depth).Y) * size;
    }

    private void Assemble(Physique physique)
    {
        var body = Owner.AddChild(Limb.Body);
        var torso = Joint(body, Limb.Torso, (0, LegLength - 0.02, 0), physique.Legs);
        var head = Joint(torso, Limb.Head, (0, TorsoHeight - 0.03, 0.02), physique.Torso);
        Joint(head, Limb.Eyes, (0, EyeHeight, HeadDepth / 2), new(physique.Head));
        Pair(body, Limb.Legs, (0.16, LegLength, 0), physique.Legs);
        Pair(torso, Limb.Wings, (0.08, 0.36, -TorsoDepth / 2 - 0.06), physique.Torso);
        var rightArm = Pair(torso, Limb.Arms, (TorsoWidth / 2 + 0.09, TorsoHeight - 0.12, 0), physique.Torso);
        Joint(rightArm, Limb.Grip, (0, 0.04 - ArmLength, 0), physique.Arms);
    }

    private SceneObject Pair(SceneObject parent, (string Left, string Right) names, Point right, Vector3 stretch)
    {
        Joint(parent, names.Left, right with { X = -right.X }, stretch);
        return Joint(parent, names.Right, right, stretch);
    }

    private SceneObject Joint(SceneObject parent, string name, Point at, Vector3 stretch)
    {
        var joint = parent.AddChild(name);
        joint.Transform.LocalPosition = at.Vector * stretch;
        parts[name] = joint.Add(new FigurePart { Figure = this, Enabled = false });
        return joint;
    }

    private void PutOn(int wanted)
    {
        step = wanted;
        PutOnMeshes(tailor.At(PixelsAt(wanted) / Detail.PixelsPerUnit));
    }

    private void PutOnMeshes(Dictionary<string, Mesh> set)
    {
        foreach (var (name, part) in parts)
        {
            part.Mesh = set[name];
            part.Enabled = part.Mesh.VertexCount > 0;
        }
    }

    /// <summary>
    /// Makes the meshes of a figure for each size that it is seen at, once for all the copies of a template. A picture
    /// shows the figure larger than the game ever does, so it gets meshes of its own with every side and bevel.
    /// </summary>
    private sealed class Tailor(Action<FigureDraft> dress, bool isFemale, Physique physique) : IShared
    {
        private readonly Dictionary<double, Dictionary<string, Mesh>> made = [];

        public Dictionary<string, Mesh> CloseUp => field ??= Sew(new FigureDraft(isFemale));

        /// <param name="enlarged">How many times larger than shapes seen small are made for the figure is seen.</param>
        public Dictionary<string, Mesh> At(double enlarged)
        {
            if (!made.TryGetValue(enlarged, out var meshes))
                made[enlarged] = meshes = Sew(new FigureDraft(isFemale, physique, enlarged));
            return meshes;
        }

        private Dictionary<string, Mesh> Sew(FigureDraft draft)
        {
            dress(draft);
            var mirror = new Vector3(-1, 1, 1);
            return new()
            {
                [Limb.Torso] = Stretched(draft.Torso, physique.Torso),
                [Limb.Head] = Stretched(draft.Head, new(physique.Head)),
                [Limb.Eyes] = Stretched(draft.Eyes, new(physique.Head)),
                [Limb.Grip] = Stretched(draft.Grip, Vector3.One),
                [Limb.Arms.Right] = Stretched(draft.Arm, physique.Arms),
                [Limb.Arms.Left] = Stretched(draft.Arm, physique.Arms * mirror),
                [Limb.Legs.Right] = Stretched(draft.Leg, physique.Legs),
                [Limb.Legs.Left] = Stretched(draft.Leg, physique.Legs * mirror),
                [Limb.Wings.Right] = Stretched(draft.Wing, Vector3.One),
                [Limb.Wings.Left] = Stretched(draft.Wing, mirror),
            };

            static Mesh Stretched(Model part, Vector3 by) =>
                new Model().Scale(by.X, by.Y, by.Z).Add(part).ToMesh(dropBuried: true);
        }
    }
}
