/*
 * Checks the playing of sprite sequences that are chosen by tag. The constructor puts two animated
 * components on one object and the animator on its child, with a sequence of three frames, one of
 * a single frame and one of none. Tests start a sequence through the static Animate or through
 * DoAnimate, let time run, then look at the shown sprite and the list of live animations.
 */
using Halvex;

namespace Brindlemoor.Tests.Ui.Widgets;

public sealed class TagAnimatorTests : EngineTest
{
    /// <summary>
    /// The sprites are blank and are told apart by reference, so each has to be an instance of its
    /// own.
    /// </summary>
    private static readonly Sprite[] Frames = [.. Enumerable.Range(0, 3).Select(_ => new Sprite(1, 1, _ => { }))];

    private readonly TagAnimator animator;
    private readonly Sheep sheep;

    public TagAnimatorTests()
    {
        var owner = Scenes.Create("Sheep");
        sheep = owner.Add(new Sheep { Renderer = owner.Add(new SpriteQuad()) });
        // This second component has no renderer and is there for its tag, which GetTags has to
        // gather along with the first one's.
        owner.Add(new Sheep { Tags = ["sleep"] });
        animator = owner
            .AddChild("Animator")
            .Add(
                new TagAnimator
                {
                    animations =
                    [
                        new() { tag = "walk", sprites = [.. Frames] },
                        new() { tag = "blink", sprites = [Frames[2]] },
                        new() { tag = "empty" },
                    ],
                }
            );
    }

    [Fact]
    public void A_sequence_shows_its_frames_evenly_and_then_finishes()
    {
        // The static call is given no animator and has to find the one on the sheep's child
        // object.
        var live = TagAnimator.Animate(sheep, "walk", 1);
        Assert.NotNull(live);
        var finished = 0;
        live.onFinished = () => finished++;
        Assert.Same(Frames[0], sheep.Renderer!.Sprite);
        Assert.Equal([live], animator.liveAnimations);

        // Three frames in 1 second last a third each, so 0.55 falls in the second, which runs from
        // 0.33 to 0.67. At 1.05 the sequence is over and its last frame stays on show.
        Host.Run(0.55);
        Assert.Same(Frames[1], sheep.Renderer.Sprite);
        Host.Run(0.5);
        Assert.Same(Frames[2], sheep.Renderer.Sprite);
        Assert.Equal(1, finished);
        Assert.Empty(animator.liveAnimations);
    }

    [Fact]
    public void A_single_frame_shows_and_leaves_the_live_list_at_once()
    {
        var live = animator.DoAnimate(sheep, "blink", 1);

        // The caller still gets an animation back, although it has already left the live list.
        Assert.NotNull(live);
        Assert.Same(Frames[2], sheep.Renderer!.Sprite);
        Assert.Empty(animator.liveAnimations);
    }

    [Fact]
    public void A_stopped_sequence_freezes_and_says_it_finished_only_when_asked()
    {
        var first = animator.DoAnimate(sheep, "walk", 1)!;
        var second = animator.DoAnimate(sheep, "walk", 1)!;
        var finished = new List<string>();
        first.onFinished = () => finished.Add("first");
        second.onFinished = () => finished.Add("second");

        first.Stop(alsoFinished: false);
        second.Stop(alsoFinished: true);
        // Two seconds would be enough to play both sequences out, so the first frame still showing
        // proves that neither went on.
        Host.Run(2);

        Assert.Equal(["second"], finished);
        Assert.Same(Frames[0], sheep.Renderer!.Sprite);
        Assert.Empty(animator.liveAnimations);
    }

    /// <summary>
    /// Each row breaks one condition: a negative time, a tag without a sequence, a sequence without
    /// sprites, a missing renderer, and an inactive animator. The sheep does offer "run", so
    /// offering a tag is not enough to play it.
    /// </summary>
    [Theory]
    [InlineData("walk", -0.1f, true, true)]
    [InlineData("run", 1, true, true)]
    [InlineData("empty", 1, true, true)]
    [InlineData("walk", 1, false, true)]
    [InlineData("walk", 1, true, false)]
    public void A_sequence_that_cannot_play_starts_nothing(string tag, float time, bool hasRenderer, bool animatorOn)
    {
        if (!hasRenderer)
            sheep.Renderer = null;
        animator.Owner.SetActive(animatorOn);

        Assert.Null(animator.DoAnimate(sheep, tag, time));
        Assert.Empty(animator.liveAnimations);
        // This sheep sits on no object, so there is nowhere to look for an animator.
        Assert.Null(TagAnimator.Animate(new Sheep(), "walk", 1));
    }

    [Fact]
    public void The_tags_on_offer_are_those_of_the_animated_components_beside_the_animator()
    {
        var local = sheep.Owner.Add(new TagAnimator());

        // Tags come in component order, both of the first sheep's and then the second's. The
        // animator on the child has no animated component beside it and offers none.
        Assert.Equal(["walk", "run", "sleep"], local.GetTags());
        Assert.Empty(animator.GetTags());
    }

    private sealed class Sheep : Component, ITagAnimated
    {
        public string[] Tags { get; init; } = ["walk", "run"];

        public SpriteQuad? Renderer { get; set; }
    }
}
