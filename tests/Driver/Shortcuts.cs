using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Driver;

/// <summary>Brings about, in a moment, what a player would have to wait for.</summary>
public static class Shortcuts
{
    private static GameController Controller => GameController.Current ?? throw new PlayFailure("No game is running.");

    extension(TestGame game)
    {
        /// <summary>Dug blocks pay nothing until the next start, so that other payments can be counted exactly.</summary>
        public TestGame WithoutDigIncome()
        {
            Controller.currencyController.Enabled = false;
            return game;
        }

        public TestGame FillLevelBar()
        {
            Korvel.Settings.XP = GameConfig.Instance.GetTargetExp(game.Level);
            return game;
        }

        /// <summary>Waits for the giant's button to take clicks. He comes from Earth level 3.</summary>
        public TestGame CallGiant()
        {
            Controller.giantController.ForceShowGiant();
            return game.WaitUntil(() => LeftUIPanel.Current?.giantButton.Clickable == true);
        }

        /// <summary>Waits for a worker to fall asleep and for the elder's button. He comes from Earth level 4.</summary>
        public TestGame CallElder()
        {
            Controller.elderController.ForceShowElder();
            return game.WaitUntil(() => LeftUIPanel.Current?.elderButton.Clickable == true, 300);
        }

        /// <summary>Sets the fairy flying and lets her come down clear of the header.</summary>
        public TestGame CallFairy()
        {
            Scenes.Find<FlyContainer>()?.ForceShowFairyEditor();
            return game.Wait(3.2);
        }

        public TestGame CatchFairy()
        {
            game.Host.Click(game.Find("Fairy flight/Fairy").Box.ScreenCenter);
            return game.Wait(0.35);
        }

        public TestGame FinishBuilding() => game.DigAway(1).Wait(0.5);
    }

    /// <summary>For <c>arrange</c>: a player who has seen every hint.</summary>
    public static void SkipHints()
    {
        foreach (var hint in Enum.GetValues<TutorialController.TutorialAction>())
        {
            GamePrefs.PrefsSetBool($"_TUT_{hint}", true);
            TutorialController.SetActionFinished(hint, true);
        }
    }
}
