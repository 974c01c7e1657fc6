namespace Brindlemoor.Platform;

/// <summary>Leads from interface objects and their components to their rectangles.</summary>
public static class BoxExtensions
{
    extension(SceneObject owner)
    {
        public AnchoredRect Box =>
            owner.Transform as AnchoredRect ?? throw new InvalidOperationException($"{owner.Name} has no rectangle.");
    }

    extension(Component component)
    {
        public AnchoredRect Box => component.Owner.Box;
    }
}
