namespace Brindlemoor.Data;

/// <summary>A store with the entries that all worlds share.</summary>
public interface IGameSettings : IPersistentDataStorage
{
    SecuredDouble Diamond { get; set; }
    SecuredLong Taps { get; set; }

    /// <summary>The id of the location being played.</summary>
    string? CurrentLocation { get; set; }
}
