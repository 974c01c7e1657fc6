using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>An ornament with everything that follows from where it stands.</summary>
public sealed class OrnamentPlan
{
    private const float DropHeight = 5;

    // How far a leaf or a stone may poke into the ground without counting as buried.
    private const float Brushing = 0.45f;

    private readonly OrnamentDesign design;

    /// <param name="earliest">The share of the dig before which it is not offered, even if it is in the open.</param>
    internal OrnamentPlan(OrnamentDesign design, SiteMap map, float earliest)
    {
        this.design = design;
        Position = design.Model.AllFaces.First().Centre;
        Stand = map.StandNear(Position);

        var inside = map.Grid.DigBounds with
        {
            Size = map.Grid.DigBounds.Size - new Vector3(2 * Brushing, -0.1f, 2 * Brushing),
        };
        var buried = design.Model.AllFaces.SelectMany(face => face.Corners).Where(inside.Contains);
        var uncovered = buried.Any() ? map.ShareDownTo((int)(buried.Min(point => point.Y) + 0.2f)) : 0;
        ReadyAt = MathF.Ceiling(Math.Max(earliest, uncovered) * 20 - 1e-3f) / 20;
    }

    public string Key => design.Key;
    public OrnamentKind Kind => design.Kind;
    public CarriedModel.Type Carried => design.Carried;

    /// <summary>The pivot of its model, which is what a carrier throws at.</summary>
    public Vector3 Position { get; }

    /// <summary>Where a dropped ornament starts.</summary>
    public Vector3 From => Position + Vector3.UnitY * DropHeight;

    /// <summary>The cell that a carrier throws from.</summary>
    public Vector3Int Stand { get; }

    /// <summary>The share of the blocks that must be dug before it is out of the ground, in steps of 5 percent.</summary>
    public float ReadyAt { get; }

    /// <summary>Its model, in place. The children named in <see cref="PartNames"/> are for its post actions.</summary>
    public SceneObject BuildModel() => design.Model.ToObject(Key, fixedView: true, Position);

    /// <summary>Its picture for the shop: the piece that was drawn first, where it consists of scattered ones.</summary>
    public Portrait Picture(int size = 256) => new(() => design.Model.FirstCluster().ToObject(Key), size, size);
}
