/*
 * Lays out the quality panel and connects its controls to the components that do the work.
 * QualityControl handles the level and the opacity, and a QualitySettingProperty on each settings
 * row handles the one setting it is given by name. Controls are made first, then the component
 * that holds them, and only then are their events connected. The panel is left hidden.
 */
using Brindlemoor.Tools;

namespace Brindlemoor.Content.Interface;

/// <summary>The quality panel: the level with its steps, one row for each setting worth changing, and its opacity.</summary>
internal static class QualityScreen
{
    private const float Width = 960;
    private const float RowHeight = 96;
    private const float CaptionWidth = 420;
    /// <summary>
    /// What a row has left beside its caption: 960 - 80 - 420 - 20 = 440.
    /// </summary>
    private const float ControlWidth = Width - 80 - CaptionWidth - 20;

    public static QualityControl Build(AnchoredRect canvas)
    {
        var frame = canvas.Node("Quality").Sized(Width + 40, 1060).At(Anchors.Center, 0, 180);
        frame.With(new Image { Sprite = Surfaces.Panel });
        frame.Heading("Quality", 60, 500).At(Anchors.Top, 0, -90);
        // Closing only deactivates the frame, so the panel and its connections remain for the next
        // time it is shown.
        frame
            .IconButton("Close", Icons.Cross, 100, Tone.Red, () => frame.Owner.SetActive(false))
            .At(Anchors.TopRight, -90, -92)
            .Ripple.LastInTabOrder = true;

        var level = frame.Row(Width - 80, 120, 30).At(Anchors.Top, 0, -230);
        var lower = level.Button("Lower", Tone.Orange, 140, 110);
        lower.Face.Heading("–", 60, 100);
        var name = level.Inset(360, 100).Text("", 46, 320);
        var higher = level.Button("Higher", Tone.Green, 140, 110);
        higher.Face.Heading("+", 60, 100);

        // Five settings and the opacity take 6 × 96 + 5 × 18 = 666 of the 700. A seventh row needs
        // a taller column and frame.
        var rows = frame.Column(Width - 80, 700, 18, gravity: 0).At(Anchors.Top, 0, -660);
        Row(rows, "Shadows", nameof(Quality.Shadows), "Shadows");
        Row(rows, "Shadow map", nameof(Quality.ShadowMapSize), "Shadow map", [512, 1024, 2048, 4096]);
        Row(rows, "Supersampling", nameof(Quality.Supersampling), "Supersampling");
        Row(rows, "Creases", nameof(Quality.DarkenCreases), "Dark creases");
        Row(rows, "Cascades", nameof(Quality.ShadowCascades), "Shadow cascades");

        var opacity = rows.Node("Opacity").Sized(Width - 80, RowHeight);
        opacity.Note("Opacity", 40, CaptionWidth).FromLeft(0, 0);
        var slider = opacity.Slider("Slider", ControlWidth, 70).At(Anchors.Right, -ControlWidth / 2, 0);

        var control = frame.With(new QualityControl { currentLevel = name, alphaSlider = slider });
        // The two buttons were made without a handler, because the control that they call needs
        // the level's label, which stands between them.
        lower.Does(control.DecreaseQualityLevel);
        higher.Does(control.IncreaseQualityLevel);
        slider.Changed += control.OnSliderChanged;
        frame.Hidden();
        return control;
    }

    /// <summary>
    /// Every row gets a dropdown, a field and a switch in the same column, and hands all three to
    /// its QualitySettingProperty. Passing choices marks the setting as one with fixed options, as
    /// for the shadow map's 512 to 4096; without them the option list is empty. The setting must be
    /// the name of a Quality member, hence the nameof at the calls.
    /// </summary>
    private static void Row(AnchoredRect rows, string name, string setting, string caption, List<int>? choices = null)
    {
        var row = rows.Node(name).Sized(Width - 80, RowHeight);
        row.Note(caption, 40, CaptionWidth).FromLeft(0, 0);
        // Offsets run from the row's right edge to a control's centre, so -220 puts a control of
        // 440 flush with that edge. The switch, 90 wide, moves a further 175 left, to -395, and so
        // starts where the wider controls start, at -440.
        var at = -ControlWidth / 2;
        var dropdown = row.Dropdown("Dropdown", ControlWidth, 90).At(Anchors.Right, at, 0);
        var field = row.Field("Field", ControlWidth, 90).At(Anchors.Right, at, 0);
        // The row's caption names the switch, so the switch is only its box, at the start of the controls' column.
        var toggle = row.Switch("Switch", "", 90, 90).At(Anchors.Right, at - (ControlWidth - 90) / 2, 0);
        var property = row.With(
            new QualitySettingProperty
            {
                propertyName = setting,
                dropdown = dropdown,
                inputfield = field,
                toggle = toggle,
                options = choices is not null,
                optionValues = choices ?? [],
            }
        );
        dropdown.Changed += property.OnDropdownChanged;
        field.EndEdit += property.OnInputFieldEndEdit;
        toggle.Changed += property.OnToggleChanged;
    }
}
