namespace Brindlemoor.Content.Modelling;

/// <summary>A piece of a model that becomes a child object, with its pivot at <paramref name="Origin"/>.</summary>
public sealed record ModelPart(string Name, Vector3 Origin, Model Model, Action<SceneObject>? Dress);
