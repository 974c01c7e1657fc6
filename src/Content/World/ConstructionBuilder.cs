/*
 * Assembles the whole object tree of a site from its plan. Template wraps Build, which adds the
 * ground, the village points and the ore under one root, then a lit branch with the building,
 * scenery and ornaments. The Construction component goes on the root last, with the sky colour and
 * camera framing. Deposits and ornaments come from their own builders, and the worker and carrier
 * templates from People.
 */
using Brindlemoor.Content.Sites;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content;

/// <summary>Turns the plan of a site into the construction that the game digs.</summary>
public static class ConstructionBuilder
{
    /// <summary>
    /// Degrees about the vertical axis. The village's points and the bathers of OrnamentBuilder are
    /// both turned by it.
    /// </summary>
    internal const float FacingViewer = -45;

    /// <summary>Building it also gives each ornament its picture and the share of the dig at which it is ready.</summary>
    public static Template<Construction> Template(string site, IReadOnlyList<OrnamentData> ornaments) =>
        new(() => Build(SiteCatalog.Plan(site), ornaments));

    /// <summary>
    /// Ornaments are matched to their data by name, and the first match wins. An ornament without a
    /// match gets null, which OrnamentBuilder accepts, so it is still built.
    /// </summary>
    internal static Construction Build(SitePlan plan, IReadOnlyList<OrnamentData> ornaments)
    {
        var root = new SceneObject(plan.Design.Name);
        AddGround(root.AddChild("Site"), plan);
        AddVillage(root.AddChild("Village"), plan.Map);

        var mine = root.AddChild("Ore").Add(new OreMine());
        foreach (var deposit in plan.Deposits)
            mine.Owner.AddChild(DepositBuilder.Build(deposit, plan.Framing));

        // The lamps' halos take their colour from the light baker above them.
        var lit = root.AddChild("Lit");
        lit.Add(new DayNightCycle());
        lit.Add(
            new LightBaker
            {
                bounds = plan.Light.Bounds,
                lightTex = plan.Light,
                lightColor = Color.White,
                nightColor = plan.Design.Climate.Moonlight.Color,
            }
        );
        lit.AddChild(plan.BuildBuilding()).Add(new ConstructionModel());
        var scenery = lit.AddChild(plan.BuildScenery());
        // The search includes inactive objects, so a scaffold that starts switched off still gets
        // its crew. A site without a scaffold skips the whole chain.
        scenery.GetInChildren<Scaffold>(includeInactive: true)?.Owner.Add(new ScaffoldCrew());
        foreach (var ornament in plan.Ornaments)
            lit.AddChild(
                OrnamentBuilder.Build(
                    ornament,
                    plan.Map.Grid,
                    ornaments.FirstOrDefault(data => data.name == ornament.Key)
                )
            );

        return root.Add(
            new Construction
            {
                backgroundColor = plan.Design.Climate.SkyTop.Color,
                cameraSize = plan.Framing.Size,
                offsetY = plan.Framing.OffsetY,
            }
        );
    }

    /// <summary>
    /// Describes the diggable ground. The map gets its sizes first, then one record for each cell
    /// of the plan, and is handed to the ConstructionSite already loaded.
    /// </summary>
    private static void AddGround(SceneObject site, SitePlan plan)
    {
        var (grid, look) = (plan.Map.Grid, plan.Ground);
        var map = new BlockMap
        {
            size = grid.Size,
            minDiggingSize = grid.DigMin,
            maxDiggingSize = grid.DigMax,
        };
        map.Load(
            plan.Map.Cells.Select(c => new BlockRawData(c.Coords, c.Diggable, c.Collider, c.Cheer, c.Sleep, c.Weight))
        );
        // Top and sides share one material, and the two UV rectangles pick their parts of it. The
        // layers themselves are not built here: the site gets BuildLayer as a template and an
        // empty "Layers" object as their parent.
        site.Add(
            new ConstructionSite
            {
                blockMap = map,
                localBounds = grid.Bounds,
                layerBounds = grid.DigBounds,
                entrancePoint = site.AddMarker("Entrance", grid.Centre(plan.Map.Entrance)),
                layersParent = site.AddChild("Layers").Transform,
                layerPrefab = new(BuildLayer),
                layerTopMaterial = look.Material,
                layerSideMaterial = look.Material,
                modifiedBlockMaterial = look.CrumbleMaterial,
                digVisualParams = new()
                {
                    sideUVRect = look.SideRect,
                    topUVRect = look.TopRect,
                    topUVDivs = look.TopDivs,
                },
            }
        );
    }

    /// <summary>
    /// The initializer runs before the outer Add, so the renderer is on the object before the layer
    /// that refers to it.
    /// </summary>
    internal static BlockLayer BuildLayer()
    {
        var layer = new SceneObject("Layer");
        return layer.Add(new BlockLayer { mr = layer.Add(new MeshRenderer()) });
    }

    /// <summary>
    /// Each point sits at the centre of its cell in the plan. The elder and the giant get only
    /// their posts here, as their templates go to the controllers in GameSceneBuilder.
    /// </summary>
    private static void AddVillage(SceneObject village, SiteMap map)
    {
        village.Add(new Digger());
        village.Add(
            new Village
            {
                spawnPoint = Point("Spawn", map.Spawn),
                endPoint = Point("End", map.End),
                giantPoint = Point("GiantPost", map.Giant),
                elderPoint = Point("ElderPost", map.Elder),
                malePrefab = People.Current.Man,
                femalePrefab = People.Current.Woman,
                carrierPrefab = People.Current.Carrier,
            }
        );

        Transform Point(string name, Vector3Int cell)
        {
            var point = village.AddMarker(name, map.Grid.Centre(cell));
            point.LocalAngles = new(0, FacingViewer, 0);
            return point;
        }
    }
}
