/*
 * Pairs a scene object with the kind of item it shows, so that Carrier.DoCarry can look up the
 * model for a requested type, switch it on and have it tossed, and PutItemsAway can hide it again.
 */
namespace Brindlemoor.Simulation;

/// <summary>One of the items that a carrier can hold.</summary>
public sealed class CarriedModel
{
    public required SceneObject model;
    /// <summary>
    /// Left unset this is 0, which is Tree2. DoCarry takes the first entry that matches, so of two
    /// entries with the same type the later one is not shown.
    /// </summary>
    public Type type;

    public enum Type
    {
        Tree2 = 0,
        Tree1 = 1,
        Wood = 2,
        Leather = 3,
        Flower = 4,
        BoneLadder = 5,
        WoodenLadder = 6,
        PalmLeaves = 7,
        Garden = 8,
        FlowerWhite = 9,
        FlowerRed = 10,
        PoolWaterFall = 11,
        Totem = 12,
        Skin = 13,
        Jar = 14,
        Chimney = 15,
        WinterGround = 16,
        PoolHotWater = 17,
        Masterpiece = 18,
        Rod = 19,
        Latern = 20,
        Garden2 = 21,
        Garden3 = 22,
        Totem2 = 23,
        PalmLeaves2 = 24,
        Cone = 25,
        Antena = 26,
        Grass = 27,
        BushConstruction11 = 28,
        Telescope = 29,
        PlantSpace = 30,
        Pumpkin = 31,
        HalloweenLight = 32,
        Dummy = 33,
        HalloweenHead = 34,
        SnowMan = 35,
        NoelDeer = 36,
        FlowerOnChair = 37,
        Timber = 38,
    }
}
