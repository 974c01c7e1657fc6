namespace Vru;

/// <summary>A plain object made on first use.</summary>
public abstract class SimpleSingleton<T>
    where T : new()
{
    private static readonly PerBoot<T> _instance = new(() => new T());

    public static T Instance => _instance.Value;
}
