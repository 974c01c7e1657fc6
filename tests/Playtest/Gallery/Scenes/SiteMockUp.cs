/*
 * Builds a still model of a site from its SitePlan, with camera, people and baked light, for
 * SiteSheetsScene to capture. Build drops the first share of the diggable cells, and what is left
 * decides the scaffold's height, the ground, the deposits, the camera's aim and where people
 * stand. Ornaments go by their own ReadyAt instead. The caller adds the returned object to the
 * scene and destroys it.
 */
using Brindlemoor.Content;
using Brindlemoor.Content.Modelling;
using Brindlemoor.Content.Sites;
using Brindlemoor.Simulation;

namespace Brindlemoor.Playtest;

/// <summary>A site frozen at some point of its dig. It needs no location, save or interface, only the design.</summary>
internal static class SiteMockUp
{
    private const float CameraDistance = 80;

    public static SceneObject Build(SitePlan plan, float dug, bool night)
    {
        var grid = plan.Map.Grid;
        // The map must list its cells in digging order, as the cut below takes them from the front
        // and the first one left gives the height of the dig.
        var order = plan.Map.Cells.Where(cell => cell.Diggable).Select(cell => cell.Coords).ToList();
        // The cast rounds down: half of 25 blocks is 12.5, so 12 go and 13 stay. A share outside 0
        // to 1 would put the cut outside the list.
        var left = order[(int)(order.Count * dug)..];
        // -1 means that nothing is left to dig; AddPeople tells a finished site by it.
        var remainHeight = left.Count > 0 ? left[0].Y : -1;

        var site = plan.BuildScenery();
        site.GetInChildren<Scaffold>()?.LowerTo(remainHeight);
        site.AddChild(plan.BuildBuilding());
        AddGround(site, plan, left, crumbling: dug > 0);
        // A deposit is shown whole as long as any one of its cells is left.
        foreach (var deposit in plan.Deposits.Where(deposit => deposit.Cells.Any(left.Contains)))
            site.AddChild(deposit.BuildModel()).Transform.LocalPosition = deposit.Position;
        foreach (var ornament in plan.Ornaments)
        {
            // An ornament that is not ready yet still gives the site its pond soil, if it has any;
            // the rest of its model is left out.
            var model = ornament.BuildModel();
            if (ornament.ReadyAt <= dug)
                site.AddChild(model);
            else
                model.Transform.Find(PartNames.PondSoil)?.SetParent(site.Transform, keepWorldPose: true);
        }

        var camera = site.AddChild("Camera").Add(new Camera { OrthographicSize = plan.Framing.Size });
        camera.Transform.LocalRotation = GameView.Rotation;
        camera.Transform.LocalPosition = plan.Framing.Aim(grid, remainHeight) + GameView.ToCamera * CameraDistance;
        AddPeople(site, plan.Map, remainHeight);
        site.Add(
                new LightBaker
                {
                    bounds = plan.Light.Bounds,
                    lightTex = plan.Light,
                    lightColor = Color.White,
                    nightColor = plan.Design.Climate.Moonlight.Color,
                }
            )
            .ApplyLight();
        LightBaker.Slide(night ? 1 : 0);
        return site;
    }

    // For scale, and to show where the map sends people.
    private static void AddPeople(SceneObject site, SiteMap map, int remainHeight)
    {
        // Takes one cheering cell in six, starting with the fourth: indices 3, 9, 15 and so on.
        var cheering = map.Cells.Where(cell => cell.Cheer).Select(cell => cell.Coords).Where((_, i) => i % 6 == 3);
        foreach (var (i, cell) in (remainHeight < 0 ? cheering : [map.Spawn, map.Grid.Landing(remainHeight)]).Index())
        {
            var worker = site.AddChild(Figures.Worker(Figures.SkinIds[0], female: i % 2 == 1).Owner).Transform;
            (worker.LocalPosition, worker.LocalAngles) = (map.Grid.Top(cell), new Vector3(0, -45, 0));
        }
    }

    private static void AddGround(SceneObject site, SitePlan plan, List<Vector3Int> left, bool crumbling)
    {
        var (grid, look) = (plan.Map.Grid, plan.Ground);
        // Zip ends with the shorter list, so the next blocks to go get one crumble stage each
        // until the stages run out. The layers below skip just as many, or those blocks would be
        // drawn twice.
        var damaged = crumbling ? left.Zip(CrumbleRenderer.Stages).ToList() : [];
        foreach (var (cell, strength) in damaged)
        {
            var block = site.AddChild("Block").Add(CrumbleRenderer.For(strength));
            (block.Material, block.Transform.LocalPosition) = (look.CrumbleMaterial, grid.Centre(cell));
        }

        var mapping = new ConstructionSite.DigVisualParams
        {
            sideUVRect = look.SideRect,
            topUVRect = look.TopRect,
            topUVDivs = look.TopDivs,
        };
        foreach (var layer in left.Skip(damaged.Count).GroupBy(cell => cell.Y))
        {
            // The array covers the dig without its margin: with a margin of 3, a cell at X 3 lands
            // in column 0. A diggable cell inside the margin would fall outside the array.
            var solid = new bool[grid.DigWidth, grid.DigWidth];
            foreach (var cell in layer)
                solid[cell.X - grid.Margin, cell.Z - grid.Margin] = true;
            var mesh = ConstructionSiteMeshBuilder.CreateLayerMesh(
                solid,
                grid.DigBounds,
                grid.DigHeight,
                layer.Key,
                mapping
            );
            site.AddChild("Layer").Add(new MeshRenderer { Mesh = mesh, Material = look.Material });
        }
    }
}
