/*
 * Gives tests a predictable picture without drawing anything: every capture ignores the camera and
 * model and returns a new texture filled with the Colour of that moment, the screen at Size and
 * the rest at the width and height asked for.
 */
namespace Brindlemoor.Tests;

/// <summary>A renderer whose screen is one colour, at a size that a test may change.</summary>
internal sealed class PaintedScreen : IOffscreenRenderer
{
    public Vector2Int Size { get; set; } = new(54, 96);

    public Color Colour { get; set; } = Color.Hex(0x3BA4F5);

    public Texture CaptureScreen() => Filled(Size.X, Size.Y);

    public Texture Capture(Camera camera, int width, int height) => Filled(width, height);

    public Texture Capture(Camera camera, IReadOnlyList<MeshRenderer> model, int width, int height) =>
        Filled(width, height);

    private Texture Filled(int width, int height)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
            texture[x, y] = Colour;
        return texture;
    }
}
