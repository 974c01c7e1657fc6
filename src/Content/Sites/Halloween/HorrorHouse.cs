/*
 * Describes a ruined mansion site with its dig layers, island, climate, surroundings and
 * ornaments. Building stacks the storeys on the models that earlier calls return, but places
 * windows, dormers and trim from the foot of the house by adding up Ground, Sill and Upper, so
 * those sums must follow the storeys. Turret, Porch and Boarded finish the house, Crows belongs to
 * Scenery, and the other helpers draw one ornament each at the place Ornaments picks. The fence,
 * porch rail and crows depend on coordinates set elsewhere, which have to be kept in step by hand.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A tall clapboard mansion gone to rot, with a crooked turret, a sagging porch and a light that nobody lit.</summary>
public sealed class HorrorHouse : SiteDesign
{
    private const double Plinth = 0.8;
    private const double Ground = 2.4;
    private const double Upper = 2.1;
    /// <summary>
    /// Allowance for the cornice between the storeys, added to Ground for heights on the upper
    /// floor: 2.4 + 0.3 = 2.7. The Cornice call is not given this value, so changing it here moves
    /// the windows and trim but not the storey.
    /// </summary>
    private const double Sill = 0.3;

    private static readonly Paint Siding = 0x857A96;
    private static readonly Paint Trim = 0xD9D0BC;
    private static readonly Paint Rot = 0x4E3B36;
    private static readonly Paint Stone = 0x6A6472;
    private static readonly Paint Moss = 0x5A7A46;
    private static readonly Paint Withered = 0x8A8A52;
    private static readonly Paint Bark = 0x3E3238;
    private static readonly Paint Bone = 0xEDE4CF;
    private static readonly Paint Soot = 0x242030;
    private static readonly Paint Eerie = ((Paint)0xC6F26B).Glowing();
    private static readonly Paint Slime = ((Paint)0x8FD94A).Glowing();
    /// <summary>
    /// The with expression makes a changed copy, so Tiling.Courses keeps its own values.
    /// </summary>
    private static readonly Tiling Clapboard = Tiling.Courses with { Length = 0.32, Lift = 0.05, Variation = 0.1 };
    private static readonly RoofStyle Shingles = new(0x3E4A56, Trim.Darker(0.1), Tiling.Slates);
    private static readonly RoofStyle Spire = new(0x5B3D6E, 0x2A2430, Tiling.Slates);

    public override string Name => "Horror House";
    public override int DigWidth => 12;

    public override Stratum[] Strata =>
        [
            new(2, 0x5E5046, Grain.Pebbles),
            new(2, 0x6E5E52, Grain.Cracks, 0xEDE4CF),
            new(2, 0x4A4458, Grain.Streaks),
            new(2, 0x2F2A3C, Grain.Sparkles, 0x9BF05A),
        ];

    public override IslandStyle Island =>
        new(0x56704A, 0x4A3A36, 0x3A3548)
        {
            Cover = 0x64804E,
            Fringe = 0x2E4430,
            CornerRadius = 3.5,
        };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x45557A,
            SkyBottom = 0xD6CC98,
            NightTop = 0x070B18,
            NightBottom = 0x28384A,
            Clouds = 0x9AA2B4,
            DayStars = 0.1,
            SunTint = 0xF0F2DC,
            ShadeTint = 0xB8C8D8,
            Moonlight = 0x7A9AB4,
        };

    public override void Building(Model m)
    {
        var yard = m.Masonry(9.4, Plinth, 8.6, Stone, Tiling.Blocks, lean: 0.1).Paving(9, 8.2, 0x6E5A4A, Tiling.Planks);
        m.Forward(4.3).Steps(1.8, Plinth, 0.9, Stone.Darker(0.1));

        var house = yard.At(0.6, 0, -1.4);
        var hall = house.Masonry(6, Ground, 4.6, Siding, Clapboard);
        // Half the hall's depth of 4.6, so what is placed from here lies on the front wall.
        var front = house.Forward(2.3);
        front.Door(1, 1.8, Rot, Trim);
        front.Up(1.95).Box(1.6, 0.14, 0.5, Trim);
        front.At(-1.8, 0.8, 0).Window(0.7, 1.1, Trim, Eerie, shutters: Rot);
        Boarded(front.At(1.8, 0.8, 0));
        // After the turn, forward points out of the left wall, 3 being half the hall's width of 6,
        // and x runs along it. The further 0.4 is half the bay's depth, so its back meets the
        // wall.
        var bay = house.Turn(-90).Forward(3).At(-1.1, 0, 0.4);
        var bayTop = bay.Box(2.2, 2, 0.8, Siding.Darker(0.05));
        foreach (var pane in bay.Forward(0.4).Up(0.6).Row(2, 1))
            pane.Window(0.55, 1, Trim, Eerie);
        bayTop.Box(2.4, 0.14, 1, Trim).Wedge(2.4, 0.45, 1, Shingles.Paint);

        var floor = hall.Cornice(6.3, 4.9, Trim);
        var upper = floor.Masonry(6.1, Upper, 4.7, Siding.Lighter(0.05), Clapboard, lean: 0.06);
        // The upper storey is slightly larger than the hall, 6.1 by 4.7, so its front face is at
        // 2.35 and the side window below uses 3.05.
        var landing = house.Up(Ground + Sill).Forward(2.35);
        foreach (var spot in landing.Up(0.5).Row(3, 1.8))
            spot.Window(0.6, 0.95, Trim, Eerie);
        // The one window on this storey given a plain dark pane instead of the glowing paint.
        house.Up(Ground + Sill + 0.5).Turn(-90).Forward(3.05).Window(0.6, 0.95, Trim, 0x34304A);
        var roof = upper.GableRoof(7, 2.8, 5.6, Shingles, Siding.Darker(0.1));
        house.Up(Ground + Sill + Upper + 1).Forward(2.4).RoundWindow(0.34, Trim, Eerie);
        // Starts at the eaves, 2.4 + 0.3 + 2.1 = 4.8 above the yard. The turn faces the dormers to
        // the left and makes the row run along z, so they sit side by side on the left slope.
        foreach (var dormer in house.Up(Ground + Sill + Upper).At(-2.2, 0, -0.6).Turn(-90).Row(2, 1.9))
        {
            dormer.Box(1.1, 1.3, 1.2, Siding).GableRoof(1.4, 0.7, 1.6, Shingles, Siding);
            dormer.At(0, 0.45, 0.6).Window(0.5, 0.6, Trim, Eerie);
        }
        roof.At(1.9, -1.3, -0.8).Roll(-6).Chimney(0.6, 2, Stone).Smoke(0.6, 0x8A9480);

        // Covers the front left corner of the house, which lies at x 0.6 - 3 = -2.4 and z -1.4 +
        // 2.3 = 0.9.
        Turret(yard.At(-2.5, 0, 0.7));
        // The z of 0.9 is the line of the front wall, so the porch's own z counts outwards from
        // the house. Its x is 0.7 to the right of the door, which its railing gap allows for.
        Porch(yard.At(1.3, 0, 0.9));
    }

    public override void Scenery(Model m)
    {
        m.Path(1, Stone.Lighter(0.1), (0.2, 0, 5.8), (0.8, 0, 7.4), (-0.6, 0, 8.8), (-4.2, 0, 9.2));
        m.At(-8.2, 0, -5.2).BareTree(6.4, Bark);
        m.At(8.4, 0, -3.8).BareTree(5, Bark);
        var perch = m.At(-8.3, 0, 1.6);
        perch.BareTree(5.2, Bark.Lighter(0.1));
        // Shares x and z with the perch tree and stays below its height of 5.2. Move the two
        // together.
        Crows(m.At(-8.3, 4.6, 1.6));
        m.At(8.2, 0, 8.1).Rock(0.8, Stone, Moss);
        m.At(3.6, 0, -8.4).Rock(1, Stone.Darker(0.1), Moss);
        m.At(-8.6, 0, -1.4).Rock(0.55, Stone, Moss);

        var bog = m.At(-7.4, 0, 7.4);
        bog.PondRim(1.1, Stone);
        foreach (var bubble in bog.Up(0.2).Scatter(3, 0.6))
            bubble.Drifting(0.6, bubble.Random(2, 3)).Ball(0.12, Slime, 5);
        bog.Up(0.02).Water(1.05, Slime.Darker(0.2));
        foreach (var spot in m.At(6.4, 0, -8.2).Scatter(5, 0.8))
            spot.Mushroom(spot.Random(0.4, 0.6), 0x8FD94A);
        foreach (var spot in new Point[] { (-8.8, 0, -2.9), (8.7, 0, 0.6), (-4.8, 0, -8.7), (1, 0, -8.8) })
            m.At(spot).Bush(m.Random(0.6, 0.85), 0x5E5A40, 0x8A2E3A);
        // Six leaves at each of four spots. Pick is given its type because bare literals would
        // make it infer an integer type; where a Paint is among the arguments this is not needed.
        foreach (var spot in new Point[] { (-5.6, 0, 8.2), (6.2, 0, -6.6), (-8.6, 0, -7.8), (8.6, 0, 8.8) })
        foreach (var leaf in m.At(spot).Scatter(6, 0.8))
            leaf.Up(0.02).Scale(1, 1, 0.6).Cylinder(0.14, 0.02, m.Pick<Paint>(0xB8642E, 0x9A4A2A, 0xD9A040), 5);
        foreach (var spot in m.Verge(this, 44))
            spot.Tuft(0.45, m.Pick(Withered, Moss));
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var pumpkins = ornaments.Carried("Pumpkin", CarriedModel.Type.Pumpkin);
        foreach (var spot in new Point[] { (-1.5, 0, 6.6), (1.7, 0, 6.8), (-2.6, 0, 8.6), (4.6, 0, 7.2) })
            JackOLantern(pumpkins.At(spot).Turn(-spot.X * 8).Scale(pumpkins.Random(0.9, 1.2)));

        var graves = ornaments.Appearing("Tombstone");
        // Only the middle grave gets a cross. The angle follows z, so the three stand at about
        // -52, -42 and -33.
        foreach (
            var (spot, cross) in new (Point, bool)[]
            {
                ((7.1, 0, 3), false),
                ((8.5, 0, 4.6), true),
                ((7.2, 0, 6.2), false),
            }
        )
            Grave(graves.At(spot).Turn(-70 + spot.Z * 6), cross);

        var gallows = ornaments.Carried("Latern", CarriedModel.Type.HalloweenLight);
        // The lamp's arm reaches towards positive x, so the half turn on the right-hand one makes
        // both arms point in towards the path side: from -3.2 to about -2.3, and from 3.4 to about
        // 2.5.
        foreach (var spot in new Point[] { (-3.2, 0, 6.8), (3.4, 0, 8.8) })
            HangingLamp(gallows.At(spot).Turn(spot.X < 0 ? 0 : 180));

        var railing = ornaments.Appearing("Fence");
        // Runs round three sides of the graves, which lie between x 7.1 and 8.5 and z 3 and 6.2,
        // and leaves the side towards the house open.
        IronFence(railing, 1.1, (6.3, 0, 1.8), (9.1, 0, 1.8), (9.1, 0, 7.4), (7.8, 0, 7.4));

        var ladder = ornaments.Carried("Bone Ladder", CarriedModel.Type.BoneLadder).At(-7.4, 0, 1.8).Turn(-90);
        BoneLadder(ladder);

        var ghosts = ornaments.Appearing("Ghost");
        foreach (
            var (spot, seconds) in new (Point, double)[]
            {
                ((7.8, 1.9, 4.6), 3.2),
                ((-6, 2.6, 4.4), 4.1),
                ((4.4, 2.2, 8.6), 3.7),
            }
        )
            Ghost(ghosts.At(spot).Turn(-spot.X * 4).Bobbing(0.45, seconds));

        var coffin = ornaments.Dropped("Coffin").At(-6.2, 0, 5.6).Turn(70);
        coffin.Taper(1, 0.4, 2.1, 0.9, 2, Rot).Taper(0.9, 0.1, 2, 1, 2.1, Rot.Lighter(0.1));
        // The second bar starts from the top of the first, so it drops by the bar's 0.04 thickness
        // to make the cross lie in one plane.
        coffin.At(0, 0.52, 0).Box(0.1, 0.04, 1.2, Bone).At(0, -0.04, 0.25).Box(0.5, 0.04, 0.1, Bone);
        // Eyes peering from under the lid: 0.4 is the height at which the lid begins, and 1.06 is
        // 0.01 beyond the coffin's front end at 2.1 / 2.
        foreach (var eye in coffin.At(0, 0.4, 1.06).Mirrored())
            eye.At(0.12, 0, 0).Box(0.08, 0.05, 0.02, ((Paint)0xFFE066).Glowing());
    }

    private static void Turret(Model m)
    {
        // Stands on the same yard as the house, so the same sums line up: the hoops circle it at
        // 2.4 and 4.8, matching the top of the hall and the eaves. The wall goes on to 7.2.
        var tower = m.Tower(1.3, Ground + Sill + Upper + 2.4, Siding.Darker(0.05), Clapboard, sides: 8);
        m.Up(Ground).Hoop(1.33, 0.2, Trim, 8);
        m.Up(Ground + Sill + Upper).Hoop(1.33, 0.2, Trim, 8);
        // The flat faces of an eight-sided tower lie nearer the axis than its corners, hence 1.2
        // against a radius of 1.3. Heights count from the yard and must stay under 7.2.
        foreach (var (angle, height) in new[] { (-20.0, 0.8), (-60.0, 3.4), (10.0, 3.6), (-35.0, 5.6) })
            m.Turn(angle).Forward(1.2).Up(height).ArchedWindow(0.5, 0.9, Trim, Eerie);
        // Roll tilts what follows it in the chain, so the roof, finial and vane lean by 7 together
        // while the wall and trim stay upright.
        var cap = tower.Box(2.9, 0.2, 2.9, Trim).Roll(7).Turn(22.5).ConeRoof(1.6, 3.8, Spire, 8);
        // The beam, head and tail are drawn from this spinning model, so they turn as one about
        // the finial.
        var vane = cap.Finial(0.5, Paints.Iron).Up(-0.1).Spinning(12);
        vane.Beam((-0.5, 0, 0), (0.5, 0, 0), 0.05, Paints.Iron);
        vane.At(0.45, 0.1, 0).Turn(90).Wedge(0.05, 0.25, 0.4, Soot);
        vane.At(-0.5, 0.05, 0).Scale(1.2, 0.8, 0.4).Ball(0.14, Soot, 5);
    }

    private static void Porch(Model m)
    {
        foreach (var post in m.At(0, 0, 1.7).Row(3, 2.3))
            post.Column(0.11, Ground - 0.1, Trim, Trim.Darker(0.15));
        m.At(0, Ground - 0.1, 1).Roll(3).Pitch(-14).Box(5.4, 0.18, 2.2, Shingles.Paint.Darker(0.05));
        m.At(0, Ground - 0.2, 1.8).Box(5.2, 0.16, 0.14, Trim);
        // The two railings leave the front open from x -1.4 to 0.9. The door is in that gap, at
        // 0.6 - 1.3 = -0.7 in the porch's coordinates.
        m.Railing(0.6, Trim.Darker(0.1), (0.9, 0, 1.7), (2.3, 0, 1.7), (2.3, 0, 0.1));
        m.Roll(-8).Railing(0.6, Trim.Darker(0.1), (-2.3, 0, 1.7), (-1.4, 0, 1.7));
        Cargo.Stool(m.At(1.5, 0, 0.6).Turn(-20));
        // The sway is applied at the hanging point, so the cord and lantern below swing together.
        // The cord is 0.3 long and starts 0.3 down, so it ends at the pivot.
        var lamp = m.At(-1.5, Ground - 0.25, 0.5).Swaying(6, 3);
        lamp.Up(-0.3).Cylinder(0.02, 0.3, Paints.Iron, 3);
        lamp.Up(-1.1).Lantern(Paints.Iron, 0x9BF05A);
    }

    private static void IronFence(Model m, double height, params Point[] path)
    {
        foreach (var post in path)
            m.At(post).Box(0.2, height + 0.15, 0.2, Soot).Ball(0.12, Soot, 5);
        // Pairs each corner with the next, so four corners give three runs of two rails and a
        // single corner gives none. The path is not closed: the last point is not joined to the
        // first.
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        foreach (var level in new[] { 0.15, height - 0.2 })
            m.Up(level).Beam(from, to, 0.07, Soot);
        foreach (var bar in m.Along(0.26, path))
            bar.Cylinder(0.03, height, Paints.Iron, 4).Cone(0.06, 0.16, Paints.Iron, 4);
    }

    private static void Boarded(Model m)
    {
        // The pane is plain Soot, so this window stays dark. The planks sit 0.16 in front of it
        // and tilt opposite ways.
        m.Window(0.7, 1.1, Trim, Soot);
        foreach (var (y, angle) in new[] { (0.3, 18.0), (0.75, -14.0) })
            m.At(0, y, 0.16).Roll(angle).Vary(0.1).Box(1.05, 0.14, 0.06, Paints.PaleWood.Darker(0.2));
    }

    private static void Crows(Model m)
    {
        foreach (var (spot, seconds) in new (Point, double)[] { ((0.6, 0, 0.9), 2.6), ((-0.7, -0.9, 0.6), 3.3) })
        {
            var crow = m.At(spot).Turn(-40).Bobbing(0.06, seconds);
            crow.Scale(0.8, 0.8, 1.2).Ball(0.2, Soot, 6);
            crow.At(0, 0.2, 0.2).Ball(0.13, Soot, 5).At(0, 0, 0.12).Pitch(90).Cone(0.05, 0.16, Paints.Gold, 4);
            crow.At(0, 0.05, -0.2).Pitch(-70).Wedge(0.18, 0.04, 0.3, Soot);
        }
    }

    private static void JackOLantern(Model m)
    {
        m.Pumpkin(0.5);
        var face = m.At(0, 0.42, 0.45);
        // A cone with 3 sides, pitched to point forwards and only 0.03 deep, reads as a flat
        // triangular eye.
        foreach (var eye in face.Mirrored())
            eye.At(0.14, 0.06, 0).Pitch(90).Cone(0.08, 0.03, ((Paint)0xFFD24A).Glowing(), 3);
        face.Up(-0.12).Box(0.26, 0.06, 0.03, ((Paint)0xFFB84A).Glowing());
        face.Halo(1, 0xFF9A2E);
    }

    private static void Grave(Model m, bool cross)
    {
        m.Patch(0.55, 0x4A3A36);
        m.Forward(0.5).Scale(1, 0.5, 1).Blob(0.35, 0x4A3A36, sides: 5);
        if (cross)
        {
            // The crossbar is placed down from the top of the upright: 1.1 - 0.35 = 0.75 above the
            // ground.
            m.Box(0.16, 1.1, 0.16, 0xA8A2B4).Up(-0.35).Box(0.6, 0.14, 0.14, 0xA8A2B4);
            return;
        }
        m.Roll(-6).Box(0.62, 0.7, 0.2, 0x9C96A8, bevel: 0.08).Arch(0.62, 0.3, 0.2, 0x9C96A8);
    }

    private static void HangingLamp(Model m)
    {
        m.Box(0.5, 0.2, 0.5, Stone);
        m.Beam((0, 0, 0), (0.05, 2.5, 0), 0.16, Bark);
        m.Beam((0, 2.35, 0), (0.9, 2.5, 0), 0.12, Bark);
        m.Beam((0, 1.9, 0), (0.45, 2.42, 0), 0.09, Bark);
        // Hangs near the end of the arm, which runs out to x 0.9. Placing the cord and lantern
        // after Swaying makes them swing about this point.
        var lamp = m.At(0.85, 2.45, 0).Swaying(10, 2.8);
        lamp.Up(-0.3).Cylinder(0.02, 0.3, Paints.Iron, 3);
        lamp.Up(-0.85).Lantern(Paints.Iron, 0x9BF05A);
    }

    private static void BoneLadder(Model m)
    {
        foreach (var side in m.Row(2, 0.7))
        {
            side.Beam((0, 0, 0.9), (0, 3.6, 0.1), 0.14, Bone);
            side.At(0, 3.6, 0.1).Ball(0.12, Bone, 5);
            side.At(0, 0, 0.9).Ball(0.12, Bone, 5);
        }
        // Steps through 0.5, 1.5 up to 7.5, giving eight rungs set half a step in from the ends.
        // Height and z follow the same slope as the side beams: the first rung is at y 0.225 and z
        // 0.85, the last at 3.375 and 0.15. Because i is a double, the divisions keep their
        // fractions.
        for (var i = 0.5; i < 8; i++)
            foreach (var end in m.At(0, 3.6 * i / 8, 0.9 - 0.8 * i / 8).Mirrored())
            {
                end.Beam((-0.35, 0, 0), (0.35, 0, 0), 0.08, Bone.Darker(0.05));
                end.At(0.3, 0, 0).Ball(0.07, Bone, 4);
            }
    }

    private static void Ghost(Model m)
    {
        // This is Model's own Ghost call, not a call back into this method. The sheet, face and
        // arms are drawn from its result and share its effect and scale.
        var sheet = m.Ghost().Scale(0.9);
        Paint cloth = ((Paint)0xEEF6F2).Glowing(0x9BF0C8);
        // The points are radius and height: the cloth is widest at the hem, 0.5 at -0.7, and
        // closes to 0 at the top.
        sheet.Lathe(cloth, 9, (0.5, -0.7), (0.42, -0.3), (0.4, 0.2), (0.3, 0.55), (0, 0.7));
        // The half turn makes the cones hang point down from the hem's height of -0.7, giving it a
        // ragged edge.
        foreach (var hem in sheet.Up(-0.7).Around(5, 0.42))
            hem.Pitch(180).Cone(0.12, 0.2, cloth, 4);
        foreach (var eye in sheet.At(0, 0.3, 0.36).Mirrored())
            eye.At(0.13, 0, 0).Scale(1, 1.4, 0.5).Ball(0.07, Soot, 5);
        sheet.At(0, 0.1, 0.4).Scale(1, 1.3, 0.4).Ball(0.07, Soot, 5);
        foreach (var arm in sheet.Mirrored())
            arm.At(0.4, 0, 0.1).Roll(60).Cone(0.12, 0.4, cloth, 5);
    }
}
