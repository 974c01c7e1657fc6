/*
 * Holds the templates for workers, carriers, elders and giants, and the functions that build them.
 * Each figure has a root with its main component, a navigation agent and one or more animated
 * models as children. Workers and carriers get their models through AddSkins, which builds the
 * first skin at once and leaves the others to LazyModel. Elders and giants get a model for each of
 * four world types straight away.
 */
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content;

/// <summary>The templates of everyone who walks a site. All sites share them, and so share their pools.</summary>
internal sealed class People
{
    /// <summary>
    /// Used for the tap sphere on the WakeTarget child, centred half a unit above the worker's
    /// feet.
    /// </summary>
    private const float SleeperTapRadius = 1.3f;

    private static readonly PerBoot<People> current = new(() => new());

    public static People Current => current.Value;

    /// <summary>
    /// Creating People builds no figure. The builders run only when a template is used, and by then
    /// WorkerSkinManager must have its skins.
    /// </summary>
    public Template<Worker> Man { get; } = new(() => BuildWorker(female: false));
    public Template<Worker> Woman { get; } = new(() => BuildWorker(female: true));
    public Template<Carrier> Carrier { get; } = new(BuildCarrier);
    public Template<Elder> Elder { get; } = new(BuildElder);
    public Template<Giant> Giant { get; } = new(BuildGiant);

    private static Worker BuildWorker(bool female)
    {
        var root = new SceneObject("Worker");
        // The worker's animator and navigation agent both start with the first skin's model. Each
        // skin is wired separately, because each model raises its own digging events.
        var model = AddSkins(root, id => Figures.Worker(id, female), worn => HearStrokes(worn, root));
        var target = root.AddChild("WakeTarget");
        target.Add(new SphereVolume { Center = new(0, 0.5f, 0), Radius = SleeperTapRadius });
        return root.Add(
            new Worker
            {
                animator = model,
                navAgent = root.Add(new NavAgent { animator = model }),
                tappable = target.Add(new WorkerTappable()),
                dustParticle = root.AddPart(Effects.DigDust(), new(0, 0.7f, 0.85f)),
                sweatParticle = root.AddPart(Effects.Sweat(), new(0, 2.05f, 0)),
                zzzParticle = root.AddPart(Effects.Zzz(), new(0, 1.3f, -0.5f)),
            }
        );
    }

    /// <summary>
    /// The worker is looked up when a stroke happens, not now: the first model is wired before
    /// BuildWorker has added the Worker to the root.
    /// </summary>
    private static void HearStrokes(WorkerAnimatorController model, SceneObject root)
    {
        model.onDiggingEvent = () => root.Require<Worker>().OnDigEvent();
        model.onStartDiggingEvent = () => root.Require<Worker>().OnStartDigging();
    }

    private static Carrier BuildCarrier()
    {
        var root = new SceneObject("Carrier");
        var model = AddSkins(root, Figures.Carrier, _ => { });
        // A carrier gets one slot for each value of CarriedModel.Type, so a new value also needs a
        // model from HeldItems.Build.
        return root.Add(
            new Carrier
            {
                animator = model,
                navAgent = root.Add(new NavAgentConstantSpeed { animator = model }),
                carriedModels = [.. Enum.GetValues<CarriedModel.Type>().Select(type => AddItem(root, type))],
            }
        );
    }

    private static CarriedModel AddItem(SceneObject carrier, CarriedModel.Type type)
    {
        var slot = carrier.AddMarker($"{type}", HeldItems.Place).Owner;
        // The slot is switched off before LazyModel is added, so the item is not built until the
        // slot is first switched on.
        slot.SetActive(false);
        slot.Add(new LazyModel { Model = new(() => HeldItems.Build(type)) });
        return new CarriedModel { model = slot, type = type };
    }

    /// <summary>Gives a figure a slot for each skin, and returns the model of the first, which it starts in.</summary>
    private static T AddSkins<T>(SceneObject figure, Func<string, T> build, Action<T> wire)
        where T : AnimatorController
    {
        // There must be at least one skin, and the order matters: the first is the one that is
        // built and visible from the start.
        var skins = WorkerSkinManager.Instance.skins;
        var first = Slot(skins[0]).AddPart(build(skins[0].id));
        wire(first);
        foreach (var skin in skins.Skip(1))
        {
            var slot = Slot(skin);
            slot.SetActive(false);
            // The callbacks can only be attached once the model exists, so wiring waits for
            // Arrived. Without it, a worker in a later skin would dig without its strokes being
            // heard.
            slot.Add(
                new LazyModel
                {
                    Model = new Template<T>(() => build(skin.id)),
                    Arrived = model => wire(model.Require<T>()),
                }
            );
        }
        return first;

        SceneObject Slot(WorkerSkin skin) => figure.AddChild(skin.id).Add(new WorkerSkinSelector { skin = skin }).Owner;
    }

    private static Elder BuildElder()
    {
        // The everyday figure is kept in a variable because the navigation agent and
        // animatorNormal must refer to the same model.
        var root = new SceneObject("Elder");
        var everyday = root.AddPart(Figures.Elder(WorldType.Earth));
        return root.Add(
            new Elder
            {
                navAgent = root.Add(new NavAgentConstantSpeed { animator = everyday }),
                animatorNormal = everyday,
                animatorHalloween = root.AddPart(Figures.Elder(WorldType.Halloween)),
                animatorChristmas = root.AddPart(Figures.Elder(WorldType.Christmas)),
                animatorNewYear = root.AddPart(Figures.Elder(WorldType.NewYear)),
            }
        );
    }

    private static Giant BuildGiant()
    {
        var root = new SceneObject("Giant");
        var everyday = root.AddPart(Figures.Giant(WorldType.Earth));
        // Centred at height 2 and 4 tall, the box reaches from the giant's feet to height 4, and
        // makes the whole root the target for taps.
        root.Add(new BoxVolume { Center = new(0, 2, 0), Size = new(2.4f, 4, 2.4f) });
        root.Add(new Ui.GiantTappable());
        return root.Add(
            new Giant
            {
                navAgent = root.Add(new NavAgentConstantSpeed { animator = everyday }),
                animatorNormal = everyday,
                animatorHalloween = root.AddPart(Figures.Giant(WorldType.Halloween)),
                animatorChristmas = root.AddPart(Figures.Giant(WorldType.Christmas)),
                animatorNewYear = root.AddPart(Figures.Giant(WorldType.NewYear)),
            }
        );
    }
}
