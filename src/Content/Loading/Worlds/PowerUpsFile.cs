/*
 * Reads the boosts anew for each world, then gives them ids that begin with that world's id. The
 * fresh read matters because the ids are written into the objects: a set shared between worlds
 * would end up with the id of the last one.
 */
using Brindlemoor.Economy;

namespace Brindlemoor.Content.Loading;

/// <summary>content/power-ups.json: the boosts of which every world has its own set.</summary>
public sealed class PowerUpsFile
{
    private const string FileName = "power-ups.json";

    public required PowerUpGold gold;
    public required PowerUpSpeed speed;
    public required PowerUpPower power;
    public required PowerUp costReducer;

    internal static PowerUpsFile Read(ContentFolder folder, string worldId)
    {
        var set = folder.Read<PowerUpsFile>(FileName);
        Name(set.gold, nameof(gold));
        Name(set.speed, nameof(speed));
        Name(set.power, nameof(power));
        Name(set.costReducer, nameof(costReducer));
        return set;

        // The C# field name is both the JSON name and the end of the id, so renaming a field
        // changes both.
        void Name(PowerUp powerUp, string field)
        {
            powerUp.id = $"{worldId}/boost/{field}";
            powerUp.AssetName = $"{ContentFolder.Describe(FileName)}, {field}";
        }
    }
}
