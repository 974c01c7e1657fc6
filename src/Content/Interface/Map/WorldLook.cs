/*
 * Pairs a world with its icon, colour and text keys, and hands out shared instances through Of.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Content.Interface;

/// <summary>How a world appears in the interface.</summary>
/// <param name="VerbKey">The words over its name on the button that leads there.</param>
internal sealed record WorldLook(Sprite Icon, Tone Tone, string NameKey, string VerbKey) : IShared
{
    /// <summary>
    /// The tones must stay above the looks. Static fields are initialised in the order they are
    /// written, so a look placed higher would receive a null tone.
    /// </summary>
    private static readonly Tone Dusk = new(Color.Hex(0x4B56C0));
    private static readonly Tone Pine = new(Color.Hex(0x2FA36C));

    private static readonly WorldLook Earth = new(Icons.Earth, Dusk, Keys.MAINUI_Earth, Keys.MAINUI_Back_to);
    private static readonly WorldLook Mars = new(Icons.Mars, Dusk, Keys.MAINUI_Mars, Keys.MAINUI_Fly_To);
    private static readonly WorldLook Halloween = new(
        Icons.Pumpkin,
        Tone.Violet,
        Keys.MAINUI_Halloween,
        Keys.MAINUI_Join
    );
    private static readonly WorldLook Christmas = new(Icons.FirTree, Pine, Keys.MAINUI_Christmas, Keys.MAINUI_Join);
    private static readonly WorldLook NewYear = new(
        Icons.Lantern,
        Tone.Red,
        Keys.MAINUI_Spring_Festival,
        Keys.MAINUI_Join
    );

    /// <summary>
    /// A world without a case of its own gets the look of Earth, so a new WorldType needs a case
    /// here.
    /// </summary>
    public static WorldLook Of(WorldType world) =>
        world switch
        {
            WorldType.Mars => Mars,
            WorldType.Halloween => Halloween,
            WorldType.Christmas => Christmas,
            WorldType.NewYear => NewYear,
            _ => Earth,
        };
}
