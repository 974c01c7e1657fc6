namespace Brindlemoor.Platform;

/// <summary>
/// Tells triggers and listening flat boxes, once a physics step, what has come to touch them, stays and goes. It
/// comes into being with the first listener, so a game without any pays nothing.
/// </summary>
internal sealed class OverlapWatch : Component
{
    private static readonly PerBoot<OverlapWatch> current = new(() =>
    {
        var host = Scenes.Add(new SceneObject("Overlaps") { Hidden = true });
        Scenes.KeepAcrossLoads(host);
        return host.Add<OverlapWatch>();
    });

    private readonly Dictionary<HitVolume, HashSet<HitVolume>> volumes = [];
    private readonly Dictionary<FlatBox, HashSet<FlatBox>> boxes = [];

    public static OverlapWatch Current => current.Value;

    public void Watch(HitVolume volume) => volumes.TryAdd(volume, []);

    public void Watch(FlatBox box) => boxes.TryAdd(box, []);

    protected override void OnFixedUpdate()
    {
        foreach (var (volume, touching) in volumes.ToArray())
        {
            if (volume.IsDestroyed)
                volumes.Remove(volume);
            else
                Step(touching, volume.IsRunning && volume.IsTrigger, Casts.Volumes, volume, Touch, volume.Report);
        }
        foreach (var (box, touching) in boxes.ToArray())
        {
            if (box.IsDestroyed)
                boxes.Remove(box);
            else
                Step(touching, box.IsRunning, FlatCasts.Boxes, box, Touch, box.Report);
        }
    }

    private static bool Touch(HitVolume a, HitVolume b) => Collide(a, b) && a.Overlaps(b);

    private static bool Touch(FlatBox a, FlatBox b) => Collide(a, b) && a.Solid.Touches(b.Solid);

    private static bool Collide(Component a, Component b) =>
        a.Owner != b.Owner && (LayerTable.CollisionMask(a.Owner.Layer) & (1 << b.Owner.Layer)) != 0;

    private static void Step<T>(
        HashSet<T> touching,
        bool watching,
        List<T> candidates,
        T watcher,
        Func<T, T, bool> touches,
        Action<Contact, T> report
    )
        where T : Component
    {
        // Lists of live things, read once, so that a listener may enable or disable anything meanwhile.
        var now = watching ? candidates.FindAll(other => touches(watcher, other)) : [];
        foreach (var gone in touching.Where(other => !now.Contains(other)).ToArray())
        {
            touching.Remove(gone);
            report(Contact.Ended, gone);
        }
        foreach (var other in now)
            report(touching.Add(other) ? Contact.Began : Contact.Goes, other);
    }
}
