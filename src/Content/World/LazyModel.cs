namespace Brindlemoor.Content;

/// <summary>
/// Fetches its model when its object is first switched on. A worker has a slot for every skin and a carrier one for
/// every item, and most of them are never seen.
/// </summary>
internal sealed class LazyModel : Component
{
    public required Template Model { get; init; }

    public Action<SceneObject>? Arrived { get; init; }

    protected override void OnWake()
    {
        var model = Model.Instantiate(Transform);
        Arrived?.Invoke(model);
    }
}
