/*
 * Checks when Occlusion keeps its learned answers about hidden triangles and when it lets them go.
 * Each test calls Hold with a view, then Learn, then Hold with a moved view; Hold returns true
 * when that call discards the answers.
 */
using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

public sealed class OcclusionTests
{
    /// <summary>
    /// Clip space is 2 units wide and high, so a pixel measures 2/200 by 2/100. The first case
    /// below thus slides by 3 and 2 whole pixels, the third by half a pixel, and the depth does not
    /// matter.
    /// </summary>
    private static readonly Vector2 Size = new(200, 100);

    // One triangle, wholly in the picture and hidden there; in clip units a pixel is 0.01 across and 0.02 high.
    [Theory]
    [InlineData(0.03f, 0.04f, 0.5f, true)]
    [InlineData(-0.01f, 0, -0.2f, true)]
    [InlineData(0.005f, 0, 0, false)]
    [InlineData(0, 0.03f, 0, false)]
    public void The_answers_outlast_a_slide_by_whole_pixels_alone(float x, float y, float z, bool kept)
    {
        var occlusion = new Occlusion();
        var view = Matrix4x4.CreateScale(0.1f, 0.1f, 0.01f);
        SurfaceVertex[] vertices = [At(0, 0), At(1, 0), At(0, 1)];
        occlusion.Hold(view, Size, setVersion: 1);
        occlusion.Learn([0, 0, 0], [0, 1, 2], vertices);
        Assert.True(occlusion.IsHidden(0));

        var slid = view;
        slid.Translation += new Vector3(x, y, z);
        Assert.Equal(!kept, occlusion.Hold(slid, Size, setVersion: 1));
        Assert.Equal(kept, occlusion.IsHidden(0));
        // Going back to the first view must not revive dropped answers: either Hold reports a
        // change or nothing is known.
        Assert.Equal(kept, occlusion.Hold(view, Size, setVersion: 1) is false && occlusion.IsKnown);
    }

    [Fact]
    public void The_answers_go_once_what_is_drawn_before_may_cover_less_and_are_due_again_while_the_view_slides()
    {
        var occlusion = new Occlusion();
        var view = Matrix4x4.CreateScale(0.1f, 0.1f, 0.01f);
        SurfaceVertex[] vertices = [At(0, 0), At(1, 0), At(0, 1)];
        occlusion.Hold(view, Size, setVersion: 1, beforeVersion: 1);
        occlusion.Learn([0, 0, 0], [0, 1, 2], vertices);

        // The slide is a whole pixel each way and would keep the answers by itself; the new
        // beforeVersion is what drops them.
        Assert.True(occlusion.Hold(Slid(), Size, setVersion: 1, beforeVersion: 2));
        Assert.False(occlusion.IsHidden(0));
        // New answers are not due after the first or second Hold with the new version, but are
        // after the third, although the view moves each time.
        for (var frame = 0; frame < 2; frame++)
        {
            Assert.False(occlusion.IsDue);
            occlusion.Hold(Slid(), Size, setVersion: 1, beforeVersion: 2);
        }
        Assert.True(occlusion.IsDue);

        // A pixel across and down at each frame.
        Matrix4x4 Slid()
        {
            view.Translation += new Vector3(0.01f, -0.02f, 0);
            return view;
        }
    }

    private static SurfaceVertex At(float x, float y) => new() { Position = new Vector3(x, y, 0) };
}
