/*
 * Tests the quality panel's rows, which bind one named setting of Quality to a dropdown, a text
 * field or a toggle, and the enum dropdowns. Row builds a row with its controls and wires the
 * dropdown and toggle events. A test then changes a control or calls a handler and reads the
 * result from Quality.Current, the control and the log. The settings are shared through
 * Quality.Current, so a starting value has to be set before the row that shows it is built.
 */
using Brindlemoor.Tests.Platform;
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools;

public class QualityControlTests : CanvasTest
{
    [Fact]
    public void A_name_that_matches_no_setting_hides_its_row_and_says_so_each_time()
    {
        var row = Row("shadows");

        row.UpdateOptions();

        Assert.False(row.Owner.IsActive);
        // Building the row and the explicit UpdateOptions call together give two messages, so the
        // lookup reports its failure again instead of remembering it.
        Assert.Equal(2, Logged.Count(entry => entry.Message == "No property named 'shadows'"));
        ExpectError("No property named 'shadows'");
    }

    [Fact]
    public void A_number_picked_from_fixed_choices_is_written_and_logged()
    {
        // Set before the row exists, because the row picks its selected entry from the current
        // value: 2048 is at index 2 of the choices.
        Quality.Current.ShadowMapSize = 2048;
        var row = Row(nameof(Quality.ShadowMapSize), options: [512, 1024, 2048, 4096]);

        Assert.Equal(["512", "1024", "2048", "4096"], row.dropdown!.Options);
        Assert.Equal(2, row.dropdown.Value);
        Assert.Same(row.dropdown, row.Control);
        Assert.False(row.inputfield!.Owner.IsActive);

        // The dropdown holds an index, not the number. Index 0 has to be translated through the
        // choices to 512 before it is written.
        row.dropdown.Value = 0;

        Assert.Equal(512, Quality.Current.ShadowMapSize);
        ExpectLog(LogLevel.Info, "ShadowMapSize set to 512");
    }

    [Fact]
    public void An_enumeration_is_listed_by_its_members_and_chosen_from_them()
    {
        var row = Row(nameof(Quality.Shadows));

        Assert.Equal(["Off", "Hard", "Soft"], row.dropdown!.Options);
        // Members are listed in order, so index 2 is Soft at the start and index 1 is Hard. The
        // log gives the number 1 rather than the member's name.
        Assert.Equal(2, row.dropdown.Value);
        row.dropdown.Value = 1;

        Assert.Equal(ShadowMode.Hard, Quality.Current.Shadows);
        ExpectLog(LogLevel.Info, "Shadows set to 1");
    }

    /// <summary>
    /// The second case consists of digits only but exceeds the range of an int, so overflow must be
    /// handled like text that is no number. The last column is the value each setting has
    /// beforehand, in its own type, as the comparison is between boxed values.
    /// </summary>
    [Theory]
    [InlineData(nameof(Quality.ShadowMapSize), "lots", 1024)]
    [InlineData(nameof(Quality.ShadowMapSize), "99999999999", 1024)]
    [InlineData(nameof(Quality.Supersampling), "2x", 2f)]
    public void Typing_what_is_no_number_logs_why_and_changes_nothing(string setting, string typed, object before)
    {
        var row = Row(setting);

        row.inputfield!.Text = typed;
        // Row does not wire the field's event, so the end of editing is reported by hand. Text is
        // set first so that the later check can see the field put back to the old value.
        row.OnInputFieldEndEdit(typed);

        Assert.Equal(before, QualitySetting.Table.Single(each => each.Name == setting).Value);
        Assert.Equal(before.ToString(), row.inputfield.Text);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Info && entry.Context == row);
    }

    [Fact]
    public void A_typed_number_and_a_switch_reach_the_renderer()
    {
        var field = Row(nameof(Quality.Supersampling));
        var creases = Row(nameof(Quality.DarkenCreases));

        // One row ends in a float and the other in a bool, so this covers conversion from text as
        // well as the toggle's event.
        field.OnInputFieldEndEdit("1.5");
        creases.toggle!.IsOn = false;

        Assert.Equal((1.5f, false), (Quality.Current.Supersampling, Quality.Current.DarkenCreases));
        Assert.Same(creases.toggle, creases.Control);
    }

    [Fact]
    public void A_read_only_setting_is_shown_but_cannot_be_edited()
    {
        var row = Row(nameof(Quality.ShadowCascades));

        Assert.Equal("1", row.inputfield!.Text);
        Assert.False(row.inputfield.Interactive);

        // The call goes past the disabled field, which shows that the write itself is refused and
        // not just the typing.
        row.OnInputFieldEndEdit("4");
        ExpectError("No set accessor for property ShadowCascades");
    }

    [Fact]
    public void A_setting_without_its_control_is_reported()
    {
        // A bool setting needs a toggle. The dropdown and field that Row still supplies must not
        // be taken in its place, so Control stays null.
        var row = Row(nameof(Quality.DarkenCreases), withToggle: false);

        Assert.Null(row.Control);
        ExpectError($"No toogle {row.Owner.Name} (DarkenCreases)");
    }

    [Fact]
    public void Stepping_the_level_shows_its_name_and_the_settings_it_brings()
    {
        var panel = AnchoredRect.Create("Quality", Root);
        // The row sits under the panel that carries the QualityControl. The test never touches the
        // row after this, so its caption can only change because stepping the level refreshes it.
        var row = Row(nameof(Quality.Shadows), panel);
        var control = panel.Owner.Add(
            new QualityControl
            {
                currentLevel = Child(panel, 100, 40).Owner.Add(new Label()),
                alphaSlider = Slider(panel),
            }
        );

        control.DecreaseQualityLevel();
        control.DecreaseQualityLevel();

        Assert.Equal(("Low", "Off"), (control.currentLevel.Text, row.dropdown!.Caption.Text));
        Assert.Contains(Logged, entry =>
            entry.Message.StartsWith("Quality Settings Properties: \n\tShadows (ShadowMode) = ")
        );
    }

    [Fact]
    public void An_enum_dropdown_lists_the_enumeration_it_was_last_given()
    {
        var list = Root.Owner.Add(new EnumDropdown { dropdown = NewDropdown(Root, 60) });

        list.SetUp(typeof(ShadowMode));
        // The second set-up must replace the ShadowMode entries. If it appended, the list would
        // hold the names of both enumerations.
        list.SetUp(typeof(TextAlign));

        Assert.Equal(Enum.GetNames<TextAlign>(), list.dropdown.Options);
    }

    [Fact]
    public void A_property_dropdown_refuses_a_property_that_holds_no_enumeration()
    {
        var list = Root.Owner.Add(new EnumPropertyDropdown { dropdown = NewDropdown(Root, 60) });
        var property = typeof(Quality).GetProperty(nameof(Quality.ShadowMapSize))!;

        var refusal = Assert.Throws<ArgumentException>(() => list.SetUp(Quality.Current, property));

        // Only the beginning is compared, because ArgumentException can append the parameter name
        // to its message. The next call shows that the dropdown is still usable after the refusal.
        Assert.StartsWith("ShadowMapSize is not an enum field", refusal.Message);
        list.SetUp(Quality.Current, typeof(Quality).GetProperty(nameof(Quality.Shadows))!);
        Assert.Equal(["Off", "Hard", "Soft"], list.dropdown.Options);
    }

    /// <summary>
    /// Builds a row that owns every kind of control, so that the component has to choose by the
    /// setting's type. Passing options switches the fixed choices on; null leaves the flag off and
    /// the list empty. Text fields are not wired, so tests call OnInputFieldEndEdit themselves.
    /// </summary>
    private QualitySettingProperty Row(
        string setting,
        AnchoredRect? parent = null,
        List<int>? options = null,
        bool withToggle = true
    )
    {
        var row = AnchoredRect.Create(setting + " row", parent ?? Root);
        var field = Child(row, 300, 60)
            .Owner.Add(new InputField { TextLabel = Child(row, 300, 60).Owner.Add(new Label()) });
        var property = row.Owner.Add(
            new QualitySettingProperty
            {
                propertyName = setting,
                dropdown = NewDropdown(row, 60),
                inputfield = field,
                toggle = withToggle ? Child(row, 60, 60).Owner.Add(new Toggle()) : null,
                options = options is not null,
                optionValues = options ?? [],
            }
        );
        // Wired after the component is added, so values that adding it puts into the controls are
        // not sent back through these handlers as if a user had chosen them.
        property.dropdown!.Changed += property.OnDropdownChanged;
        property.toggle?.Changed += property.OnToggleChanged;
        return property;
    }

    private static Slider Slider(AnchoredRect parent) => Child(parent, 300, 40).Owner.Add(new Slider());
}
