using Brindlemoor.Data;

namespace Brindlemoor.Tools;

/// <summary>The debug menu's language tool: one button for each supported language.</summary>
public sealed class LanguageMenu : Component
{
    public required LanguageButton tmpl;

    public int Order => -1;
    public string Label => "Language";

    public void CreateMenu()
    {
        tmpl.Owner.SetActive(false);
        foreach (var language in Localizer.Instance.SupportedLanguages)
        {
            var button = tmpl.Owner.Instantiate(Transform);
            button.SetActive(true);
            button.Require<LanguageButton>().Language = language;
        }
    }

    /// <summary>Does nothing: the buttons are the whole tool.</summary>
    public void ShowInspectorMenu() { }

    protected override void OnWake() => CreateMenu();
}
