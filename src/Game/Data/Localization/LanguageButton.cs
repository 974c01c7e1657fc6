/*
 * Offers one language for choosing: activating it sets the shared Localizer's language, and
 * Activated compares that language with the button's own.
 */
namespace Brindlemoor.Data;

/// <summary>One choice in the language menu.</summary>
public sealed class LanguageButton : DataProvider
{
    public LanguageId language;

    public LanguageId Language
    {
        get => language;
        set
        {
            language = value;
            RaiseDataChanged("default");
        }
    }

    public bool Activated => Localizer.Instance.Language == language;

    public void Activate() => Localizer.Instance.Language = language;
}
