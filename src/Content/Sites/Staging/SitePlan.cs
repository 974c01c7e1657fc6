using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Everything that the game needs of a site, worked out from its design.</summary>
public sealed class SitePlan
{
    private const float LastOpenOrnamentAt = 0.8f;

    // A hair's breadth straight away from the camera, so that ground wins wherever it lies flush with a wall.
    private static readonly Vector3 BehindGround = -GameView.ToCamera * 0.02f;

    private readonly Model building = new(seed: 1);
    private readonly Model scenery = new(seed: 2);
    private readonly IslandOutline outline;

    public SitePlan(SiteDesign design)
    {
        Design = design;
        var ornaments = new OrnamentList();
        design.Building(building);
        design.Scenery(scenery);
        design.Ornaments(ornaments);

        var grid = new SiteGrid(design.DigWidth, design.DigHeight, design.Margin);
        var everything = ornaments
            .Designs.Select(o => o.Model)
            .Append(building)
            .Append(scenery)
            .SelectMany(m => m.AllFaces);
        outline = new IslandOutline(design.IslandWidth, design.Island.CornerRadius);
        Map = new SiteMap(grid, outline, new Occupancy(grid, building.AllFaces), new Occupancy(grid, everything));
        Ornaments =
        [
            .. ornaments.Designs.Select(
                (o, i) => new OrnamentPlan(o, Map, LastOpenOrnamentAt * (i + 1) / ornaments.Designs.Count)
            ),
        ];
        Deposits = DepositPlan.Scatter(Map);
        Ground = new GroundLook(design);
        Framing = Framing.Of(grid, outline, building);

        var lit = grid.Bounds.Including(building.Bounds);
        Light = new LampLight(lit with { Size = lit.Size + new Vector3(8) }, everything);
    }

    public SiteDesign Design { get; }
    public SiteMap Map { get; }
    public GroundLook Ground { get; }
    public IReadOnlyList<DepositPlan> Deposits { get; }
    public IReadOnlyList<OrnamentPlan> Ornaments { get; }
    public LampLight Light { get; }
    public Framing Framing { get; }

    public SceneObject BuildBuilding()
    {
        var model = building.ToObject("Building", fixedView: true);
        model.Transform.LocalPosition = BehindGround;
        return model;
    }

    /// <summary>The island with all that stands on it, its sky and sun, and the <see cref="Scaffold"/>.</summary>
    public SceneObject BuildScenery()
    {
        var root = new SceneObject("Scenery");
        Design.Climate.ApplyTo(root);
        root.AddChild(BuildIsland());
        root.AddChild(Scaffold.Build(Map.Grid));
        return root;
    }

    /// <summary>The finished site on its island, as a model for pictures.</summary>
    public SceneObject BuildFinished()
    {
        var site = BuildIsland();
        site.AddChild(BuildBuilding());
        foreach (var ornament in Ornaments)
            site.AddChild(ornament.BuildModel());
        return site;
    }

    /// <summary>A picture of the finished site on its island.</summary>
    public Portrait Picture(int size = 384) => SiteCatalog.Picture(Design.Name, size);

    private SceneObject BuildIsland()
    {
        var model = new Model(seed: Design.Name.Sum(letter => letter));
        IslandModel.Draw(model, outline, Design.Island);
        var island = model.ToObject("Island", fixedView: true);
        island.AddChild(scenery.ToObject("Props", fixedView: true));
        return island;
    }
}
