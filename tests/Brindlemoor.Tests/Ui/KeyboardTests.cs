/*
 * Walks the focus with Tab from the game screen to a button, through the popup that it opens and
 * back out, to check that an open popup keeps the keyboard to itself.
 */
using Brindlemoor.Economy;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui;

public sealed class KeyboardTests
{
    [Theory]
    [InlineData("Ornaments", "OrnamentPopup", true)]
    [InlineData("LevelUp", "LevelUpPopup", false)]
    public void Tab_keeps_to_an_open_popup_with_its_close_button_last_and_closing_it_gives_the_keyboard_back(
        string opener,
        string popup,
        bool openerStays
    )
    {
        using var game = TestGame.Start(gold: 1_000_000, arrange: () =>
            LocationManager.Instance.CurrentLocation.data.remainHeight = -1
        );
        game.FillLevelBar().WaitUntil(() => game.CanClick("LevelUp"));
        // The limit of 30 ends the search if Tab never reaches the opener. The name check below
        // then fails instead of the test hanging.
        for (var i = 0; i < 30 && Selectable.Focused?.Owner.Name != opener; i++)
            game.Press(Key.Tab, settle: false);
        var button = Assert.IsAssignableFrom<Selectable>(Selectable.Focused);
        Assert.Equal(opener, button.Owner.Name);

        game.Press(Key.Enter);
        var window = game.Find(popup).Transform;
        List<Selectable> ring = [];
        // Collects controls until one comes up twice. For stops A, B, C, Close, A the last A is
        // found at index 0 and not 4, so the loop ends. The final entry then repeats the first and
        // the one before it is the last stop of the round. The limit of 40 ends a walk that never
        // repeats.
        do
        {
            game.Press(Key.Tab, settle: false);
            ring.Add(Assert.IsAssignableFrom<Selectable>(Selectable.Focused));
        } while (ring.Count < 40 && ring.IndexOf(ring[^1]) == ring.Count - 1);

        Assert.True(ring.Count > 3, $"Tab went round {ring.Count - 1} controls in the {popup}.");
        Assert.Same(ring[0], ring[^1]);
        Assert.All(ring, control => Assert.True(control.Transform.IsUnder(window), control.Owner.Name));
        Assert.Equal("Close", ring[^2].Owner.Name);
        game.Press(Key.BackTab, settle: false);
        Assert.Same(ring[^2], Selectable.Focused);

        // The level up button goes once the gold is paid, and then nothing takes the keyboard.
        game.Escape();
        Assert.Equal((openerStays, openerStays), (button.IsRunning, button.HasFocus));
    }
}
