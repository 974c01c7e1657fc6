namespace Brindlemoor.Tests.Tools;

public class DebugMenuTests
{
    [Fact]
    public void A_developer_opens_the_menu_with_F1_and_adds_gold_from_it()
    {
        using var game = TestGame.Start(dev: true).WithoutDigIncome();
        var before = game.Gold;

        game.Press(Key.F1);
        game.Click("Debug menu/Gold/Add Gold");

        Assert.Equal(before + 10000, game.Gold);
        game.Press(Key.F1);
        Assert.False(game.Shows("Debug menu"));
    }

    [Fact]
    public void Without_dev_F1_opens_nothing_and_no_tool_is_there()
    {
        using var game = TestGame.Start();

        game.Press(Key.F1);

        Assert.False(game.Shows("Debug menu"));
        Assert.Empty(Scenes.FindAll<Brindlemoor.Tools.MasterTool.IToolable>(includeInactive: true));
    }
}
