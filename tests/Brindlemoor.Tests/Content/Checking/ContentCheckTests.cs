/*
 * Holds the shipped game to zero content problems, and broken content to a problem with the right
 * place and wording. Most broken cases copy the shipped files with a single edit through
 * EditedContent.In, register that copy and only then run a check, because the checks read whatever
 * content is registered. The others build a faulty object tree or source file on the spot and hand
 * it over directly. AssertFinds judges the outcome for nearly all of them.
 */
using Brindlemoor.Content;
using Brindlemoor.Content.Checking;
using Brindlemoor.Content.Loading;
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Foundation;

namespace Brindlemoor.Tests.Content;

public sealed class ContentCheckTests : EngineTest
{
    /// <summary>
    /// xUnit builds the class anew for each case, so the content is registered before every test
    /// body, and a test that wants an edited folder registers it after this.
    /// </summary>
    public ContentCheckTests() => GameContent.Register();

    [Fact]
    public void Every_link_in_the_shipped_game_leads_somewhere()
    {
        // The tests run from a build output folder, so the sources are found by climbing until a
        // parent holds the solution file; at the root of the drive Parent is null and the climb
        // ends in an exception.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Brindlemoor.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests are not inside the repository.");

        // The first run covers the content itself, the second the keys written out in C# files,
        // which the first cannot see.
        List<ContentProblem> problems =
        [
            .. ContentCheck.Run(),
            .. ContentCheck.RunOnSources(Path.Combine(root.FullName, "src")),
        ];

        Assert.True(problems is [], string.Join('\n', problems));
    }

    [Theory]
    [InlineData("texts/es.json", "\"MAINUI/OK\"", "\"MAINUI/Okay\"", "\"MAINUI/OK\" is missing")]
    [InlineData("texts/de.json", "Stufe {0}", "Stufe", "\"MAINUI/Level {0}\" has other placeholders")]
    [InlineData("texts/de.json", "Stufe {0}", "Stufe {0", "\"MAINUI/Level {0}\" has a stray brace")]
    [InlineData("texts/en.json", "Fonts/Black", "Fonts/Blue", "Fonts/Blue")]
    public void A_fault_in_a_language_is_named_with_its_file(string file, string find, string replacement, string name)
    {
        // CheckLanguages is given no folder, so the edited copy has to be registered before it is
        // called.
        GameAssets.Register(EditedContent.In(Folder, file, find, replacement));

        AssertFinds(TextRules.CheckLanguages(), $"content/{file}", name);
    }

    [Theory]
    [InlineData("worlds/earth.json", "MoneyUpgrade", "MoneyUpgrde", "MoneyUpgrde")]
    [InlineData("worlds/earth.json", "MAINUI/Profit", "MAINUI/Proft", "MAINUI/Proft")]
    [InlineData("locations/jungle.json", "\"Torch\"", "\"Bell\"", "has no \"Bell\"")]
    [InlineData("power-ups.json", "VideoPowerMultiplier", "CostReducer", "CostReducer")]
    public void A_dangling_name_in_a_world_is_named_with_its_file(
        string file,
        string find,
        string replacement,
        string name
    )
    {
        GameAssets.Register(EditedContent.In(Folder, file, find, replacement));
        // Read after the registration, so that the world carries the edit, and then cut to its
        // first location.
        var earth = WorldManager.Instance.worlds[0];
        earth.locations = earth.locations[..1];

        // The world goes in under an empty name, yet the problem must be placed by the content
        // file that the bad value came from.
        AssertFinds(ContentCheck.Run(("", earth)), $"content/{file}", name);
    }

    [Theory]
    [InlineData("tuning.json", "\"MarsRequired\": 2", "\"MarsRequired\": 11", "fewer than 11 locations")]
    [InlineData("global.json", "\"diamond\": 80, \"factor\": 4", "\"diamond\": 80, \"factor\": 9", "factor 9")]
    [InlineData("skins.json", "\"buildings\": 6", "\"buildings\": 60", "no location number 60")]
    [InlineData(
        "seasons.json",
        "\"skin\": \"Monkey\" }",
        "\"skin\": \"Monkey\" }, { \"diamonds\": 1 }",
        "reward number 4"
    )]
    public void An_index_past_the_end_of_what_it_counts_on_is_reported(
        string file,
        string find,
        string replacement,
        string message
    )
    {
        GameAssets.Register(EditedContent.In(Folder, file, find, replacement));

        // Select loads each asset only as the check reaches it; ToList settles the list of names
        // before the first load.
        var problems = ContentCheck.Run(Assets.Names.ToList().Select(name => (name, Assets.Load<object>(name))));

        // Every text starts with the empty string, so here the message alone decides.
        AssertFinds(problems, "", message);
    }

    [Fact]
    public void Dangling_names_in_a_template_are_named_with_their_object()
    {
        var popup = new SceneObject("Popup");
        var card = popup.AddChild("Card");
        var button = card.Add(new UpgradeButton { upgrader = new() { name = "Monie" } });
        var view = card.Add(new PrimitiveDataProvider());
        card.Add(new EventListener { eventName = "GoldChange" });
        card.Add(new Localizable().Showing("MAINUI/Nothing", view, "aStrng"));
        // Three faults sit in this binder: a filter name that matches nothing and so gives mask 0,
        // a path to a member that does not exist, and a text copied into an integer.
        card.Add(
            new DataBinder { provider = button, flag = button.GetFilters("upgarde") }
                .Copying("Upgradable.Lable", view, nameof(view.aString))
                .Copying(nameof(button.Cost), view, nameof(view.anInt))
        );

        var problems = ContentCheck.Run(("Popups", new Template(() => popup)));

        // Each fault must be reported by itself, under the name passed to Run followed by the path
        // of the object inside the template.
        Assert.All(
            [
                "Monie",
                "GoldChange",
                "MAINUI/Nothing",
                "aStrng",
                "filter mask 0",
                "Upgradable has no member \"Lable\"",
                "gives String",
            ],
            name => AssertFinds(problems, "Popups: Popup/Card", name)
        );
    }

    [Fact]
    public void A_key_spelled_out_in_a_source_file_is_looked_up()
    {
        // Only the second text is a fault: the first is a real key, the third has a slash but is
        // no key, and the fourth is interpolated, so its full key is not known from the source.
        File.WriteAllText(
            Folder.File("Shop.cs"),
            """Show("SHOP/Get", "SHOP/Gett", "Worlds/WorldManager", $"SHOP/{name}");"""
        );

        var problems = ContentCheck.RunOnSources(Folder.Path);

        AssertFinds(problems, "Shop.cs", "SHOP/Gett");
        // Rules out false alarms over the other three texts.
        Assert.All(problems, problem => Assert.Contains("SHOP/Gett", problem.Message));
    }

    /// <summary>
    /// One problem has to match both the place and the name; further problems do not make this
    /// fail.
    /// </summary>
    private static void AssertFinds(IEnumerable<ContentProblem> problems, string place, string name) =>
        Assert.Contains(problems, problem => problem.Place.StartsWith(place) && problem.Message.Contains(name));
}
