namespace Brindlemoor.Content;

/// <summary>A part of a figure, which asks for the detail that the camera about to draw it can show.</summary>
internal sealed class FigurePart : MeshRenderer
{
    public required Mannequin Figure { get; init; }

    public override void OnBeforeDraw(Camera camera) => Figure.Fit(camera);
}
