/*
 * Holds one shared sprite per icon, so that screens refer to a picture by property instead of
 * drawing it themselves. Each property hands a drawing method from TreasureArt, WorkArt, PlaceArt
 * or SignArt to Icon, which wraps it in a sprite through Pen.Sprite. The drawing method runs
 * later, with a pen on the sprite's canvas, and some of them stamp other icons from this class.
 */
namespace Brindlemoor.Content.Interface;

/// <summary>The game's icons. Each is a vector drawing of 100 by 100 that is painted when it is first seen.</summary>
public static class Icons
{
    public static Sprite Coin { get; } = Icon(TreasureArt.Coin);
    /// <summary>
    /// Its drawing stamps Coin three times. It reads that property while painting, not while this
    /// class is being set up, so a change to Coin's drawing shows here too.
    /// </summary>
    public static Sprite Coins { get; } = Icon(TreasureArt.Coins);
    public static Sprite Gem { get; } = Icon(TreasureArt.Diamond);
    /// <summary>
    /// Stamps Gem three times, in the same way as Coins does with Coin.
    /// </summary>
    public static Sprite Gems { get; } = Icon(TreasureArt.Diamonds);
    public static Sprite Star { get; } = Icon(TreasureArt.Star);
    public static Sprite Chest { get; } = Icon(TreasureArt.Chest);
    public static Sprite Gift { get; } = Icon(TreasureArt.Gift);
    public static Sprite Trophy { get; } = Icon(TreasureArt.Trophy);
    public static Sprite Heart { get; } = Icon(TreasureArt.Heart);

    public static Sprite Worker { get; } = Icon(WorkArt.Worker);
    public static Sprite Bolt { get; } = Icon(WorkArt.Bolt);
    public static Sprite Pickaxe { get; } = Icon(WorkArt.Pickaxe);
    public static Sprite Shovel { get; } = Icon(WorkArt.Shovel);
    public static Sprite Critical { get; } = Icon(WorkArt.Critical);
    /// <summary>
    /// Stamps Bolt onto a battery, so the two icons change together.
    /// </summary>
    public static Sprite Stamina { get; } = Icon(WorkArt.Stamina);
    public static Sprite Sleep { get; } = Icon(WorkArt.Sleep);
    public static Sprite Clock { get; } = Icon(WorkArt.Clock);
    public static Sprite Hourglass { get; } = Icon(WorkArt.Hourglass);

    public static Sprite Map { get; } = Icon(PlaceArt.Map);
    public static Sprite FlowerPot { get; } = Icon(PlaceArt.FlowerPot);
    public static Sprite Shop { get; } = Icon(PlaceArt.Shop);
    public static Sprite Wheel { get; } = Icon(PlaceArt.Wheel);
    public static Sprite House { get; } = Icon(PlaceArt.House);
    public static Sprite Rocket { get; } = Icon(PlaceArt.Rocket);
    public static Sprite Earth { get; } = Icon(PlaceArt.Earth);
    public static Sprite Mars { get; } = Icon(PlaceArt.Mars);
    public static Sprite Pumpkin { get; } = Icon(PlaceArt.Pumpkin);
    public static Sprite FirTree { get; } = Icon(PlaceArt.FirTree);
    public static Sprite Lantern { get; } = Icon(PlaceArt.Lantern);
    public static Sprite Sun { get; } = Icon(PlaceArt.Sun);
    public static Sprite Moon { get; } = Icon(PlaceArt.Moon);

    public static Sprite Gear { get; } = Icon(SignArt.Gear);
    public static Sprite Video { get; } = Icon(SignArt.Film);
    public static Sprite Lock { get; } = Icon(SignArt.Lock);
    public static Sprite Check { get; } = Icon(SignArt.Check);
    public static Sprite Cross { get; } = Icon(SignArt.Cross);
    public static Sprite Plus { get; } = Icon(SignArt.Plus);
    public static Sprite Hand { get; } = Icon(SignArt.Hand);
    public static Sprite Sound { get; } = Icon(SignArt.Sound);
    public static Sprite Music { get; } = Icon(SignArt.Music);
    public static Sprite Vibration { get; } = Icon(SignArt.Vibration);
    public static Sprite Info { get; } = Icon(SignArt.Info);
    public static Sprite Warning { get; } = Icon(SignArt.Warning);
    public static Sprite Shield { get; } = Icon(SignArt.Shield);
    public static Sprite Door { get; } = Icon(SignArt.Door);

    /// <summary>
    /// The arrows need a lambda because SignArt.Arrow also takes an angle and a colour. Angles run
    /// clockwise from straight up, so 90 points right and 180 points down.
    /// </summary>
    public static Sprite ArrowUp { get; } = Icon(pen => SignArt.Arrow(pen, 0, Palette.Buy));
    public static Sprite ArrowRight { get; } = Icon(pen => SignArt.Arrow(pen, 90, Paints.Snow));
    public static Sprite ArrowDown { get; } = Icon(pen => SignArt.Arrow(pen, 180, Palette.Gold));

    /// <summary>
    /// The size must stay 100 by 100: the drawings use fixed coordinates in that square, and
    /// Pen.Turned turns around its middle, 50 and 50, by default.
    /// </summary>
    private static Sprite Icon(Action<Pen> draw) => Pen.Sprite(100, 100, draw);
}
