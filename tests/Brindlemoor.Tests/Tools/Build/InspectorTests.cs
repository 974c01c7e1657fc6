/*
 * Checks two attributes that editor tools read: BitMaskAttribute, which lists an enum's members
 * less the masked ones, and AutoAssign, whose marked members are filled when an AutoAssignFields
 * component is added. The enum and the component they are tried on are declared here.
 */
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools.Build;

public sealed class InspectorTests : ProjectTest
{
    private enum Layer
    {
        Nothing = 0,
        Ground = 1,
        Water = 2,
        Sky = 4,
    }

    /// <summary>
    /// A mask drops the member of equal value. Of 0, 2 and 8, the first two drop Nothing and Water,
    /// and 8 matches no member.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { "Nothing", "Ground", "Water", "Sky" })]
    [InlineData(new[] { 0 }, new[] { "Ground", "Water", "Sky" })]
    [InlineData(new[] { 0, 2, 8 }, new[] { "Ground", "Sky" })]
    public void A_bit_mask_lists_the_members_that_are_not_masked(int[] masks, string[] names)
    {
        var mask = new BitMaskAttribute(typeof(Layer), "Layers", true, false, masks);

        Assert.Equal(names, mask.Names);
        Assert.Equal(names.Select(name => (int)Enum.Parse<Layer>(name)), mask.Values);
    }

    [Fact]
    public void Marked_members_are_wired_to_components_found_in_their_scope()
    {
        var parent = Scenes.Create("Parent");
        var camera = parent.Add(new Camera());
        var holder = parent.AddChild("Holder");
        var hidden = holder.AddChild("Hidden");
        var image = hidden.Add(new Image());
        hidden.SetActive(false);
        var keptImage = new Image();
        var wired = holder.Add(new Wired { preset = keptImage });

        // Added last, because the wiring needs the parent, the child and the preset to be in place
        // already. The image is found although its object is inactive.
        holder.Add(new AutoAssignFields { component = wired });

        Assert.Equal((image, camera, keptImage), (wired.child, wired.Above, wired.preset));
        Assert.Null(wired.label);
    }

    private sealed class Wired : Component
    {
        [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: false)]
        public Image? child = null;

        [AutoAssign(AutoAssignAttribute.Scope.Children, ignoreNonNull: true)]
        public Image? preset;

        /// <summary>
        /// Starts filled, so the null seen afterwards shows that a search that finds nothing clears
        /// the old value.
        /// </summary>
        [AutoAssign(AutoAssignAttribute.Scope.Global, ignoreNonNull: false)]
        public Label? label = new();

        [AutoAssign(AutoAssignAttribute.Scope.Parent, ignoreNonNull: false)]
        public Camera? Above { get; set; }
    }
}
