using Brindlemoor.Ui;

namespace Brindlemoor.Content.Interface;

/// <summary>The popups that are about the game rather than part of it.</summary>
public static class MenuScreens
{
    public static IEnumerable<Popup> Popups() =>
        [
            SettingsScreen.Build(),
            InfoScreen.Build(),
            AdConsoleScreen.Build(),
            QuestionScreens.Rate(),
            QuestionScreens.Quit(),
        ];
}
