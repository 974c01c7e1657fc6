using System.Globalization;

namespace Brindlemoor.Tools;

/// <summary>
/// A row of the quality panel that binds one quality setting by name to a control: an enumeration to a dropdown, a
/// number to an input field or to a dropdown of fixed choices, a switch to a toggle. Edits go straight into the
/// renderer's quality and are logged; a setting that cannot be written is shown but cannot be changed.
/// </summary>
public sealed class QualitySettingProperty : Component
{
    public Dropdown? dropdown;
    public InputField? inputfield;
    public string propertyName = "";

    /// <summary>Whether a number is picked from <see cref="optionValues"/> instead of typed.</summary>
    public bool options;
    public Toggle? toggle;
    public List<int> optionValues = [];
    public QualitySetting? property;

    /// <summary>The control in use.</summary>
    public Selectable? Control { get; set; }

    /// <summary>The bound setting; null, with an error each time it is asked for, while no setting has that name.</summary>
    public QualitySetting? Property
    {
        get
        {
            property ??= QualityControl.GetProperty(propertyName);
            if (property is null)
                Log.Error($"No property named '{propertyName}'", this);
            return property;
        }
    }

    /// <summary>Shows the control that suits the setting, with its current value.</summary>
    public void UpdateOptions()
    {
        if (Property is not { } setting)
        {
            Owner.SetActive(false);
            return;
        }

        if (setting.Type.IsEnum)
        {
            if (!Use(dropdown, $"No dropdown {Owner.Name} ({setting.Name})"))
                return;
            Fill(dropdown!, Enum.GetNames(setting.Type), Array.IndexOf(Enum.GetValues(setting.Type), setting.Value));
        }
        else if (setting.IsInteger || setting.IsReal)
        {
            if (options)
            {
                if (!Use(dropdown, $"No dropdown {Owner.Name} ({setting.Name})"))
                    return;
                var value = Convert.ToInt32(setting.Value, CultureInfo.InvariantCulture);
                Fill(
                    dropdown!,
                    optionValues.Select(each => each.ToString(CultureInfo.InvariantCulture)),
                    optionValues.IndexOf(value)
                );
            }
            else
            {
                if (!Use(inputfield, $"No input field {Owner.Name} ({setting.Name})"))
                    return;
                inputfield!.Text = Convert.ToString(setting.Value, CultureInfo.CurrentCulture) ?? "";
            }
        }
        else if (setting.Type == typeof(bool))
        {
            if (!Use(toggle, $"No toogle {Owner.Name} ({setting.Name})", hidesOthersFirst: true))
                return;
            toggle!.SetWithoutNotify((bool)setting.Value!);
        }

        if (Control is not null && !setting.CanWrite)
            Control.Interactive = false;
    }

    public void OnDropdownChanged(int index)
    {
        if (Property is not { } setting || index < 0)
            return;

        if (setting.Type.IsEnum)
        {
            if (!CanWrite(setting))
                return;
            var member = Enum.GetValues(setting.Type).GetValue(index)!;
            setting.Set(member);
            LogSet(setting, Convert.ToInt64(member, CultureInfo.InvariantCulture));
        }
        else if (options && index < optionValues.Count)
        {
            if (!CanWrite(setting))
                return;
            setting.Set(optionValues[index]);
            LogSet(setting, optionValues[index]);
        }
    }

    public void OnInputFieldEndEdit(string text)
    {
        if (Property is not { } setting)
            return;

        if (!options && setting.IsInteger && CanWrite(setting))
            Try(() =>
            {
                var value = int.Parse(text, CultureInfo.CurrentCulture);
                setting.Set(value);
                LogSet(setting, value);
            });

        if (setting.IsReal && CanWrite(setting))
            Try(() =>
            {
                var value = float.Parse(text, CultureInfo.CurrentCulture);
                setting.Set(value);
                LogSet(setting, value);
            });

        // The field shows what the setting holds now: the old value after a bad text, a clamped one after a wild one.
        if (inputfield is not null && !options && (setting.IsInteger || setting.IsReal))
            inputfield.Text = Convert.ToString(setting.Value, CultureInfo.CurrentCulture) ?? "";
    }

    public void OnToggleChanged(bool value)
    {
        if (Property is not { } setting || setting.Type != typeof(bool) || !CanWrite(setting))
            return;
        Try(() =>
        {
            setting.Set(value);
            LogSet(setting, value);
        });
    }

    protected override void OnEnable() => UpdateOptions();

    private static void Fill(Dropdown dropdown, IEnumerable<string> entries, int selected)
    {
        dropdown.ClearOptions();
        dropdown.AddOptions(entries);
        dropdown.SetWithoutNotify(selected);
    }

    private static void LogSet(QualitySetting setting, object value) =>
        Log.Info($"Quality setting {setting.Name} set to {value}");

    // A text that is no number, or a value the setting refuses, is reported and leaves the setting as it was.
    private void Try(Action assign)
    {
        try
        {
            assign();
        }
        catch (Exception e)
            when (e is FormatException or OverflowException or ArgumentException or InvalidCastException)
        {
            Log.Info(e.Message, this);
        }
    }

    private bool CanWrite(QualitySetting setting)
    {
        if (!setting.CanWrite)
            Log.Error($"No set accessor for property {setting.Name}", this);
        return setting.CanWrite;
    }

    /// <summary>
    /// Shows the one control and hides the others. A missing control is reported and leaves the others be, except for
    /// a switch, whose row hides its dropdown and its field in any case.
    /// </summary>
    private bool Use(Selectable? control, string missing, bool hidesOthersFirst = false)
    {
        if (control is not null || hidesOthersFirst)
        {
            foreach (var other in (Selectable?[])[dropdown, inputfield, toggle])
            {
                if (other is not null && other != control)
                    other.Owner.SetActive(false);
            }
        }
        if (control is null)
        {
            Log.Error(missing, this);
            return false;
        }
        control.Owner.SetActive(true);
        Control = control;
        return true;
    }
}
