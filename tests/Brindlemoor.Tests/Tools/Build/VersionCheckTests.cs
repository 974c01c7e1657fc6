/*
 * Checks the lookup that compares the tools' version with a text fetched from a configured
 * address. A scripted fetcher replaces the network and records what was asked, while the log shows
 * what the developer would read. Both tests go through Start, then await CheckVersion, whose
 * static checkedVersion flag lets it do its work once.
 */
using Brindlemoor.Services;
using Brindlemoor.Tests.Tools.Web;
using Brindlemoor.Tools;
using Halvex;

namespace Brindlemoor.Tests.Tools.Build;

public sealed class VersionCheckTests
{
    private readonly ScriptedFetcher document = new();

    /// <summary>
    /// Just the first row is newer. A version ending in a line break and a page that holds no
    /// version both pass without a message.
    /// </summary>
    [Theory]
    [InlineData("2.1.0", "Halvex package out of date. Please update to 2.1.0")]
    [InlineData("2.0.0\n", null)]
    [InlineData("<html>gone</html>", null)]
    public async Task The_check_asks_once_and_names_only_a_newer_version(string text, string? logged)
    {
        using var game = Start(dev: true, "https://tools.example/version.txt");
        document.Answer = System.Text.Encoding.UTF8.GetBytes(text);

        await HVVersion.CheckVersion();
        await HVVersion.CheckVersion();
        game.Wait(0.1);

        Assert.Single(document.Asked);
        Assert.True(HVVersion.checkedVersion);
        // When nothing should be logged, this counts messages equal to null and expects 0.
        Assert.Equal(logged is null ? 0 : 1, game.Log.Entries.Count(entry => entry.Message == logged));
        Assert.Equal(0, game.Log.Count("html"));
    }

    [Theory]
    [InlineData(true, "", 0)]
    [InlineData(true, "http://tools.example/version.txt", 1)]
    [InlineData(false, "https://tools.example/version.txt", 0)]
    public async Task Without_the_developer_mode_or_an_https_address_nothing_is_asked(
        bool dev,
        string address,
        int errors
    )
    {
        using var game = Start(dev, address).TolerateErrors("is not an https address");
        // Launching may already have logged the line about the missing address, so entries up to
        // here are skipped.
        var before = game.Log.Entries.Count;

        await HVVersion.CheckVersion();

        var said = game.Log.Entries.Skip(before).Select(entry => entry.Message).ToList();
        Assert.Empty(document.Asked);
        Assert.Equal(errors, said.Count(line => line.Contains("is not an https address")));
        // One notice is due in the first row alone: the http address gets an error instead, and
        // without the developer mode there is neither.
        Assert.Equal(dev && errors == 0 ? 1 : 0, said.Count(line => line.Contains("No address is set for the tools'")));
    }

    private TestGame Start(bool dev, string address)
    {
        var game = TestGame.Install(dev: dev, services: services => services.Add<IWebFetcher>(document)).Launch();
        // Set after Launch, so that the check made at the start has nothing to fetch and Asked
        // stays empty.
        ServiceSettings.Instance.toolVersionAddress = address;
        // The developer mode checked once as it started, while no address was set.
        HVVersion.checkedVersion = false;
        return game;
    }
}
