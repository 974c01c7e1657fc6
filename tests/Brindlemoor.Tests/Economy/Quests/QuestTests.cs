/*
 * Checks the quest system: reading and saving the active quests, tracking progress, claiming, and
 * refilling the list from blueprints. The rules object is registered as the asset the quest code
 * loads, so a test changes the rules by changing that object before it calls in. The quest list
 * and the manager are static, and tests put quests straight into the list or into the preferences.
 * Handlers attached in the constructor record what the manager announces.
 */
using Brindlemoor.Tests.Data;
using Halvex;
using static Halvex.QuestTracking;

namespace Brindlemoor.Tests.Economy;

public sealed class QuestTests : EngineTest
{
    /// <summary>
    /// Three blueprints with two steps each, which makes six distinct quests; they differ in id and
    /// in how they track progress.
    /// </summary>
    private readonly QuestResources rules = new()
    {
        blueprints =
        [
            Blueprint("dig", TrackType.Increment),
            Blueprint("best", TrackType.OverrideBigger),
            Blueprint("low", TrackType.OverrideSmaller),
        ],
    };

    private readonly List<string> started = [];
    private readonly List<string> completed = [];
    private int changes;

    public QuestTests()
    {
        // The loader hands out this very object, so later changes to rules reach the quest code.
        Assets.Register(QuestResources.PATH, () => rules);
        QuestManager.onQuestStart += (quest, justCreated) => started.Add($"{quest.blueprintID}:{justCreated}");
        QuestManager.onQuestAcquireChanged += _ => changes++;
        QuestManager.onQuestCompleted += quest => completed.Add(quest.blueprintID);
    }

    private static List<Quest> Active => QuestStorage.activeQuests;

    [Fact]
    public void Starting_keeps_the_stored_quest_and_draws_the_rest_then_saves_once()
    {
        Store(QuestStorage.PREFS_ACTIVE, "bid:best;pid:1;acq:4");

        QuestManager.Init();

        // The stored quest is announced first and as not newly created; the two drawn to make up
        // three are announced as new.
        Assert.Equal("best:False", started[0]);
        Assert.Equal(["True", "True"], started.Skip(1).Select(entry => entry.Split(':')[1]));
        Assert.Equal(3, Prefs.GetInt(QuestStorage.PREFS_ACTIVE + "count"));
        // One save covers the whole refill; saving after each drawn quest would log more than one
        // entry.
        Assert.Single(Logged, entry => entry.Message.Contains("Saving quests"));
        Assert.Equal((1, 4f), (Active[0].paramIndex, Active[0].acquired));
    }

    /// <summary>
    /// An entry is dropped if its id is absent, empty or differs in case, or if a field does not
    /// have exactly one value. A number that is absent or cannot be parsed costs only that number,
    /// which becomes 0.
    /// </summary>
    [Theory]
    [InlineData("pid:1;acq:2", false)]
    [InlineData("bid:;pid:1", false)]
    [InlineData("bid:dig;pid", false)]
    [InlineData("bid:dig;pid:1:2", false)]
    [InlineData("bid:Dig", false)]
    [InlineData("bid:dig;pid:x;acq:y", true)]
    [InlineData("bid:dig", true)]
    public void A_stored_quest_that_is_malformed_or_lost_its_blueprint_is_dropped(string stored, bool kept)
    {
        Store(QuestStorage.PREFS_ACTIVE, stored);

        QuestStorage.Load();

        Assert.Equal(kept, Active.Count == 1);
        if (kept)
            Assert.Equal((0, 0f), (Active[0].paramIndex, Active[0].acquired));
    }

    [Fact]
    public void Stored_progress_reads_back_whatever_the_number_format()
    {
        // German writes 1.5 with a comma, so saving under it shows that the stored text does not
        // follow the culture.
        using (new CultureScope("de"))
        {
            Active.Add(rules.blueprints[0].Create(1));
            Active[0].acquired = 1.5f;
            QuestStorage.Save();
        }

        Assert.Equal("bid:dig;pid:1;acq:1.5", Prefs.GetString(QuestStorage.PREFS_ACTIVE + "0"));
        QuestStorage.Load();
        Assert.Equal(1.5f, Active[0].acquired);
    }

    [Fact]
    public void A_shorter_list_leaves_older_entries_unread()
    {
        Store(QuestStorage.PREFS_ACTIVE, "bid:dig", "bid:low");
        QuestStorage.Load();
        Active.RemoveAt(1);

        QuestStorage.Save();
        QuestStorage.Load();

        Assert.Equal(["dig"], Active.Select(quest => quest.blueprintID));
        // Saving lowers the count to 1 but does not delete entry 1. Loading goes by the count, so
        // the leftover must not come back.
        Assert.Equal("bid:low", Prefs.GetString(QuestStorage.PREFS_ACTIVE + "1"));
    }

    /// <summary>
    /// The columns are old progress, tracked value, new progress and number of change events.
    /// Increment gives 5 + 3 = 8 and Reset gives 0 whatever the value; the bigger and smaller kinds
    /// raise no event when the old progress stands.
    /// </summary>
    [Theory]
    [InlineData(TrackType.Increment, 5, 3, 8, 1)]
    [InlineData(TrackType.Override, 5, 3, 3, 1)]
    [InlineData(TrackType.Reset, 5, 3, 0, 1)]
    [InlineData(TrackType.OverrideBigger, 5, 3, 5, 0)]
    [InlineData(TrackType.OverrideBigger, 5, 7, 7, 1)]
    [InlineData(TrackType.OverrideSmaller, 5, 3, 3, 1)]
    [InlineData(TrackType.OverrideSmaller, 5, 7, 5, 0)]
    public void Each_track_type_moves_progress_its_own_way(
        TrackType type,
        float old,
        float value,
        float now,
        int raised
    )
    {
        var quest = Blueprint("q", type).Create(0);
        quest.acquired = old;
        Active.Add(quest);

        QuestManager.Track(TrackEvent.LevelComplete, value);
        // The blueprint does not listen to this event, so the 100 must neither move progress nor
        // raise a change.
        QuestManager.Track(TrackEvent.LevelPerfect, 100);

        Assert.Equal((now, raised), (quest.acquired, changes));
    }

    [Fact]
    public void A_finished_quest_waits_to_be_claimed_unless_quests_claim_themselves()
    {
        // With room for one quest, the refill after a claim adds exactly one successor.
        rules.activeQuestCount = 1;
        Active.Add(rules.blueprints[0].Create(0));

        // Step 0 requires 10, so this finishes the quest, yet it stays unclaimed in the list.
        QuestManager.Track(TrackEvent.LevelComplete, 10);
        Assert.Empty(completed);

        rules.autoClaimQuests = true;
        // Progress is checked on the next tracked event: 11 of 10 now claims the quest, and a
        // fresh one takes its place.
        QuestManager.Track(TrackEvent.LevelComplete, 1);

        Assert.Equal(["dig"], completed);
        var successor = Assert.Single(Active);
        Assert.Equal(0, successor.acquired);
    }

    [Fact]
    public void The_same_step_of_an_active_blueprint_is_drawn_again_but_another_step_is_taken()
    {
        Active.Add(rules.blueprints[0].Create(1));
        var offers = new Queue<Quest>([rules.blueprints[0].Create(1), rules.blueprints[0].Create(0)]);
        // The queue fixes the draws: first the step that is already active, then another one. A
        // third draw would throw, as the queue is empty by then.
        QuestManager.createNewQuest = offers.Dequeue;

        QuestManager.FillActiveQuests(2);

        Assert.Equal([1, 0], Active.Select(quest => quest.paramIndex));
        Assert.Empty(offers);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 5)]
    public void Rules_that_no_draw_can_meet_leave_the_list_short_instead_of_drawing_for_ever(
        bool sameBlueprint,
        int filled
    )
    {
        // One step of dig is gone, so 1 + 2 + 2 = 5 distinct quests exist, or 3 with one for each
        // blueprint. Six can't be reached either way, and the refill has to stop with a warning.
        rules.blueprints[0].paramList.RemoveAt(1);
        (rules.allowSameBlueprint, rules.activeQuestCount) = (sameBlueprint, 6);

        QuestManager.FillActiveQuests();

        Assert.Equal(filled, Active.Count);
        Assert.Equal(filled, Active.DistinctBy(quest => (quest.blueprintID, quest.paramIndex)).Count());
        ExpectLog(LogLevel.Warning, "No quest can be added");
    }

    [Fact]
    public void With_no_blueprints_the_refill_gives_up_at_once()
    {
        rules.blueprints = [];

        QuestManager.Init();

        Assert.Empty(Active);
        ExpectLog(LogLevel.Warning, "No quest can be added");
    }

    [Fact]
    public void Texts_show_the_requirement_and_reward_where_their_markers_are()
    {
        var quest = rules.blueprints[0].Create(1);

        Assert.Equal(("Dig 20 blocks", "Pays 5 gems"), (quest.Title, quest.Description));
        Assert.Equal((20f, 5f), (quest.Requirement, quest.Reward));
        // A quest without a blueprint has no title to fill in and gives null.
        Assert.Null(new Quest().Title);
    }

    /// <summary>
    /// Step index i requires 10 * (i + 1), so index 0 asks for 10 and index 1 for 20, while the
    /// reward is 5 throughout. The markers in the texts are replaced by these two numbers.
    /// </summary>
    private static QuestBlueprint Blueprint(string id, TrackType type, int steps = 2) =>
        new()
        {
            id = id,
            title = "Dig {<req>} blocks",
            description = "Pays {<rew>} gems",
            paramList =
            [
                .. Enumerable.Range(1, steps).Select(step => new QuestParams { requirement = 10 * step, reward = 5 }),
            ],
            events = [new QuestEventConfig { evt = TrackEvent.LevelComplete, trackType = type }],
        };

    /// <summary>
    /// Writes the layout that loading expects: a count under the prefix, then one entry for each
    /// index.
    /// </summary>
    private static void Store(string prefix, params string[] quests)
    {
        Prefs.SetInt(prefix + "count", quests.Length);
        for (var i = 0; i < quests.Length; i++)
            Prefs.SetString(prefix + i, quests[i]);
    }
}
