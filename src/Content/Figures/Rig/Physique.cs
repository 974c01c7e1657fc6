namespace Brindlemoor.Content;

/// <summary>How a figure's parts are stretched against a worker's, so that one set of garments and clips fits all.</summary>
internal sealed record Physique(float Size, Vector3 Torso, Vector3 Arms, Vector3 Legs, float Head)
{
    public static readonly Physique Villager = new(1, Vector3.One, Vector3.One, Vector3.One, 1);
    public static readonly Physique Elder = new(1.15f, new(1.1f, 1.1f, 1.1f), new(1.1f), new(1, 0.8f, 1), 1);
    public static readonly Physique Giant = new(
        1.7f,
        new(1.9f, 1.6f, 1.9f),
        new(2, 1.9f, 2),
        new(1.8f, 1.1f, 1.6f),
        0.92f
    );
}
