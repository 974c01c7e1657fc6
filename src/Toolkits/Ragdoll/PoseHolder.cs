using Brindlemoor.Foundation;

namespace Halvex;

/// <summary>A figure's poses by name. Each template is sampled once.</summary>
[AssetMenu("Game/PoseHolder", "PoseHolder", 155)]
public sealed class PoseHolder : Asset
{
    public required Template figure;
    public List<PoseTemplate> templates = [];
    public List<ManualPose> manuals = [];

    private readonly Dictionary<PoseTemplate, Pose> cachedPose = [];

    /// <summary>A manual pose, when allowed, wins over a template of the same name.</summary>
    public Pose? GetPose(string name, bool allowManual) =>
        manuals.Find(manual => allowManual && manual.pose?.name == name)?.pose
        ?? (templates.Find(template => template.name == name) is { } found ? GetPose(found) : null);

    public Pose GetPose(PoseTemplate template) =>
        cachedPose[template] = cachedPose.GetValueOrDefault(template) ?? template.CreateFromAnimation(figure.Root);

    public void PreSetupPoses() => templates.ForEach(template => GetPose(template));
}
