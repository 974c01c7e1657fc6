/*
 * Boots an empty engine for each wanted site, captures SiteMockUp in four states side by side on
 * one texture, and adds a row with the shop pictures of the site and its ornaments. No game is
 * played, so the sheets need only the design. A line of figures for each site goes to the error
 * stream.
 */
using Brindlemoor.Content.Sites;

namespace Brindlemoor.Playtest;

/// <summary>One contact sheet a site: untouched, half dug, finished by day and by night, over its shop pictures.</summary>
internal sealed class SiteSheetsScene : IGalleryScene
{
    public string Name => "sheet";

    public void Shoot(Studio studio)
    {
        foreach (var design in SiteCatalog.Designs.Where(design => studio.Wants(design.Name)))
        {
            using var host = studio.Boot();
            var plan = SiteCatalog.Plan(design.Name);
            var (width, height) = studio.Size;
            // The site and its ornaments share the sheet's width as squares: 4 * 540 with 5
            // ornaments gives 2160 / 6 = 360 each. Division rounds down, so a few pixels may stay
            // empty at the end of the row.
            var side = 4 * width / (plan.Ornaments.Count + 1);
            var sheet = new Texture(4 * width, height + side);
            (float Dug, bool Night)[] states = [(0, false), (0.5f, false), (1, false), (1, true)];
            foreach (var (i, (dug, night)) in states.Index())
            {
                var site = SiteMockUp.Build(plan, dug, night);
                Scenes.Add(site);
                host.Step();
                sheet.Write(i * width, 0, width, height, App.Service<IOffscreenRenderer>().CaptureScreen().Pixels);
                // State 2 is the finished site by day. Summary has to run while that site still
                // stands, as it counts the live renderers.
                if (i == 2)
                    Console.Error.WriteLine(Summary(plan));
                // Must be gone before the next state is added, or both would be in the capture and
                // in the triangle count.
                site.DestroyNow();
            }

            foreach (
                var (i, picture) in plan.Ornaments.Select(o => o.Picture(side)).Prepend(plan.Picture(side)).Index()
            )
            {
                picture.Prepare();
                sheet.Write(i * side, height, side, side, picture.Pixels);
            }
            studio.Save(design.Name, sheet, keepAlpha: false);
        }
    }

    private static string Summary(SitePlan plan)
    {
        var triangles = MeshRenderer
            .Live.Where(part => part.Owner.GetInParents<RendererGroup>() is null)
            .Sum(renderer => renderer.Mesh?.TriangleCount ?? 0);
        var ornaments = string.Join(", ", plan.Ornaments.Select(o => $"{o.Key} {o.ReadyAt:0%}"));
        return $"{plan.Design.Name}: {plan.Map.Diggable.Count} blocks in {plan.Design.DigHeight} layers, {triangles} triangles; {ornaments}";
    }
}
