namespace Brindlemoor.Platform;

/// <summary>The first touch of two things, with the normal at each point of contact, pointing away from the other.</summary>
public sealed record Impact(SceneObject Other, IReadOnlyList<Vector3> Normals);
