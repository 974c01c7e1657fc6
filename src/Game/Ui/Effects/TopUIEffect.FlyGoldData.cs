using Vru.pooling;

namespace Brindlemoor.Ui;

public sealed partial class TopUIEffect
{
    /// <summary>A handful of icons that spring apart and then fly into a counter, and the credit that they carry.</summary>
    internal sealed class FlyGoldData(Action? credit)
    {
        private const float BurstRadius = 180;

        private readonly List<Tween> tweens = [];
        private readonly List<SceneObject> goldObjects = [];

        /// <param name="HomeDelay">Draws how long an icon hovers between its burst and its way home.</param>
        public readonly record struct Timing(
            int Icons,
            float BurstSeconds,
            float HomeSeconds,
            Func<float>? HomeDelay = null
        );

        /// <param name="onLanded">Runs when the last-spawned icon lands; slower ones may still be in the air.</param>
        public void Launch(Template icon, Transform anchor, Vector3 from, Timing timing, Action onLanded)
        {
            for (var i = 1; i <= timing.Icons; i++)
            {
                var flyer = PoolingMaster.Spawn(icon, anchor, false);
                goldObjects.Add(flyer);
                flyer.Box.Anchors = Anchors.Center;
                flyer.Box.Pivot = new Vector2(0.5f);
                flyer.Transform.Position = from;

                var (y, x) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
                var landing = i == timing.Icons ? onLanded : null;
                tweens.Add(
                    flyer
                        .Transform.TweenPosition(from + BurstRadius * new Vector3(x, y, 0), timing.BurstSeconds)
                        .Eased(Ease.QuadOut)
                        .Then(() => FlyHome(flyer, timing, landing))
                );
            }
        }

        public void Credit() => credit?.Invoke();

        /// <summary>Takes every icon out of the air, without a landing.</summary>
        public void Abort()
        {
            foreach (var tween in tweens)
                tween.Stop();
            foreach (var icon in goldObjects.Where(icon => icon.Exists()))
                PoolingMaster.Despawn(icon);
            goldObjects.Clear();
        }

        private void FlyHome(SceneObject flyer, Timing timing, Action? onLanded) =>
            tweens.Add(
                flyer
                    .Transform.TweenLocalPosition(Vector3.Zero, timing.HomeSeconds)
                    .After(timing.HomeDelay?.Invoke() ?? 0)
                    .Eased(Ease.QuadIn)
                    .Then(() =>
                    {
                        goldObjects.Remove(flyer);
                        PoolingMaster.Despawn(flyer);
                        onLanded?.Invoke();
                    })
            );
    }
}
