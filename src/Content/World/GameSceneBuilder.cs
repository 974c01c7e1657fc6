/*
 * Builds the objects that the game scene starts with: the controllers, the camera rig and the
 * interface. Build makes the rig first because the interface needs its camera, but returns the
 * controllers ahead of both. The prefabs of giants, elders and effects are handed over as
 * templates. No site is built here.
 */
using Brindlemoor.Content.Interface;
using Brindlemoor.Content.Modelling;
using Brindlemoor.Content.Sites;
using Brindlemoor.Foundation;
using Brindlemoor.Simulation;
using Vru.pooling;

namespace Brindlemoor.Content;

/// <summary>The scene in which the game is played. The current location's construction joins it when it starts.</summary>
public static class GameSceneBuilder
{
    /// <summary>
    /// The camera stands this far from the rig's origin and sees twice as far, so the origin lies
    /// midway through its depth.
    /// </summary>
    private const float CameraDistance = 100;
    private const float CameraFollowSeconds = 1.5f;

    /// <summary>Two or three taps a second hold the boost at its top.</summary>
    private const float SecondsBoostedPerTap = 0.5f;
    /// <summary>
    /// The curve rises evenly from 0 to 1 over this time, so 0.4 seconds gives half the boost.
    /// </summary>
    private const float SecondsToFullBoost = 0.8f;

    /// <summary>The game controller comes first: it loads the worlds that everything else reads on waking.</summary>
    public static IEnumerable<SceneObject> Build()
    {
        var rig = BuildCameraRig();
        return [BuildControllers(), rig.Owner, GameInterface.Build(rig.cam)];
    }

    private static SceneObject BuildControllers()
    {
        var root = new SceneObject("Game");
        // The initializer is evaluated before the outer Add, so the four controllers exist and are
        // linked by the time GameController joins the root.
        root.Add(
            new GameController
            {
                constructionController = root.AddChild("Constructions")
                    .Add(new ConstructionController { levelCompletedParticlePrefab = new(Effects.Confetti) }),
                giantController = root.AddChild("Giants")
                    .Add(
                        new GiantController
                        {
                            giantPrefab = People.Current.Giant,
                            dustParticlePrefab = new(Effects.GiantSmash),
                        }
                    ),
                elderController = root.AddChild("Elders")
                    .Add(new ElderController { elderPrefab = People.Current.Elder }),
                currencyController = root.Add(new CurrencyController()),
            }
        );
        root.AddChild("Pool set-up").Add(new PoolingMasterLoader());
        root.Add(new MiscController());
        root.Add(new InputManager());
        root.Add(
            new TapProcessor
            {
                tapInterpolantCurve = Curve.Linear(0, 0, SecondsToFullBoost, 1),
                noTapCountdownDuration = SecondsBoostedPerTap,
            }
        );
        // One template for each stage, in the order of CrumbleRenderer.Stages. To add or drop a
        // stage, change that list.
        root.AddChild("CrumblingBlocks")
            .Add(new ModifiedBlocksManager { prefabs = [.. CrumbleRenderer.Stages.Select(CrumblingBlock)] });
        return root;
    }

    /// <summary>
    /// The strength is captured by the template and sets both the block's alpha and its renderer,
    /// so the two agree.
    /// </summary>
    internal static Template<ModifiedBlock> CrumblingBlock(double strength) =>
        new(() =>
        {
            var cube = new SceneObject("CrumblingBlock");
            return cube.Add(
                new ModifiedBlock { alpha = strength, meshRenderer = cube.Add(CrumbleRenderer.For(strength)) }
            );
        });

    private static CameraController BuildCameraRig()
    {
        // Moving the rig moves the camera with it, since the camera is a child at a fixed offset
        // along the line of sight.
        var rig = new SceneObject("CameraRig");
        var eye = rig.AddMarker("Camera", GameView.ToCamera * CameraDistance);
        eye.LocalRotation = GameView.Rotation;
        return rig.Add(
            new CameraController
            {
                cam = eye.Owner.Add(new Camera { Far = 2 * CameraDistance }),
                camExtra = eye.Owner.Add(new CameraExtra { showGizmos = false }),
                moveDuration = CameraFollowSeconds,
            }
        );
    }
}
