using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.FigureDraft;

namespace Brindlemoor.Content;

/// <summary>
/// The jointed body that every character shares, with its feet at the origin and facing +z. Its meshes are made
/// only once it is to be seen, so a headless game never pays for them.
/// </summary>
internal sealed class Mannequin : Component
{
    private readonly Dictionary<string, MeshRenderer> parts = [];

    // Shared by the copies of a template, so that they all show the same meshes. A picture shows the figure larger
    // than the game ever does, so it gets meshes of its own with every side and bevel.
    private readonly Lazy<Dictionary<string, Mesh>> meshes;
    private readonly Lazy<Dictionary<string, Mesh>> closeUpMeshes;

    private Mannequin(Action<FigureDraft> dress, bool isFemale, Physique physique)
    {
        meshes = new(() => Sew(Dressed(closeUp: false), physique));
        closeUpMeshes = new(() => Sew(Dressed(closeUp: true), physique));

        FigureDraft Dressed(bool closeUp)
        {
            var draft = new FigureDraft(isFemale, closeUp ? null : physique);
            dress(draft);
            return draft;
        }
    }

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
        PutOnMeshes(closeUpMeshes.Value);
        Player.Clips.Single(candidate => candidate.Name == clip).Sample(Owner, time);
        return Owner;
    }

    protected override void OnWake()
    {
        if (App.FindService<IOffscreenRenderer>() is not null)
            PutOnMeshes(meshes.Value);
    }

    private static Dictionary<string, Mesh> Sew(FigureDraft draft, Physique physique)
    {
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
        parts[name] = joint.Add(new MeshRenderer { Enabled = false });
        return joint;
    }

    private void PutOnMeshes(Dictionary<string, Mesh> set)
    {
        foreach (var (name, part) in parts)
        {
            part.Mesh = set[name];
            part.Enabled = part.Mesh.VertexCount > 0;
        }
    }
}
