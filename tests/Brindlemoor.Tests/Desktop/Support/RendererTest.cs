using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

/// <summary>A test that looks at what the real renderer draws, from straight above a white floor 20 units wide.</summary>
public abstract class RendererTest : EngineTest
{
    private const int Side = 200;

    private readonly GameWindow window;

    protected RendererTest()
    {
        Display.Require();
        window = GameWindow.OpenHidden();
        Renderer = new Renderer(window.Gl);
        Host.ScreenSize = new Vector2Int(Side, Side);
        Host.Boot(new ServiceRegistry().Add<IOffscreenRenderer>(Renderer));
        Camera = Place(new Camera { OrthographicSize = 10 });
        Camera.Transform.Position = new Vector3(0, 50, 0);
        Camera.Transform.Angles = new Vector3(90, 0, 0);
        Place(new SunLight { ToSun = new Vector3(-1, 1, 0) });
        Floor = Tile(Vector3.Zero, 20, Color.White);
    }

    protected Renderer Renderer { get; }
    protected Camera Camera { get; }
    protected MeshRenderer Floor { get; }

    public override void Dispose()
    {
        window.Dispose();
        base.Dispose();
    }

    /// <summary>A level square that faces up.</summary>
    protected static Mesh Square(float side)
    {
        var half = side / 2;
        return new Mesh
        {
            Positions = [new(-half, 0, -half), new(-half, 0, half), new(half, 0, -half), new(half, 0, half)],
            Uvs = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)],
            Triangles = [0, 1, 2, 1, 3, 2],
        };
    }

    protected static MeshRenderer Tile(Vector3 position, float side, Color color, Shading shading = Shading.Lit)
    {
        var tile = Place(
            new MeshRenderer
            {
                Mesh = Square(side),
                Material = new Material(shading) { Color = color },
            }
        );
        tile.Transform.Position = position;
        return tile;
    }

    protected static void AssertNear(Color expected, Color actual) =>
        Assert.True((expected - actual).ToVector().Length() < 0.04f, $"Expected {expected} but saw {actual}.");

    /// <summary>Draws a frame and returns the colour over a point of the floor.</summary>
    protected Color Seen(float x, float z) => SeenIn(Renderer.CaptureScreen(), x, z);

    /// <summary>The colour over a point of the floor in a frame drawn already.</summary>
    protected Color SeenIn(Texture frame, float x, float z)
    {
        var point = Camera.WorldToScreen(new Vector3(x, 0, z));
        return frame[(int)point.X, Side - 1 - (int)point.Y];
    }
}
