/*
 * Checks the small widgets around the edge of the screen: the coin and key counters, the corner
 * that shows them, a scaling button, the frame counter and a settings switch. Stored values are
 * set through GamePrefs before a counter reads them, and the widgets are then driven by direct
 * calls, clicks or Host.Run. What is checked is mostly what a player would see, such as label
 * text, sprites, colours and scale, and for the settings switch also what is written to Prefs.
 */
using Brindlemoor.Simulation;
using Brindlemoor.Tests.Platform;
using Halvex;

namespace Brindlemoor.Tests.Ui.Widgets;

public sealed class CornerWidgetTests : CanvasTest
{
    /// <summary>
    /// Label, text setter and corner share one scene object. The bare "{0}" template makes the
    /// label show the number alone, so tests can compare it directly.
    /// </summary>
    private static (CoinCorner Corner, Label Label) CoinCounter()
    {
        var text = Scenes.Create("Coins");
        var label = text.Add(new Label());
        var corner = text.Add(new CoinCorner { coinText = text.Add(new TextSetter { replaceTemplate = "{0}" }) });
        return (corner, label);
    }

    /// <summary>
    /// Ten coins in half a second are 20 a second, up or down. At that speed fifty would take 2.5
    /// seconds, but the run is cut to 1.5.
    /// </summary>
    [Theory]
    [InlineData(50, 1.5)]
    [InlineData(10, 0.5)]
    [InlineData(-10, 0.5)]
    public void The_coin_count_runs_to_its_new_value_at_its_speed_but_never_for_long(int delta, double seconds)
    {
        GamePrefs.Coin = 100;
        var (corner, label) = CoinCounter();
        corner.ResetValue();
        Assert.Equal("100", label.Text);

        corner.ShiftCoin(delta);
        // Looks 0.05 seconds before the expected end and 0.05 after it, which pins the duration
        // from both sides.
        Host.Run(seconds - 0.05);
        Assert.True(corner.IsRunning);
        Host.Run(0.1);
        Assert.False(corner.IsRunning);
        Assert.Equal($"{100 + delta}", label.Text);
    }

    /// <summary>
    /// 2.5 goes down and 3.5 goes up, each to the even neighbour, while 3.49 shows that other
    /// fractions go to the nearest coin.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(3.49f, "3")]
    public void The_coin_count_rounds_halves_to_the_even_coin(float shown, string text)
    {
        var (corner, label) = CoinCounter();
        corner.ResetValue(7);
        corner.DisplayCoin = shown;

        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void The_key_row_lights_as_many_pictures_as_keys_are_stored()
    {
        GamePrefs.ChestKeys = 2;
        var (on, off) = (new Sprite(1, 1, _ => { }), new Sprite(1, 1, _ => { }));
        var keys = Scenes.Create("Keys");
        var images = Enumerable.Range(0, 5).Select(i => keys.AddChild($"Key {i}").Add(new Image())).ToList();
        var corner = keys.Add(
            new KeyCorner
            {
                images = images,
                onSprite = on,
                offSprite = off,
                offColor = Color.Grey,
            }
        );

        corner.Refresh();
        Assert.Equal([on, on, off, off, off], images.Select(image => image.Sprite));
        Assert.Equal([Color.White, Color.White, Color.Grey, Color.Grey, Color.Grey], images.Select(i => i.Color));

        // The given count takes the place of the stored two.
        corner.Refresh(overrideKeyCount: 4);
        Assert.Equal(4, images.Count(image => image.Sprite == on));
    }

    [Fact]
    public void The_right_corner_shows_the_coins_and_the_keys_it_is_set_to()
    {
        var (coin, keys) = (Scenes.Create("Coin"), Scenes.Create("Keys"));
        var corner = new CommonRightCorner
        {
            coin = coin,
            keys = keys,
            coinsOn = false,
        };
        // keysOn was not set above, so the keys show by default, and placing the corner applies
        // both switches without a call to Refresh.
        Place(corner);
        Assert.Equal((false, true), (coin.IsActive, keys.IsActive));

        (corner.coinsOn, corner.keysOn) = (true, false);
        corner.Refresh();
        Assert.Equal((true, false), (coin.IsActive, keys.IsActive));
    }

    [Fact]
    public void A_quick_tap_grows_a_scale_button_and_shrinks_it_straight_back()
    {
        var clicks = 0;
        var box = AnchoredRect.Create("Button", Root);
        box.Owner.Add(new Image());
        var button = box.Owner.Add(new ScaleButton { onClick = () => clicks++ });

        // Press and release come with no time between them. The click counts at once, yet the
        // button still grows to its full size before it shrinks.
        Host.Click(Middle);
        Assert.Equal(1, clicks);
        Assert.True(button.GoingDown);
        Host.Run(0.1);
        Assert.InRange(box.LocalScale.X, 1.12f, 1.15f);
        Host.Run(0.15);
        Assert.Equal(1, box.LocalScale.X, 0.01);
        Assert.False(button.GoingUp || button.GoingDown);

        // Held down, the button stays grown until it is released. This press is the second of the
        // two clicks counted at the end, since the disabled button adds none and keeps its size.
        Host.Engine.Input.PressPointer(Middle);
        Host.Run(0.5);
        Assert.InRange(box.LocalScale.X, 1.12f, 1.15f);
        Host.Engine.Input.ReleasePointer(Middle);
        Host.Run(0.2);
        Assert.Equal(1, box.LocalScale.X, 0.01);

        button.interactable = false;
        Host.Click(Middle);
        Host.Run(0.1);
        Assert.Equal((2, 1f), (clicks, box.LocalScale.X));
    }

    [Fact]
    public void The_frame_counter_settles_on_the_frame_rate()
    {
        var label = Scenes.Create("Fps").Add(new Label());
        label.Owner.Add(new FPS());

        Host.Run(2);

        Assert.Equal("60", label.Text);
    }

    [Fact]
    public void A_settings_switch_flips_its_setting_and_its_picture()
    {
        var (on, off) = (new Sprite(1, 1, _ => { }), new Sprite(1, 1, _ => { }));
        // Built outside the scene and added when complete, so the picture and the switch start
        // together with their references set.
        var owner = new SceneObject("Vibration");
        var image = owner.Add(new Image());
        owner.Add(
            new ToggleSprite
            {
                image = image,
                spriteOn = on,
                spriteOff = off,
            }
        );
        var button = owner.Add(new GameSettingButton { setting = GameSettings.Setting.Vibration });
        Scenes.Add(owner);
        Assert.Same(on, image.Sprite);

        button.ToggleSetting();
        Assert.Same(off, image.Sprite);
        // The default of -1 tells a stored 0 from a setting that was never written.
        Assert.Equal(0, Prefs.GetInt("_Settings_VIBRATION", -1));
        Assert.False(GameSettings.Vibration);

        button.ToggleSetting();
        Assert.Equal((1, true), (Prefs.GetInt("_Settings_VIBRATION"), GameSettings.Vibration));
    }
}
