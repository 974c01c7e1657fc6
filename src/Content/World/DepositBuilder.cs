/*
 * Turns a deposit's plan into an object with the ore model, a burst of particles and the bubble
 * that makes the offer. Build creates the OreGroup with an empty bubble object, and FillBubble
 * then adds the tap volume, the canvas and the OreBubble that keeps the amount and time up to
 * date. Burst and bubble are both left switched off, to appear when something activates them.
 */
using Brindlemoor.Content.Interface;
using Brindlemoor.Content.Modelling;
using Brindlemoor.Content.Sites;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content;

/// <summary>Builds a deposit with the bubble that offers it.</summary>
internal static class DepositBuilder
{
    private const float BubbleWidth = 190;
    private const float BubbleHeight = BubbleWidth * 1.18f;

    // The view has no perspective, so this changes only one thing: a tap finds the bubble before whatever is behind it.
    private const float TowardsViewer = 30;

    public static SceneObject Build(DepositPlan plan, Framing framing)
    {
        var root = new SceneObject("Deposit");
        root.Transform.LocalPosition = plan.Position;
        var burst = root.AddPart(Effects.OreBurst(plan.IsDiamond), Vector3.UnitY / 2);
        // With this set, switching the burst's object on is enough to play it.
        burst.PlayOnEnable = true;
        burst.Owner.SetActive(false);
        // The size counts cells at both ends, hence the added one: cells (2, 0, 3) and (4, 0, 3)
        // give (3, 1, 1). The plan must have at least one cell, because Aggregate throws on an
        // empty sequence.
        var group = root.Add(
            new OreGroup
            {
                type = plan.IsDiamond ? OreGroup.OreType.Diamond : OreGroup.OreType.Gold,
                purchasedType = plan.IsChest ? OreGroup.PurchasedType.Free : OreGroup.PurchasedType.Ads,
                coords = [.. plan.Cells],
                size = plan.Cells.Aggregate(Vector3Int.Max) - plan.Cells.Aggregate(Vector3Int.Min) + Vector3Int.One,
                ores = root.AddChild(plan.BuildModel()),
                particles = burst.Owner,
                ui = root.AddChild("OreBubble"),
            }
        );
        // A site framed twice as large gets a unit twice as large, which cancels out on the
        // screen.
        FillBubble(group, unit: 2 * framing.Size / Canvas.ReferenceSize.Y);
        return root;
    }

    /// <param name="unit">The size of an interface unit in the world, so that the bubble is as big on every site.</param>
    private static void FillBubble(OreGroup group, float unit)
    {
        var bubble = group.ui;
        bubble.SetActive(false);
        // Raising the centre by half the bubble's height keeps its lower edge just above the
        // deposit. OreBubble takes this position as its home when it is first enabled, so it must
        // be set by then.
        bubble.Transform.LocalPosition =
            Vector3.UnitY + GameView.Up * (BubbleHeight / 2 * unit) + GameView.ToCamera * TowardsViewer;
        // The radius is about 123 units, against a half-height of 112 and a half-width of 95, so
        // taps slightly past the edges count too.
        bubble.Add(new SphereVolume { Radius = BubbleHeight * 0.55f * unit });
        bubble.Add(new OreUI());

        var canvas = AnchoredRect.Create("Canvas");
        bubble.AddChild(canvas.Owner);
        canvas.LocalScale = new Vector3(unit);
        canvas.With(new Canvas { Space = CanvasSpace.World });

        var face = canvas.Node("Face");
        face.With(
            new IdleMotion
            {
                Drift = new(0, 7),
                Swell = 0.03f,
                Seconds = 1.3f,
            }
        );
        face.Shape(Surfaces.Bubble, BubbleWidth, BubbleHeight, Color.White);
        face.Picture(group.IsGold ? Icons.Coins : Icons.Gems, 92).At(0, 52);
        var amount = face.Text("", 46, 150).At(0, -10);
        var timeLeft = face.Bar(130, 20, 0, -46, group.IsGold ? Palette.Gold : Palette.Gem);
        if (group.Ads)
            face.Picture(Icons.Video, 76).At(82, 96);
        // The size is converted to world units because OreBubble compares it with distances
        // between world positions. The empty amount text is filled in when the bubble is enabled.
        bubble.Add(
            new OreBubble
            {
                Group = group,
                Amount = amount,
                TimeLeft = timeLeft,
                Size = new Vector2(BubbleWidth, BubbleHeight) * unit,
            }
        );
    }
}
