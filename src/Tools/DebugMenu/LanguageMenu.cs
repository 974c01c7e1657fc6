using Brindlemoor.Data;

namespace Brindlemoor.Tools;

/// <summary>The debug menu's language tool: one button for each supported language.</summary>
public sealed class LanguageMenu : Component, MasterTool.IToolable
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

    /// <summary>Does nothing: the buttons are the whole tool, and the menu shows them in this entry's place.</summary>
    [MasterTool.Method(gui = true)]
    public void ShowInspectorMenu() { }

    protected override void OnWake() => CreateMenu();
}
