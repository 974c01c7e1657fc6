using System.Diagnostics.CodeAnalysis;
using Brindlemoor.Data;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>Knows which location is being played and which one opens next.</summary>
public sealed class LocationManager : Asset
{
    public const string ResourcePath = "Locations/LocationManager";

    private static readonly PerBoot<LocationManager> instance = new(() => Assets.Load<LocationManager>(ResourcePath));

    private LocationData? _currentLocation;

    public static LocationManager Instance => instance.Value;

    public IReadOnlyList<LocationData> locationDatas => WorldManager.Instance.AllLocations;

    /// <summary>Until one is set, the location that the last run left off at. Only setting marks a location as current.</summary>
    [AllowNull]
    public LocationData CurrentLocation
    {
        get => _currentLocation ??= FindStored();
        set
        {
            _currentLocation?.IsCurrent = false;
            _currentLocation = value;
            if (value is null)
                return;
            value.IsCurrent = true;
            Settings.DataStorage.CurrentLocation = value.id;
        }
    }

    /// <summary>The first unfinished location of this world, else of any world.</summary>
    public LocationData? NextLocation =>
        WorldManager
            .Instance.CurrentWorld.locations.Concat(locationDatas)
            .FirstOrDefault(location => !location.Completed);

    public int LastCompletedLocationIndex => WorldManager.Instance.CurrentWorld.LastCompletedLocationIndex;

    public SecuredDouble IncomForSeconds(double seconds) => CurrentLocation.IncomForSeconds(seconds);

    private LocationData FindStored() =>
        locationDatas.FirstOrDefault(location => location.id == Settings.DataStorage.CurrentLocation)
        ?? locationDatas[0];
}
