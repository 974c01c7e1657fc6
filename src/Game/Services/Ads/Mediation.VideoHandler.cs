namespace Brindlemoor.Services;

public static partial class Mediation
{
    /// <summary>One request for a video. Networks send the reward and the close in either order; it pays when it has both.</summary>
    public sealed class VideoHandler
    {
        private Action? onComplete;
        private Action? onNotComplete;

        public VideoHandler(Type type, Action? onComplete, Action? onNotComplete) =>
            Setup(type, onComplete, onNotComplete);

        /// <summary>What a video is watched for. The names are part of analytics event names.</summary>
        public enum Type
        {
            None = 0,
            Offline = 1,
            Gold = 2,
            Speed = 3,
            Power = 4,
            GoldExtra = 5,
            Giant = 6,
            FreeDiamon = 7,
            TimeTravel = 8,
            CostReduce = 9,
            Spin = 10,
            LevelUp = 11,
            OreDiamond = 12,
            OreGold = 13,
            Fairy = 14,
            Manager = 15,
        }

        public Type type { get; private set; }

        public bool rewarded { get; private set; }

        public bool dismissed { get; private set; }

        public void Setup(Type type, Action? onComplete, Action? onNotComplete)
        {
            this.type = type;
            this.onComplete = onComplete;
            this.onNotComplete = onNotComplete;
            rewarded = dismissed = false;
        }

        public void Reset() => Setup(Type.None, null, null);

        public void OnRewarded()
        {
            rewarded = true;
            Log("VideoHandler.OnRewarded", "Reward received");
            if (dismissed)
                Error("VideoHandler.OnRewarded", "Rewarded event fired after Dismissed event");
            CheckReward();
        }

        public void OnDismissed()
        {
            dismissed = true;
            Log("VideoHandler.OnDismissed", "Dismissed");

            // Taken first, because paying the reward may set this handler up for the next request.
            var closed = Take(ref onNotComplete);
            CheckReward();
            closed?.Invoke();
        }

        public void OnDisplayFailed()
        {
            Log("VideoHandler.OnDisplayFailed", "Dimissing...");
            var failed = onNotComplete;
            Reset();
            failed?.Invoke();
        }

        private static Action? Take(ref Action? action) => Interlocked.Exchange(ref action, null);

        private void CheckReward()
        {
            if (!rewarded || !dismissed)
                return;

            Log("VideoHandler.CheckReward", "Delivering reward...");
            Take(ref onComplete)?.Invoke();
        }
    }
}
