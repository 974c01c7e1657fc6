/*
 * Checks the component that downloads lines of name=value text, keeps the text in Prefs under a
 * key made from the target type, and fills that type's public fields from it. Some tests go
 * through the stub server and FetchData; others put text straight into Prefs and read it with
 * GetData.
 */
using Brindlemoor.Tests.Platform;
using Vru;

namespace Brindlemoor.Tests.Data;

public sealed class RemoteFileSyncTests : RemoteTest
{
    private readonly List<Tuning> fetched = [];

    [Fact]
    public void A_downloaded_file_fills_the_public_fields_it_names()
    {
        // Mixes both line endings with an empty line, a line without a value and a name that
        // matches no field, none of which may disturb the rest. The double field weight is not
        // filled although the text gives 7: it keeps 0.25 and a warning is logged.
        Server.Answers(200, "speed=1.5\r\nname=Moor\nlives=3\nsound=true\n\nbonus=2\nnote\nodd=a=b\nweight=7");

        RemoteFileSync.Instance.FetchData<Tuning>(WebStub.Url, fetched.Add);
        RunWithReplies(1);

        var tuning = Assert.Single(fetched);
        Assert.Equal((1.5f, "Moor", 3, true, 2), (tuning.speed, tuning.name, tuning.lives, tuning.sound, tuning.bonus));
        Assert.Equal(0.25, tuning.weight);
        ExpectLog(LogLevel.Warning, "Has not data for weight");
        Assert.Equal(tuning.speed, RemoteFileSync.GetData<Tuning>()?.speed);
    }

    /// <summary>
    /// The first of two values wins, and unreadable text leaves the field's initial -1. The last
    /// number is larger than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("lives=3\nlives=4", 3, "lives is given more than once")]
    [InlineData("lives=many", -1, "lives")]
    [InlineData("lives=99999999999", -1, "lives")]
    public void A_repeated_or_unreadable_value_is_logged_and_does_not_win(string text, int lives, string warning)
    {
        Prefs.SetString(RemoteFileSync.GetKey<Tuning>(), text);

        Assert.Equal(lives, RemoteFileSync.GetData<Tuning>()?.lives);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(warning));
    }

    [Fact]
    public void Nothing_kept_reads_as_nothing()
    {
        Assert.Null(RemoteFileSync.GetData<Tuning>());
        Assert.Equal("RemoteFileSync_" + typeof(Tuning).FullName, RemoteFileSync.GetKey<Tuning>());
    }

    [Fact]
    public void A_failing_address_is_tried_again_a_bounded_number_of_times_and_keeps_the_old_text()
    {
        Prefs.SetString(RemoteFileSync.GetKey<Tuning>(), "lives=5");
        Server.Answers(503, "");

        RemoteFileSync.Instance.FetchData<Tuning>(WebStub.Url, fetched.Add, tryToResend: 1);
        RunWithReplies(RemoteFileSync.MaxResends + 5);

        // One first request plus the allowed repeats; the callback stays silent and the stored
        // text is untouched.
        Assert.Equal(1 + RemoteFileSync.MaxResends, Server.Requests);
        Assert.Empty(fetched);
        Assert.Equal(5, RemoteFileSync.GetData<Tuning>()?.lives);
    }

    [Fact]
    public void Only_one_sync_component_lives()
    {
        var first = RemoteFileSync.Instance;

        Place(new RemoteFileSync());
        Host.Step();

        Assert.Same(first, RemoteFileSync.Instance);
        Assert.Single(Scenes.FindAll<RemoteFileSync>());
    }

    /// <summary>
    /// Field names are matched against the text, so renaming one breaks the tests. The initial
    /// values differ from the texts' values, which makes an unfilled field visible.
    /// </summary>
    private sealed class Tuning
    {
        public float speed = -1;
        public string name = "";
        public int lives = -1;
        public bool? sound = null;
        public int? bonus = null;
        public double weight = 0.25;
    }
}
