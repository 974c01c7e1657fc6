namespace Brindlemoor.Data;

/// <summary>Flags that last for one run.</summary>
public static class SessionSettings
{
    private static readonly PerBoot<bool> appPausedByAds = new();

    public static bool AppPausedByAds
    {
        get => appPausedByAds.Value;
        set => appPausedByAds.Value = value;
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
}
