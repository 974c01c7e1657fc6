/*
 * Tests the choice of language, the lookup of texts and the labels that show them. The constructor
 * boots the host in German with a small localizer of three languages, of which English has the
 * most texts and Chinese none. Tests then switch the language or boot again and compare what the
 * lookups and placed labels give.
 */
using System.Globalization;
using Brindlemoor.Data;

namespace Brindlemoor.Tests.Data;

public sealed class LocalizationTests : EngineTest
{
    public LocalizationTests() => BootIn("de");

    /// <summary>
    /// A regional culture falls to its language, so de-AT is German, and traditional Chinese takes
    /// the simplified texts. Japanese and Spanish have no resource here and end in English.
    /// </summary>
    [Theory]
    [InlineData("de-AT", LanguageId.German)]
    [InlineData("zh-Hant-TW", LanguageId.ChineseSimplified)]
    [InlineData("ja", LanguageId.English)]
    [InlineData("es", LanguageId.English)]
    public void Every_start_follows_the_device(string device, LanguageId expected)
    {
        // Saves a different choice first, to prove that the device's language beats a stored one
        // at the next boot.
        Localizer.Instance.Language = LanguageId.ChineseSimplified;
        Prefs.Save();

        BootIn(device);

        Assert.Equal(expected, Localizer.Instance.Language);
        Assert.Equal((int)expected, Localizer.PrefLanguage);
    }

    [Fact]
    public void Lookups_fall_back_to_English_and_an_unsupported_language_is_refused()
    {
        // Korean has no resource, so the setter logs an error and German stays. That is why
        // "level" still reads "Stufe" below, while "only", missing in German, comes from English,
        // and a key that neither has gives null.
        Localizer.Instance.Language = LanguageId.Korean;
        ExpectError("[Localizer] Language Korean not supported");

        Assert.Equal(
            ("Stufe {0}", "Level {0}", "Only", null),
            (T._("level"), T._D("level"), T._("only"), T._("neither"))
        );
    }

    [Fact]
    public void Enabled_labels_follow_a_change_of_language_and_the_others_catch_up()
    {
        // Both labels are filled on placing. An inactive one misses the change and is translated
        // again when its owner is activated.
        var (shown, hidden) = (Translated("level"), Translated("level"));
        hidden.Owner.SetActive(false);

        Localizer.Instance.Language = LanguageId.English;
        Assert.Equal(("Level {0}", "Stufe {0}"), (shown.aString, hidden.aString));

        hidden.Owner.SetActive(true);
        Assert.Equal("Level {0}", hidden.aString);
    }

    [Fact]
    public void A_bad_target_is_logged_and_the_rest_are_translated()
    {
        var view = Place(new PrimitiveDataProvider());

        // The three entries share one component, so the last can succeed only if the two bad ones
        // are passed over.
        Place(
            new Localizable()
                .Showing("level", view, "nowhere")
                .Showing("lost {0}", view, "aString")
                .Showing("only", view, "aString")
        );

        ExpectError("Target is not valid (key=level, gameObject=Localizable)");
        ExpectError("No translation (key=lost {0}, gameObject=Localizable)");
        Assert.Equal("Only", view.aString);
    }

    [Fact]
    public void A_token_formats_twice_and_takes_a_new_language_at_the_next_value()
    {
        var view = Place(new PrimitiveDataProvider());
        // The number goes into the translated text first and the result into the token's own
        // format: 5 gives "Stufe 5", then "Stufe 5!".
        var token = Place(
            new LocaleToken
            {
                key = "level",
                format = "{0}!",
                target = new(view, nameof(view.aString)),
            }
        );

        token.Set(5);
        // The change of language leaves the shown text alone. The next Set picks up the English
        // pattern.
        Localizer.Instance.Language = LanguageId.English;
        Assert.Equal("Stufe 5!", view.aString);

        token.Set(6);
        Assert.Equal("Level 6!", view.aString);
    }

    private static PrimitiveDataProvider Translated(string key)
    {
        // The label sits on the view's own object, so a test can switch it off and on through the
        // view's owner.
        var view = Place(new PrimitiveDataProvider());
        view.Owner.Add(new Localizable().Showing(key, view, nameof(view.aString)));
        return view;
    }

    private static LocaleResource Texts(LanguageId language, params (string Key, string Text)[] texts) =>
        new()
        {
            language = language,
            categories =
            [
                new()
                {
                    translations =
                    [
                        .. texts.Select(each => new LocaleEntry
                        {
                            key = each.Key,
                            data = new() { text = each.Text },
                        }),
                    ],
                },
            ],
        };

    /// <summary>
    /// The device language is set before booting. Registering a factory gives each boot a new
    /// localizer, so no language chosen earlier lives on in the object.
    /// </summary>
    private void BootIn(string culture)
    {
        Host.Language = CultureInfo.GetCultureInfo(culture);
        Host.Boot();
        Assets.Register(Localizer.ResourcePath, () =>
            new Localizer
            {
                resources =
                [
                    Texts(LanguageId.German, ("level", "Stufe {0}")),
                    Texts(LanguageId.English, ("level", "Level {0}"), ("only", "Only")),
                    Texts(LanguageId.ChineseSimplified),
                ],
            }
        );
    }
}
