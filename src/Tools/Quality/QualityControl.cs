using System.Text;

namespace Brindlemoor.Tools;

/// <summary>
/// The developers' quality panel: it shows the current level, steps it up and down, logs the shadow settings, and
/// refreshes the rows that bind single settings to controls.
/// </summary>
public sealed class QualityControl : Component
{
    public required Label currentLevel;
    public required Slider alphaSlider;

    public static IReadOnlyList<QualitySetting> Properties => QualitySetting.Table;

    public static IEnumerable<QualitySetting> EnumProperties => Properties.Where(each => each.Type.IsEnum);

    private Image? Background => Owner.Get<Image>();

    /// <summary>The setting of exactly that name, or null.</summary>
    public static QualitySetting? GetProperty(string name) => Properties.FirstOrDefault(each => each.Name == name);

    /// <summary>Logs the shadow settings, then those of each light in the scene.</summary>
    public static void LogShadow()
    {
        var quality = Quality.Current;
        Log.Info(
            string.Join(
                "\r\n",
                $"    {nameof(Quality)}.{nameof(Quality.Shadows)}: {quality.Shadows},",
                $"            {nameof(Quality)}.{nameof(Quality.ShadowMapSize)}: {quality.ShadowMapSize},",
                $"            {nameof(Quality)}.{nameof(Quality.ShadowCascades)}: {quality.ShadowCascades}"
            )
        );
        foreach (var light in SunLight.Live)
        {
            if (!light.IsRunning)
                continue;
            Log.Info(
                string.Join(
                    "\r\n",
                    $"    l.{nameof(SunLight.ToSun)}: {light.ToSun},",
                    $"                l.{nameof(SunLight.Color)}: {light.Color}, ",
                    $"                l.{nameof(SunLight.SkyLight)}: {light.SkyLight},",
                    $"                l.{nameof(SunLight.ShadowStrength)}: {light.ShadowStrength}"
                ),
                light
            );
        }
    }

    public void ShowCurrentQualityLevel()
    {
        currentLevel.Text = Quality.LevelNames[Quality.Current.Level];
        foreach (var row in Owner.GetAllInChildren<QualitySettingProperty>())
            row.UpdateOptions();
    }

    public void IncreaseQualityLevel()
    {
        Quality.Current.Level++;
        ShowCurrentQualityLevel();
    }

    public void DecreaseQualityLevel()
    {
        Quality.Current.Level--;
        ShowCurrentQualityLevel();
    }

    /// <summary>Makes the panel's own background more or less see-through.</summary>
    public void OnSliderChanged(float value) => Background?.Alpha = value;

    protected override void OnEnable()
    {
        ShowCurrentQualityLevel();
        alphaSlider.Value = Background?.Alpha ?? 1;
        LogShadow();
        var lines = new StringBuilder("Quality Settings Properties: \n");
        foreach (var setting in Properties)
            lines.Append($"\t{setting.Name} ({setting.Type.Name}) = {setting.Value}\n");
        Log.Info(lines.ToString());
    }
}
