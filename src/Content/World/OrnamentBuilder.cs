/*
 * Builds one ornament from its plan and fits it with the extra actions that its model calls for.
 * Build makes the model, chooses the component by kind, then indexes the model's parts by name.
 * Ponds, Bath, Falls and Roof each look up their own names in that index and yield nothing if the
 * model lacks them. A model therefore gains an effect simply by containing parts with the names in
 * PartNames.
 */
using Brindlemoor.Content.Sites;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content;

/// <summary>Builds an ornament of the kind that its plan asks for, with the post actions that its parts call for.</summary>
internal static class OrnamentBuilder
{
    private const float SecondsBetweenFalls = 0.4f;
    private const float PondDepth = 0.15f;
    private const float FishShareOfPond = 0.55f;
    private const int Fish = 2;

    /// <summary>The root stays at the site's origin, so that heights in it are heights in the world.</summary>
    public static SceneObject Build(OrnamentPlan plan, SiteGrid grid, OrnamentData? data)
    {
        var root = new SceneObject(plan.Key);
        var model = root.AddChild(plan.BuildModel());
        // Only carried and dropped ornaments have a puff and a marker for where they are set down
        // from. Every other kind is just switched on.
        AbstractOrnament ornament = plan.Kind switch
        {
            OrnamentKind.Carried => new CarriedOrnament
            {
                model = model,
                particle = Puff(),
                carriedModelType = plan.Carried,
                standPosition = root.AddMarker("Stand", grid.Top(plan.Stand)),
            },
            OrnamentKind.Dropped => new TransformOrnament
            {
                model = model,
                particle = Puff(),
                from = root.AddMarker("From", plan.From),
            },
            _ => new ActiveOnlyOrnament { model = model },
        };

        // ToLookup walks the whole tree at once, so Ponds can move parts to another parent later
        // without disturbing the search. A name that is absent gives an empty sequence, not an
        // error.
        var named = Descendants(model.Transform).ToLookup(part => part.Owner.Name);
        ornament.data = data;
        // The four methods are lazy, and spreading them here is what runs them, in this order.
        // Their components therefore join the root before the ornament does.
        ornament.postActions =
        [
            .. Ponds(root, named),
            .. Bath(root, named),
            .. Falls(root, named),
            .. Roof(root, named),
        ];
        // Without data neither assignment happens, and the right-hand sides are not evaluated, so
        // no picture is made. With data, the caller's own object is changed.
        data?.percentRequired = plan.ReadyAt;
        data?.icon = new Sprite(plan.Picture());
        return root.Add(ornament).Owner;

        ParticleEmitter Puff() => root.AddPart(Effects.OrnamentPuff(), plan.Position);
    }

    /// <summary>
    /// Lists each child ahead of its own descendants and leaves out the parent itself. Parts of one
    /// name thus come in tree order, which pairs the ponds and times the waterfalls.
    /// </summary>
    private static IEnumerable<Transform> Descendants(Transform parent) =>
        parent.Children.SelectMany(child => Descendants(child).Prepend(child));

    /// <summary>
    /// The first soil goes with the first water, the second with the second, and a part without a
    /// partner is ignored.
    /// </summary>
    private static IEnumerable<AbstractOrnamentPostAction> Ponds(SceneObject root, ILookup<string, Transform> parts)
    {
        foreach (var (soil, water) in parts[PartNames.PondSoil].Zip(parts[PartNames.PondWater]))
        {
            // The dry bed shows while the rest of the ornament does not.
            soil.SetParent(root.Transform, keepWorldPose: true);
            water.SetParent(root.Transform, keepWorldPose: true);
            // The markers take the water's world position as a local one, so the root must stay
            // unmoved while it is built. Water at height 0.4 gets a bed at 0.25. The fish radius
            // comes from the X extent alone: a pond 4 wide has an extent of 2, so the radius is
            // 1.1.
            yield return root.Add(
                new WaterPostAction
                {
                    soil = soil.Owner,
                    water = water.Owner,
                    waterFrom = root.AddMarker("PondBed", water.Position - Vector3.UnitY * PondDepth),
                    fishCenter = root.AddMarker("PondSurface", water.Position),
                    fishRadius = water.Owner.Require<MeshRenderer>().Bounds.Extents.X * FishShareOfPond,
                    fishes = [.. Enumerable.Range(0, Fish).Select(_ => root.AddChild(Figures.Fish()))],
                    wave = new Template<ParticleEmitter>(Effects.Splash),
                }
            );
        }
    }

    /// <summary>
    /// All seats share one action, with the first entry and the first edge found. A model with a
    /// seat but no entry or edge makes First throw.
    /// </summary>
    private static IEnumerable<AbstractOrnamentPostAction> Bath(SceneObject root, ILookup<string, Transform> parts)
    {
        Transform[] seats = [.. parts[PartNames.BathSeat]];
        if (seats.Length == 0)
            yield break;

        // The array matters: a lazy sequence would build a second set of bathers when read again
        // below. Bather i belongs to seat i.
        var bathers = seats.Select((_, i) => root.AddPart(Figures.Bather(i))).ToArray();
        foreach (var bather in bathers)
            bather.Transform.LocalAngles = new(0, ConstructionBuilder.FacingViewer, 0);
        yield return root.Add(
            new HotWaterPoolPostAction
            {
                pos0 = parts[PartNames.BathEntry].First(),
                pos1 = parts[PartNames.BathEdge].First(),
                pos2 = seats,
                villagers = bathers,
            }
        );
    }

    private static IEnumerable<AbstractOrnamentPostAction> Falls(SceneObject root, ILookup<string, Transform> parts)
    {
        if (parts.Contains(PartNames.Waterfall))
            yield return root.Add(
                new MultipleWaterOrnamentPostAction { waterFalls = [.. parts[PartNames.Waterfall].Select(Fall)] }
            );

        // The delays run 0, 0.4, 0.8 seconds and so on, so the falls start one after another. A
        // fall without a splash part gets no spray.
        static WaterFall Fall(Transform fall, int index) =>
            new()
            {
                waterfall = fall.Owner.Require<MeshRenderer>(),
                waterParticle = fall.Find(PartNames.Splash)?.Owner.AddPart(Effects.WaterfallSpray()),
                delay = index * SecondsBetweenFalls,
            };
    }

    /// <summary>
    /// The boards are handed over in tree order.
    /// </summary>
    private static IEnumerable<AbstractOrnamentPostAction> Roof(SceneObject root, ILookup<string, Transform> parts)
    {
        if (parts.Contains(PartNames.Board))
            yield return root.Add(new WoodedRoofOrnamentPostAction { woods = [.. parts[PartNames.Board]] });
    }
}
