/*
 * Supplies a set of ornament templates that hold only empty objects and the references between
 * them. Build gives Blank a function for each kind, which makes the children that kind refers to.
 */
using Brindlemoor.Simulation;

namespace Brindlemoor.Content;

/// <summary>An ornament of each kind with an empty model, to start an ornament from by hand.</summary>
internal static class BlankOrnaments
{
    public static PrefabResources Build() =>
        new()
        {
            activingOrnament = Blank(root => new ActiveOnlyOrnament { model = root.AddChild("Model") }),
            carryOrnament = Blank(root => new CarriedOrnament
            {
                model = root.AddChild("Model"),
                standPosition = root.AddChild("Stand").Transform,
            }),
            transformOrnament = Blank(root => new TransformOrnament
            {
                model = root.AddChild("Model"),
                from = root.AddChild("From").Transform,
            }),
        };

    /// <summary>
    /// The root must exist first, because create hangs the children on it before the finished
    /// ornament is added to it.
    /// </summary>
    private static Template<TOrnament> Blank<TOrnament>(Func<SceneObject, TOrnament> create)
        where TOrnament : AbstractOrnament =>
        new(() =>
        {
            var root = new SceneObject(typeof(TOrnament).Name);
            return root.Add(create(root));
        });
}
