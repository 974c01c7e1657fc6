using Brindlemoor.Data;

namespace Brindlemoor.Ui;

/// <summary>An object that shows in one language only.</summary>
public sealed class LanguageChangeObject : Component
{
    public LanguageId language;

    public void OnLanguageChanged() => Owner.SetActive(language == Localizer.Instance.Current.language);
}
