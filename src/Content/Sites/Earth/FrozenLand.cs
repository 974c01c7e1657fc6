/*
 * Describes a snowfield site: a longhouse, a store and a fish rack on a stone plinth, with an ice
 * hole, firs and winter ornaments around them. The properties supply the ground, island and light,
 * and the three drawing methods fill the models they are given. Plinth and Walls tie together the
 * parts of the building that have to meet, such as the steps with the floor and the planks with
 * the hall. Other fits rest on matching numbers, so a wall that is moved or resized needs its
 * door, windows and roof checked too.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A fishers' longhouse with a turf roof and carved gables, by an ice hole on a snowfield.</summary>
public sealed class FrozenLand : SiteDesign
{
    private const double Plinth = 1.2;
    private const double Walls = 2.6;

    private static readonly Paint Timber = 0x7A4A30;
    private static readonly Paint Turf = 0x6FAF56;
    private static readonly Paint Ice = 0xA8DDF5;
    private static readonly Paint Fir = 0x2F7F55;
    private static readonly Paint Ochre = 0xE0A63A;
    /// <summary>
    /// Both roof styles read Timber, and this one Turf as well, so they have to stay below those
    /// fields: static fields are set in the order in which they are written.
    /// </summary>
    private static readonly RoofStyle TurfRoof = new(Turf, Timber, Tiling.Thatch);
    private static readonly RoofStyle SnowRoof = new(Paints.Snow, Timber, Tiling.Slates);

    public override string Name => "Frozen Land";
    public override int DigWidth => 13;

    /// <summary>
    /// The bands add up to a DigHeight of 6. Only the top one names an accent; the others draw
    /// their grain in shades of their own paint.
    /// </summary>
    public override Stratum[] Strata =>
        [
            new(2, 0xF4F8FF, Grain.Sparkles, 0xBFE6FA),
            new(2, 0xC4E2F5, Grain.Cracks),
            new(1, 0x9CC4DE, Grain.Streaks),
            new(1, 0x66708F, Grain.Cracks),
        ];

    public override IslandStyle Island => new(Paints.Snow, 0x7F6A5A, 0x66708F) { Cover = 0xFFFFFF, Fringe = Ice };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x6AA6E0,
            SkyBottom = 0xF0F8FF,
            NightTop = 0x08183A,
            NightBottom = 0x2C6A7A,
            DayStars = 0.08,
            SunTint = 0xFFF6EC,
            ShadeTint = 0xD4E4FF,
            Moonlight = 0x5E8AB8,
        };

    public override void Building(Model m)
    {
        // The plinth reaches 5.1 from the middle, within the 5.5 that remains of 13 cells when the
        // outermost one on each side stays free.
        var floor = m.Masonry(10.2, Plinth, 10.2, Paints.Stone, Tiling.Blocks, lean: 0.1)
            .Paving(9.8, 9.8, Paints.Snow.Darker(0.04));
        // Takes its rise from Plinth, so the stairs still meet the floor when that height changes.
        m.Forward(5.1).Steps(1.8, Plinth, 1.4, Paints.Stone.Darker(0.1));

        var hall = floor.At(-0.8, 0, -0.6);
        var walls = hall.Box(7.2, Walls, 4.2, Timber.Lighter(0.1));
        // The sides are worked out from the same 7.2 by 4.2 as the box above, so the two have to
        // change together. A plank 0.06 thick set 0.03 forward has its back on the wall, and each
        // gets its own random shade.
        foreach (var side in hall.SeenSides(7.2, 4.2))
        foreach (var plank in side.Forward(0.03).Row(14, 0.5))
            plank.Box(0.42, Walls, 0.06, Timber.Shifted(plank.Random(-0.08, 0.1)));
        // Half the depth of 4.2 plus 0.05, which brings the door and windows out to about the face
        // of the planks.
        var front = hall.Forward(2.15);
        front.Door(1.1, 1.7, Ochre.Darker(0.3), Timber.Darker(0.2));
        // The filter leaves out the second of the four places, so three windows are drawn.
        foreach (var spot in front.Up(0.9).Row(4, 1.6).Where((_, i) => i != 1))
            spot.Window(0.6, 0.6, Paints.Snow, shutters: Ochre);
        var roof = walls.GableRoof(8, 3.2, 5.2, TurfRoof, Timber.Lighter(0.1));
        // The crossed boards start 0.3 below the ridge, which is 3.2 above the walls, and 0.1
        // outside the end wall at 3.6. One tilted board is drawn and its mirror image crosses it.
        foreach (var end in hall.Turn(-90).Forward(3.7).Up(Walls + 2.9).Mirrored())
            end.At(0.2, 0, 0).Roll(-35).Box(0.14, 1.1, 0.14, Timber.Darker(0.2)).Ball(0.18, Ochre, 6);
        // Starts 0.8 below the point that the roof returns, so the foot of the chimney is sunk in
        // the turf and 0.6 of its 1.4 rises above that point.
        roof.At(2, -0.8, 0).Chimney(0.6, 1.4, Paints.Stone).Smoke(0.8);

        var store = floor.At(3.2, 0, 2.8);
        var storeWalls = store.LogWalls(2.4, 1.6, 2.2, Timber);
        storeWalls.GableRoof(2.9, 1.1, 2.6, SnowRoof, Timber);
        store.Forward(1.12).Door(0.8, 1.1, Timber.Darker(0.3), Ochre, arched: false);

        var rack = floor.At(-3.6, 0, 3.4);
        foreach (var post in rack.Row(2, 2.2))
            post.Cylinder(0.09, 1.8, Timber, 5);
        rack.Up(1.7).Turn(90).Roll(90).Cylinder(0.06, 2.4, Timber, 5);
        // A fish of 0.5 hung from 1.2 reaches 1.7, the height of the pole.
        foreach (var fish in rack.Up(1.2).Row(4, 0.5))
            fish.Swaying(6, 3).Box(0.14, 0.5, 0.06, 0xA6B8C8);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, 0xDCE8F5, (0, 0, 6.2), (0, 0, 8.8));
        var hole = m.At(-7, 0, 8.2);
        hole.Water(1.1, 0x3F8FC0);
        // The chunks are centred just outside the water's radius of 1.1 and are wide enough to
        // cover its edge.
        foreach (var chunk in hole.Around(7, 1.25))
            chunk.Scale(1, 0.4, 1).Blob(0.3, Ice, sides: 5);
        // The hole lies 1.9 across and 1.2 forward of the fisher, a direction of about 58 degrees,
        // so the turn has to be worked out again if either is moved.
        m.At(-8.9, 0, 7).Turn(58).Fisher();
        m.At(8.6, 0, 6).Pine(4.6, Fir, snowy: true);
        m.At(8.8, 0, 1.4).Pine(6.2, Fir.Darker(0.1), snowy: true);
        m.At(8.2, 0, -5.2).Pine(5.4, Fir, snowy: true);
        m.At(-8.8, 0, -7.2).Pine(7, Fir, snowy: true);
        m.At(-3.2, 0, -8.8).Pine(4.8, Fir.Darker(0.05), snowy: true);
        m.At(-9.3, 0, 5.2).Crystals(1.4, Ice.Glowing());
        m.At(4.6, 0, -8.8).Rock(1, Paints.Stone, Paints.Snow);
        foreach (var spot in m.Verge(this, 30))
            spot.Scale(1, 0.5, 1).Blob(m.Random(0.2, 0.35), Paints.Snow, sides: 5);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        // The order of these calls is the order in the shop, and it also sets each model's seed,
        // here 100. An ornament inserted earlier shifts the seeds of those after it.
        var wood = ornaments.Carried("Firewood", CarriedModel.Type.Wood).At(6.8, 0, 4.2).Turn(80);
        wood.LogPile(3);
        wood.At(1.4, 0, 0).LogPile(2);

        var skins = ornaments.Carried("Leather", CarriedModel.Type.Skin).At(-6.9, 0, 3.8).Turn(90);
        foreach (var post in skins.Row(2, 1.6))
            post.Cylinder(0.08, 1.9, Timber, 5);
        skins.Up(0.5).Box(1.4, 1.2, 0.05, 0xD9B48A);

        var lamps = ornaments.Carried("Lamppost", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-1.6, 0, 6.8), (1.6, 0, 6.8) })
            lamps.At(spot).Lamppost(2, Paints.Iron);

        // The place, turn and scale are applied first, and the shared drawing is then made from
        // that point.
        Cargo.Snowman(ornaments.Carried("SnowMan", CarriedModel.Type.SnowMan).At(4.6, 0, 7.4).Turn(-20).Scale(1.7));

        var sled = ornaments.Appearing("Timber").At(-4.4, 0, 7.8).Turn(20);
        foreach (var runner in sled.Row(2, 0.9))
            runner.Box(0.1, 0.1, 2, Timber.Darker(0.2));
        sled.Up(0.3).Box(1.1, 0.12, 1.8, Ochre).Box(0.9, 0.4, 0.6, Timber);

        var deer = ornaments.Carried("WoodenDeer", CarriedModel.Type.NoelDeer).At(6.4, 0, -2).Turn(-80);
        Cargo.Deer(deer.Scale(1.8));

        var stone = ornaments.Dropped("Statue").At(-6.6, 0, -3.6).Turn(30);
        // From the stone's top at 2.6 the panel goes down to 1.2. The step of 0.26 forward puts it
        // just in front of the face, which is at most 0.25 from the middle.
        stone.Taper(0.9, 2.6, 0.5, 0.6, 0.4, Paints.Stone).Forward(0.26).Up(-1.4).Box(0.4, 0.6, 0.04, Ice.Glowing());

        // A warm spring in the snow. The bathers come along the island's edge, in front of the leather frame.
        ornaments.Appearing("Liquid").At(-8.5, 0, -1.4).Turn(15).HotPool(1.45, 0x5CC4D2, Paints.Stone, bathers: 3);
    }
}
