/*
 * Maps three game-wide properties onto fixed keys of the store that also holds the records,
 * through the typed extension methods. A missing entry reads as the default number, or as null for
 * the location. Changes wait for Save.
 */
namespace Brindlemoor.Data;

/// <summary>A record store that also holds the game-wide entries.</summary>
public abstract class AbstractDataStorage(string path, ISerializer serializer)
    : PersistentDataStorage(path, serializer),
        IGameSettings
{
    public virtual SecuredDouble Diamond
    {
        get => this.GetSecuredDouble(Constants.DiamondKey);
        set => this.SetSecuredDouble(Constants.DiamondKey, value);
    }

    public virtual SecuredLong Taps
    {
        get => this.GetSecuredLong(Constants.TapKey);
        set => this.SetSecuredLong(Constants.TapKey, value);
    }

    public virtual string? CurrentLocation
    {
        get => this.GetString(Constants.CurrentLocationKey);
        set => this.SetString(Constants.CurrentLocationKey, value);
    }
}
