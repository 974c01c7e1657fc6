/*
 * Supplies clothes, hats and wings that costumes put over a body. Each method adds shapes to the
 * draft's anchors and returns the draft, so garments chain with one another and with those in
 * `Anatomy`. Sizes derive from the body constants of `FigureDraft` where a piece has to fit
 * closely, with a small margin so that it covers the surface below. Few methods build on others:
 * `Belt` and `Dungarees` both finish with `Band`.
 */
using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.FigureDraft;

namespace Brindlemoor.Content;

/// <summary>Clothes and hats that several outfits share.</summary>
internal static class Garments
{
    extension(FigureDraft f)
    {
        /// <summary>A stripe around the torso.</summary>
        public FigureDraft Band(Paint paint, double y, double height = 0.1)
        {
            // The extra 0.03 in width and depth keeps the band just outside the shirt; at equal
            // size the surfaces would coincide and flicker.
            f.Torso.Up(y).Box(TorsoWidth + 0.03, height, TorsoDepth + 0.03, paint);
            return f;
        }

        public FigureDraft Belt(Paint paint)
        {
            // The buckle runs from 0.1 to 0.26 and the belt from 0.12 to 0.24, so it stands out by
            // 0.02 above and below.
            f.Belly.Up(0.1).Box(0.18, 0.16, 0.08, Dye.Gold);
            return f.Band(paint, 0.12, 0.12);
        }

        public FigureDraft Buttons(params Paint[] paints)
        {
            // Runs downwards from 0.42 in steps of 0.16, so three buttons sit at 0.42, 0.26 and
            // 0.1, and a fourth would fall below the torso.
            foreach (var (i, paint) in paints.Index())
                f.Belly.Up(0.42 - 0.16 * i).Ball(0.065, paint, 5);
            return f;
        }

        public FigureDraft Dungarees(Paint paint)
        {
            // Front and back get the same bib and straps. The straps begin at 0.36, slightly below
            // the bib's top at 0.38, so they join.
            foreach (var side in (Model[])[f.Belly, f.Back])
            {
                side.Forward(-0.02).Box(0.42, 0.38, 0.07, paint);
                foreach (var strap in side.Row(2, 0.32))
                    strap.At(0, 0.36, -0.03).Box(0.1, 0.24, 0.07, paint);
            }
            return f.Band(paint, 0, 0.22);
        }

        public FigureDraft Skirt(Paint paint, Paint? hem = null, double length = 0.2)
        {
            var bottom = f.Torso.Up(-length).Scale(1, 1, 0.86);
            // The height makes up for the lowered start, so the waist stays at 0.17 for each
            // length: by default the skirt goes from -0.2 to 0.17.
            bottom.Cone(0.56, length + 0.17, paint, 8, top: 0.44);
            if (hem is { } trim)
                bottom.Up(-0.02).Cone(0.59, 0.1, trim, 8, top: 0.56);
            return f;
        }

        public FigureDraft Cape(Paint outside, Paint lining)
        {
            var hem = f.Back.At(0, -0.26, 0.24).Pitch(-15);
            hem.Taper(1.06, 0.86, 0.05, 0.66, 0.05, outside);
            // On the back anchor forward points away from the body, so -0.04 brings the lining to
            // the inner side. It is a little smaller than the outer cloth, which leaves a border.
            hem.Forward(-0.04).Taper(1.02, 0.84, 0.04, 0.62, 0.04, lining);
            return f;
        }

        public FigureDraft Collar(Paint paint, double radius = 0.36)
        {
            f.Torso.Up(TorsoHeight - 0.07).Scale(1, 1, 0.9).Hoop(radius, 0.2, paint, 8);
            return f;
        }

        public FigureDraft Cuffs(Paint paint)
        {
            // The cuff starts 0.01 below the end of the sleeve made by `Trunk` and so hides the
            // seam to the hand; the leg cuff does the same above the shoe.
            f.Arm.Up(0.13 - ArmLength).Box(0.28, 0.1, 0.3, paint);
            f.Leg.Up(0.14 - LegLength).Box(0.3, 0.08, 0.33, paint);
            return f;
        }

        /// <summary>A necklace of big beads.</summary>
        public FigureDraft Beads(params Paint[] paints)
        {
            // Nine beads take the paints in turn: with three paints each is used three times. At
            // least one paint is required, as the remainder by zero throws.
            foreach (var (i, bead) in f.Torso.At(0, 0.45, 0.03).Pitch(20).Around(9, 0.33).Index())
                bead.Ball(0.1, paints[i % paints.Length], 5);
            return f;
        }

        /// <summary>Tells a woman from a man where a mask hides the hair.</summary>
        public FigureDraft Bow(Paint paint, double y = HeadHeight)
        {
            if (!f.IsFemale)
                return f;
            // Both loops are mirrored around the knot, so its place and tilt carry the whole bow.
            var knot = f.Head.At(-0.24, y + 0.12, 0.24).Roll(-18).Ball(0.1, paint.Darker(), 5);
            foreach (var side in knot.Mirrored())
                side.Extrude(0.14, paint, (0, 0), (0.26, -0.17), (0.32, 0), (0.26, 0.17));
            return f;
        }

        public FigureDraft BrimmedHat(Paint paint, Paint band, double brim, double height)
        {
            // `brim` should exceed 0.53, the size of the band, or the hat has no visible rim.
            f.Hat.Cone(brim, 0.07, paint.Darker(0.06), 12, top: brim - 0.06)
                .Cylinder(0.53, 0.1, band, 12)
                .Dome(0.52, height, paint, 12);
            return f;
        }

        /// <summary>A tall cone with a crooked tip, on a wide brim.</summary>
        public FigureDraft SorcerersHat(Paint paint, Paint band)
        {
            f.Hat.Cone(0.8, 0.08, paint, 10, top: 0.7)
                .Cone(0.5, 0.15, band, top: 0.44)
                .Tube(0.8, 0.04, paint, 8, (0, 0, 0), (0, 0.26, 0), (0.05, 0.52, -0.04), (0.26, 0.72, -0.1));
            return f;
        }

        /// <summary>A soft cap whose tip flops to one side and ends in a bobble.</summary>
        public FigureDraft StockingCap(Paint paint, Paint trim, Paint bobble)
        {
            // The tube's first point lies 0.04 below the top of the trim, which hides the joint.
            // The bobble follows the tube and sits on its last point.
            f.Hat.Up(-0.04)
                .Box(1.1, 0.2, 1, trim, bevel: 0.08)
                .Tube(
                    0.88,
                    0.12,
                    paint,
                    8,
                    (0, -0.04, 0),
                    (-0.02, 0.18, 0),
                    (-0.16, 0.42, -0.04),
                    (-0.42, 0.48, -0.1),
                    (-0.62, 0.3, -0.14)
                )
                .Ball(0.16, bobble, 6);
            return f;
        }

        /// <summary>A band round the head with a fan of feathers or leaves behind it.</summary>
        public FigureDraft Headdress(Paint band, params Paint[] feathers)
        {
            f.Head.Up(0.62).Box(HeadWidth + 0.13, 0.13, HeadDepth + 0.15, band, bevel: 0.04);
            foreach (var (i, feather) in feathers.Index())
            {
                // Spreads the feathers 27 apart around the upright: five get -54, -27, 0, 27 and
                // 54. Dividing by 2.0 keeps the half step that an even number needs; whole
                // division would tip the fan to one side.
                f.Head.At(0, 0.66, -0.2)
                    .Pitch(-10)
                    .Roll(27 * (i - (feathers.Length - 1) / 2.0))
                    .Extrude(0.07, feather, (0, 0), (0.15, 0.55), (0, 0.84), (-0.15, 0.55));
            }
            return f;
        }

        public FigureDraft ButterflyWings(Paint upper, Paint lower, double size = 1)
        {
            var wing = f.Wing.Scale(size);
            wing.Extrude(0.04, upper, (0, 0), (0.6, 0.06), (0.92, 0.46), (0.86, 0.8), (0.5, 0.72));
            wing.Extrude(0.03, lower, (0, 0), (0.3, -0.44), (0.6, -0.44), (0.68, -0.16), (0.5, 0.08));
            // The disc is turned to face forwards and moved back by half its 0.06 thickness, so
            // the spot shows on both sides of the 0.04 thick wing.
            wing.At(0.68, 0.48, 0).Pitch(90).Up(-0.03).Cylinder(0.12, 0.06, Dye.White, 6);
            return f;
        }

        public FigureDraft BatWings(Paint paint, double size = 1)
        {
            // The lower points alternate between deep and shallow for a scalloped edge, and
            // scaling first keeps the root at the wing's anchor for each `size`.
            f.Wing.Scale(size)
                .Extrude(
                    0.04,
                    paint,
                    (0, -0.1),
                    (0.3, -0.22),
                    (0.42, 0),
                    (0.66, -0.1),
                    (0.72, 0.16),
                    (1.02, 0.14),
                    (0.72, 0.66),
                    (0, 0.2)
                );
            return f;
        }
    }
}
