using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content;

/// <summary>
/// The parts of a figure while it is being dressed, each modelled around its own joint and at a worker's size. Only
/// the right arm, leg and wing are modelled; the left ones are their mirror images.
/// </summary>
/// <param name="shown">
/// The physique that the figure is shown with in the game, which decides how much of each part can be seen; none for a
/// picture, in which the figure is seen large and every side and bevel shows.
/// </param>
/// <param name="enlarged">
/// How many times larger than shapes seen small are made for the figure is seen: more for a giant or a larger window,
/// less on a large site.
/// </param>
internal sealed class FigureDraft(bool isFemale, Physique? shown = null, double enlarged = 1)
{
    public const double HeadWidth = 0.94;
    public const double HeadHeight = 0.8;
    public const double HeadDepth = 0.84;
    public const double EyeHeight = 0.36;
    public const double TorsoWidth = 0.62;
    public const double TorsoHeight = 0.6;
    public const double TorsoDepth = 0.46;
    public const double ArmLength = 0.44;
    public const double LegLength = 0.42;

    public bool IsFemale => isFemale;

    /// <summary>Stands on the neck.</summary>
    public Model Head { get; } = Part(shown, enlarged, p => p.Head);

    /// <summary>Centred between the eyes; squeezed flat to shut them.</summary>
    public Model Eyes { get; } = Part(shown, enlarged, p => p.Head);

    /// <summary>Stands on the hips.</summary>
    public Model Torso { get; } = Part(shown, enlarged, p => Largest(p.Torso));

    /// <summary>Hangs from the shoulder.</summary>
    public Model Arm { get; } = Part(shown, enlarged, p => Largest(p.Arms));

    /// <summary>Hangs from the hip.</summary>
    public Model Leg { get; } = Part(shown, enlarged, p => Largest(p.Legs));

    /// <summary>Spreads along +x from between the shoulder blades.</summary>
    public Model Wing { get; } = Part(shown, enlarged, _ => 1);

    /// <summary>What the right fist holds.</summary>
    public Model Grip { get; } = Part(shown, enlarged, _ => 1);

    /// <summary>The front of the head, at the chin.</summary>
    public Model Face => Head.Forward(HeadDepth / 2);

    /// <summary>Where a hat sits: tipped back, or its brim would hide the eyes from a camera that looks down.</summary>
    public Model Hat => Head.At(0, HeadHeight - 0.1, -0.02).Pitch(-10);

    /// <summary>The front of the torso, at the hips.</summary>
    public Model Belly => Torso.Forward(TorsoDepth / 2);

    /// <summary>The back of the torso, at the hips and facing away.</summary>
    public Model Back => Torso.Turn(180).Forward(TorsoDepth / 2);

    /// <summary>The two ears, with +x pointing away from the head.</summary>
    public IEnumerable<Model> Ears => Head.Mirrored().Select(side => side.At(HeadWidth / 2, 0.34, 0));

    /// <param name="stretch">How much the physique stretches the part beyond its overall size.</param>
    private static Model Part(Physique? shown, double enlarged, Func<Physique, float> stretch) =>
        shown is null ? new Model() : new Model().SeenSmall(enlarged * stretch(shown));

    private static float Largest(Vector3 stretch) => MathF.Max(stretch.X, MathF.Max(stretch.Y, stretch.Z));
}
