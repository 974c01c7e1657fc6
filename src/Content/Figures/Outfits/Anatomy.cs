/*
 * Builds the plain body, face and hair that costumes are layered on. Each method adds shapes to
 * the draft's anchors, such as `Torso`, `Head`, `Face` or `Ears`, and returns the same draft so
 * that calls can be chained. `Person` joins `Trunk`, `Skull`, `DotEyes` and `Smile`; costumes with
 * a head of their own call `Trunk` and add the rest themselves. Shapes chained on one another
 * stack up, while a new call on an anchor starts from that anchor again. `IsFemale` on the draft
 * decides on lashes, bunches and beards.
 */
using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.FigureDraft;

namespace Brindlemoor.Content;

/// <summary>The bodies, faces and hair that outfits start from.</summary>
internal static class Anatomy
{
    extension(FigureDraft f)
    {
        /// <summary>A whole person in plain clothes, with a bald head.</summary>
        public FigureDraft Person(
            Paint skin,
            Paint shirt,
            Paint trousers,
            Paint? sleeves = null,
            Paint? shoes = null
        ) => f.Trunk(shirt, trousers, sleeves ?? shirt, skin, shoes ?? Dye.Leather).Skull(skin).DotEyes().Smile(skin);

        public FigureDraft Trunk(Paint shirt, Paint trousers, Paint sleeves, Paint hands, Paint shoes)
        {
            // The trousers take the lowest 0.16 and the shirt the rest, so the two together come
            // to `TorsoHeight`.
            f.Torso.Box(TorsoWidth, 0.16, TorsoDepth, trousers)
                .Taper(TorsoWidth, TorsoHeight - 0.16, TorsoDepth, TorsoWidth - 0.06, TorsoDepth - 0.04, shirt);
            // Arms and legs hang below their anchors, hence the negative heights.
            f.Arm.Up(0.14 - ArmLength).Taper(0.2, ArmLength - 0.05, 0.22, 0.22, 0.25, sleeves);
            // The hand reaches up to 0.15 - `ArmLength`, just past the sleeve's lower end at 0.14
            // - `ArmLength`, so no gap shows at the wrist.
            f.Arm.Up(-ArmLength - 0.07).Box(0.24, 0.22, 0.25, hands, bevel: 0.05);
            f.Leg.Up(0.14 - LegLength).Box(0.25, LegLength - 0.08, 0.28, trousers);
            // The shoe is 0.16 high and the trouser leg begins at 0.14 above the sole, so they
            // overlap by 0.02. The shift forward makes room for the toes.
            f.Leg.At(0, -LegLength, 0.05).Taper(0.29, 0.16, 0.42, 0.27, 0.35, shoes);
            return f;
        }

        public FigureDraft Skull(Paint skin)
        {
            f.Head.Box(HeadWidth, HeadHeight, HeadDepth, skin, bevel: 0.13);
            return f;
        }

        public FigureDraft DotEyes(Paint? iris = null)
        {
            foreach (var side in f.Eyes.Mirrored())
            {
                side.At(0.19, -0.1, 0).Patch(0.13, 0.21, 0.04, iris ?? Dye.Ink);
                if (f.IsFemale)
                    side.At(0.27, 0.06, 0).Roll(50).Patch(0.04, 0.08, 0.04, Dye.Ink);
            }
            // `Row` rather than `Mirrored`, so both glints are shifted to the same side, as from
            // one light. The spacing of 0.38 is twice the eyes' offset of 0.19; move them
            // together.
            foreach (var glint in f.Eyes.Row(2, 0.38))
                glint.At(0.025, 0.03, 0.005).Patch(0.05, 0.055, 0.04, Dye.White);
            return f;
        }

        // Needs the skin colour for the cheeks, which are that colour mixed with 0.42 of a red, so
        // they suit green or brown faces as well.
        public FigureDraft Smile(Paint skin)
        {
            f.Face.Up(0.13).Inlay(0.03, 0xA8433A, (-0.09, 0.07), (-0.05, 0), (0.05, 0), (0.09, 0.07));
            foreach (var side in f.Face.Mirrored())
                side.At(0.28, 0.16, 0).Patch(0.12, 0.07, 0.02, skin.Mix(0xFF5A66, 0.42));
            return f;
        }

        // Scales the forward shift along with the ball, so a bigger nose also sticks out further.
        public FigureDraft Nose(Paint paint, double size = 0.16)
        {
            f.Face.At(0, 0.27, size * 0.2).Ball(size * 0.6, paint, 6);
            return f;
        }

        /// <summary>Short hair with a fringe, to which a woman adds two bunches.</summary>
        public FigureDraft Hair(Paint hair, Paint? ribbon = null)
        {
            // The hood covers all but the front; the extruded outline below adds the jagged
            // fringe.
            f.Hood(hair);
            f.Face.At(0, 0.54, -0.02)
                .Extrude(
                    0.12,
                    hair,
                    (-0.42, 0.16),
                    (-0.42, -0.04),
                    (-0.2, 0.07),
                    (0.06, 0),
                    (0.2, 0.08),
                    (0.42, -0.02),
                    (0.42, 0.16)
                );
            // A man's hair is complete here, so `ribbon` has an effect on women only.
            if (!f.IsFemale)
                return f;

            foreach (var ear in f.Ears)
            {
                ear.At(0.07, 0.08, -0.14).Ball(0.11, ribbon ?? Dye.Red, 5);
                ear.At(0.2, -0.16, -0.14).Roll(-18).Scale(1, 1.5, 1).Ball(0.17, hair, 6);
            }
            return f;
        }

        /// <summary>Covers the top, the back and the sides of the head.</summary>
        public FigureDraft Hood(Paint paint, double downTo = 0.2)
        {
            f.Head.At(0, 0.58, -0.01).Box(HeadWidth + 0.08, 0.28, HeadDepth + 0.08, paint, bevel: 0.12);
            // The upper edge stays at 0.76 whatever `downTo` is: the default 0.2 gives a height of
            // 0.56, and 0 gives 0.76. `downTo` must therefore stay below 0.76.
            f.Head.At(0, downTo, -0.19).Box(HeadWidth + 0.07, 0.76 - downTo, 0.56, paint, bevel: 0.1);
            return f;
        }

        /// <summary>Grows on men only.</summary>
        public FigureDraft Beard(Paint hair, double length = 0.3)
        {
            if (f.IsFemale)
                return f;
            // Only the lower points depend on `length`: at 0.3 the tip hangs at -0.3 and its
            // neighbours at -0.21, while the edge along the cheeks stays put.
            f.Face.At(0, 0, -0.02)
                .Extrude(
                    0.24,
                    hair,
                    (-0.46, 0.32),
                    (-0.4, -0.02),
                    (-0.2, -length * 0.7),
                    (0, -length),
                    (0.2, -length * 0.7),
                    (0.4, -0.02),
                    (0.46, 0.32),
                    (0.28, 0.2),
                    (-0.28, 0.2)
                );
            // Two lighter, tilted bars form the moustache.
            foreach (var side in f.Face.Mirrored())
                side.At(0.14, 0.15, 0.1).Roll(16).Box(0.28, 0.1, 0.1, hair.Lighter(0.2));
            return f;
        }

        // The roll is mirrored, so a `frown` other than zero tilts the two brows in opposite ways;
        // zero leaves them level.
        public FigureDraft Brows(Paint hair, double frown = 0)
        {
            foreach (var side in f.Face.Mirrored())
                side.At(0.21, 0.49, 0.03).Roll(-frown).Box(0.27, 0.1, 0.1, hair);
            return f;
        }

        public FigureDraft PointedEars(Paint skin, double length = 0.32)
        {
            foreach (var ear in f.Ears)
                ear.At(-0.03, 0, 0.1).Roll(66).Pyramid(0.26, length, 0.12, skin);
            return f;
        }

        public FigureDraft Horns(Paint paint, double size = 1)
        {
            // Scaling comes after the move to the ear, so `size` changes the horn but not where it
            // is rooted.
            foreach (var ear in f.Ears)
                ear.At(-0.06, 0.36, 0)
                    .Scale(size)
                    .Tube(0.22, 0.03, paint, 5, (0, 0, 0), (0.24, 0.08, 0), (0.34, 0.28, 0), (0.28, 0.5, 0));
            return f;
        }

        /// <param name="length">Negative for teeth that point down.</param>
        public FigureDraft Fangs(double length)
        {
            // The sign also picks the place: negative lengths sit close together and higher, at
            // 0.07 from the middle, and others sit at 0.2, lower down.
            foreach (var side in f.Face.Mirrored())
                side.At(length < 0 ? 0.07 : 0.2, length < 0 ? 0.15 : 0.07, 0.04).Pyramid(0.11, length, 0.08, Dye.White);
            return f;
        }
    }
}
