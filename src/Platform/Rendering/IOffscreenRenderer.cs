namespace Brindlemoor.Platform;

/// <summary>Draws into pictures in place of the window. A host that draws nothing does not offer it.</summary>
public interface IOffscreenRenderer
{
    /// <summary>What the window shows: every camera and canvas, at the size of the screen.</summary>
    Texture CaptureScreen();

    /// <summary>Only <paramref name="model"/>, in standard daylight. It need not be part of a scene.</summary>
    Texture Capture(Camera camera, IReadOnlyList<MeshRenderer> model, int width, int height);
}
