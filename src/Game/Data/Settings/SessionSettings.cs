namespace Brindlemoor.Data;

/// <summary>Flags that last for one run.</summary>
public static class SessionSettings
{
    private static readonly PerBoot<State> state = new(() => new());

    public static bool AppPausedByAds
    {
        get => state.Value.AppPausedByAds;
        set => state.Value.AppPausedByAds = value;
    }

    /// <summary>Answers its value once, and the opposite ever after.</summary>
    public sealed class Trigger(bool value)
    {
        private bool triggered;

        public bool Use()
        {
            var answer = value;
            if (!triggered)
                (triggered, value) = (true, !value);
            return answer;
        }
    }

    private sealed class State
    {
        public bool AppPausedByAds;
    }
}
