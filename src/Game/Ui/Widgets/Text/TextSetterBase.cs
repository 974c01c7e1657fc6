using System.Globalization;

namespace Halvex;

/// <summary>Fills a text of its own object from a template and arguments.</summary>
public abstract class TextSetterBase<TText> : Component
    where TText : Label
{
    /// <summary>A composite format, with "{0}", "{1}" and so on for the arguments.</summary>
    public string replaceTemplate = "";

    private TText? text;

    protected TText Text => text ??= this.Require<TText>();

    /// <summary>Without arguments the template is shown as it stands, braces and all.</summary>
    public void Set(params object?[] args)
    {
        var template = replaceTemplate ?? "";
        if (args is null || args.Length == 0)
        {
            Write(template);
            return;
        }
        try
        {
            Write(string.Format(CultureInfo.CurrentCulture, template, args));
        }
        catch (FormatException)
        {
            Log.Error($"{Owner.Name} cannot fill the template \"{template}\" with {args.Length} arguments", this);
        }
    }

    protected virtual void Write(string value) => Text.Text = value;
}
