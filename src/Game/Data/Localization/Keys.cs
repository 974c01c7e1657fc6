/*
 * Gives text keys compile-time names, and wraps the loaded list that tells which keys have a text.
 * The two halves are separate: the constants are fixed when the code is built, while the list
 * belongs to an instance, reached through Instance and queried with Contains or All. Keys are
 * compared as whole strings, with case, spaces and punctuation included, so a constant must equal
 * its list entry exactly. Nothing here compares the two halves, so a constant without an entry
 * compiles and shows up only as a false from Contains.
 */
namespace Brindlemoor.Data;

/// <summary>
/// The text keys: a category, a slash and a short English label. The texts are in content/texts. As an asset, the list
/// of every key that has a text.
/// </summary>
public sealed class Keys : Asset
{
    /// <summary>
    /// This has the same slash form as a key but is the path that Instance hands to Assets.Load.
    /// Code that gathers the string constants of this class, by reflection for instance, has to
    /// leave it out.
    /// </summary>
    public const string ResourcePath = "Localization/Keys";

    /// <summary>
    /// A constant's name follows from its value: the slash, each space and each dot become an
    /// underscore, {0} leaves its 0, and other punctuation drops out. Since an underscore can stand
    /// for three different characters, the key can't be rebuilt from the name; use the value. The
    /// compiler copies constants into the assemblies that use them, so after changing a value those
    /// must be rebuilt too, or they go on using the old key.
    /// </summary>
    public const string MAINUI_Back_to = "MAINUI/Back to";
    public const string MAINUI_Chrismas_Event = "MAINUI/Chrismas Event";
    public const string MAINUI_Christmas = "MAINUI/Christmas";
    public const string MAINUI_Christmas_Reward = "MAINUI/Christmas Reward";
    public const string MAINUI_Coming_soon = "MAINUI/Coming soon";
    /// <summary>
    /// The {0} belongs to the key and has to be there when the key is looked up. Formatting the key
    /// first, with 3 for example, gives "MAINUI/Completed Building 3", which equals no constant
    /// here. Look the text up first, then put the number into the result. The same holds for every
    /// other key with {0}.
    /// </summary>
    public const string MAINUI_Completed_Building_0 = "MAINUI/Completed Building {0}";
    public const string MAINUI_Diamond_Chest = "MAINUI/Diamond Chest";
    public const string MAINUI_Diamond_Ore = "MAINUI/Diamond Ore";
    public const string MAINUI_Do_you_like_Brindlemoor = "MAINUI/Do you like Brindlemoor?";
    public const string MAINUI_Do_you_want_to_quit_the_game = "MAINUI/Do you want to quit the game?";
    public const string MAINUI_DO_you_want_to_rate_it_5_stars = "MAINUI/DO you want to rate it 5 stars?";
    public const string MAINUI_Earth = "MAINUI/Earth";
    public const string MAINUI_End_in = "MAINUI/End in";
    public const string MAINUI_Enjoy_Brindlemoor = "MAINUI/Enjoy Brindlemoor?";
    public const string MAINUI_Fly_To = "MAINUI/Fly To";
    public const string MAINUI_for_0_min = "MAINUI/for {0} min";
    public const string MAINUI_Free = "MAINUI/Free";
    public const string MAINUI_Get_Reward = "MAINUI/Get Reward";
    public const string MAINUI_Giant = "MAINUI/Giant";
    public const string MAINUI_Gift_Box = "MAINUI/Gift Box";
    public const string MAINUI_Gold_Chest = "MAINUI/Gold Chest";
    public const string MAINUI_Gold_Ore = "MAINUI/Gold Ore";
    public const string MAINUI_Halloween = "MAINUI/Halloween";
    public const string MAINUI_Halloween_event = "MAINUI/Halloween event";
    public const string MAINUI_Halloween_reward = "MAINUI/Halloween reward";
    public const string MAINUI_Join = "MAINUI/Join";
    public const string MAINUI_Join_Spring_Festival = "MAINUI/Join Spring Festival";
    public const string MAINUI_Later = "MAINUI/Later";
    public const string MAINUI_Level_0 = "MAINUI/Level {0}";
    public const string MAINUI_Level_Completed = "MAINUI/Level Completed";
    public const string MAINUI_Level_Up = "MAINUI/Level Up";
    public const string MAINUI_Mars = "MAINUI/Mars";
    public const string MAINUI_MAX = "MAINUI/MAX";
    /// <summary>
    /// The two dots, with no space after them, give the two underscores in the name. Writing the
    /// key with one dot or an added space makes it a different key.
    /// </summary>
    public const string MAINUI_Me_Strong__Me_Smash_Good = "MAINUI/Me Strong..Me Smash Good";
    public const string MAINUI_Next = "MAINUI/Next";
    /// <summary>
    /// Capitals count: "MAINUI/No" is not this key, because the comparison is ordinal. To show a
    /// label in another case, change the text that comes back and leave the key alone.
    /// </summary>
    public const string MAINUI_NO = "MAINUI/NO";
    public const string MAINUI_No_Thanks = "MAINUI/No Thanks";
    public const string MAINUI_Offline = "MAINUI/Offline";
    public const string MAINUI_OK = "MAINUI/OK";
    public const string MAINUI_Oversee_workers_for_0_seconds = "MAINUI/Oversee workers for {0} seconds";
    public const string MAINUI_PlayMars = "MAINUI/PlayMars";
    public const string MAINUI_Please_take_a_moment_to_rate_it_on_the_Play_Store =
        "MAINUI/Please take a moment to rate it on the Play Store";
    public const string MAINUI_Profit = "MAINUI/Profit";
    public const string MAINUI_Quit = "MAINUI/Quit";
    public const string MAINUI_Speed = "MAINUI/Speed";
    public const string MAINUI_Spring_Festival = "MAINUI/Spring Festival";
    public const string MAINUI_Spring_Festival_Reward = "MAINUI/Spring Festival Reward";
    public const string MAINUI_Summon = "MAINUI/Summon";
    public const string MAINUI_The_Elder = "MAINUI/The Elder";
    public const string MAINUI_Watch_a_video_to_get = "MAINUI/Watch a video to get";
    public const string MAINUI_Watch_Video = "MAINUI/Watch Video";
    public const string MAINUI_While_stay_away_you_earn = "MAINUI/While stay away you earn";
    /// <summary>
    /// A key of its own, although the longer one below starts with the same word. Keys are matched
    /// whole and never by prefix, so neither can stand in for the other.
    /// </summary>
    public const string MAINUI_Whoops = "MAINUI/Whoops";
    /// <summary>
    /// The exclamation mark and the apostrophe leave nothing in the name, while the dot and the
    /// space after "now" leave two underscores. All four characters are still part of the key.
    /// </summary>
    public const string MAINUI_Whoops_Theres_no_ads_available_right_now__Please_try_again_in_a_few_seconds =
        "MAINUI/Whoops! There's no ads available right now. Please try again in a few seconds";
    public const string MAINUI_Worker = "MAINUI/Worker";
    public const string MAINUI_x0_Gold = "MAINUI/x{0} Gold";
    public const string MAINUI_x0_Power = "MAINUI/x{0} Power";
    public const string MAINUI_x0_Speed = "MAINUI/x{0} Speed";
    public const string MAINUI_YES = "MAINUI/YES";
    public const string MAINUI_You_get_0 = "MAINUI/You get {0}";

    public const string LOCATION_Built = "LOCATION/Built";
    public const string LOCATION_Complete_0_buildings_on_Earth = "LOCATION/Complete {0} buildings on Earth";
    /// <summary>
    /// The capitals make this a different key from "LOCATION/Complete" with a name added, and the
    /// category makes it different from "WORKER/Complete Pindus". Each of them needs an entry and a
    /// text of its own; changing one leaves the others as they are.
    /// </summary>
    public const string LOCATION_COMPLETE_PINDUS = "LOCATION/COMPLETE PINDUS";
    public const string LOCATION_COMPLETE_BAT_HOLE = "LOCATION/COMPLETE BAT HOLE";
    public const string LOCATION_COMPLETE_HORROR_HOUSE = "LOCATION/COMPLETE HORROR HOUSE";
    public const string LOCATION_Complete_the_previous_building = "LOCATION/Complete the previous building";
    public const string LOCATION_COMPLETE_WITCH_PALACE = "LOCATION/COMPLETE WITCH PALACE";
    public const string LOCATION_COMPLETE_DARK_CASTLE = "LOCATION/COMPLETE DARK CASTLE";
    public const string LOCATION_COMPLETE_JUNGLE = "LOCATION/COMPLETE JUNGLE";
    public const string LOCATION_Bamboo_House = "LOCATION/Bamboo House";
    public const string LOCATION_Bat_Hole = "LOCATION/Bat Hole";
    public const string LOCATION_Canyon = "LOCATION/Canyon";
    public const string LOCATION_CherryHouse = "LOCATION/CherryHouse";
    public const string LOCATION_Complete = "LOCATION/Complete";
    public const string LOCATION_Dark_Castle = "LOCATION/Dark Castle";
    public const string LOCATION_Desert = "LOCATION/Desert";
    public const string LOCATION_Dig = "LOCATION/Dig!";
    public const string LOCATION_Elf_Palace = "LOCATION/Elf Palace";
    public const string LOCATION_Euripus = "LOCATION/Euripus";
    public const string LOCATION_Finsh_Previous_House = "LOCATION/Finsh Previous House";
    public const string LOCATION_Frozen_Land = "LOCATION/Frozen Land";
    /// <summary>
    /// The 2 is a plain character of the key, with nothing to fill in. A digit in a constant's name
    /// therefore doesn't tell whether the text takes an argument: the 0 in
    /// LOCATION_Complete_0_buildings_on_Earth comes from {0}, this 2 doesn't. Check the value for
    /// braces.
    /// </summary>
    public const string LOCATION_Frozen_Land_2 = "LOCATION/Frozen Land 2";
    public const string LOCATION_Garden_House = "LOCATION/Garden House";
    public const string LOCATION_Gonnus = "LOCATION/Gonnus";
    public const string LOCATION_Green_Palace = "LOCATION/Green Palace";
    public const string LOCATION_Horror_House = "LOCATION/Horror House";
    public const string LOCATION_In_Progress = "LOCATION/In Progress";
    public const string LOCATION_Jungle = "LOCATION/Jungle";
    public const string LOCATION_Jungle_2 = "LOCATION/Jungle 2";
    public const string LOCATION_Locations = "LOCATION/Locations";
    public const string LOCATION_Map = "LOCATION/Map";
    /// <summary>
    /// Three separate dots, which give the three underscores at the end of the name. The single
    /// ellipsis character looks much the same but would not match.
    /// </summary>
    public const string LOCATION_New_houses_are_coming_soon___ = "LOCATION/New houses are coming soon...";
    public const string LOCATION_Next_stop = "LOCATION/Next stop";
    public const string LOCATION_Noel_Castle = "LOCATION/Noel Castle";
    public const string LOCATION_Orcus = "LOCATION/Orcus";
    public const string LOCATION_Pindus = "LOCATION/Pindus";
    public const string LOCATION_Romance = "LOCATION/Romance";
    public const string LOCATION_Sakura = "LOCATION/Sakura";
    public const string LOCATION_Santa_Cottage = "LOCATION/Santa Cottage";
    public const string LOCATION_Up_next = "LOCATION/Up next";
    public const string LOCATION_Visit = "LOCATION/Visit";
    public const string LOCATION_White_House = "LOCATION/White House";
    public const string LOCATION_Witch_Palace = "LOCATION/Witch Palace";
    public const string LOCATION_You_are_here = "LOCATION/You are here";

    /// <summary>
    /// The percent sign stands outside the braces, so composite formatting copies it as it is and
    /// doesn't multiply by 100. With the label itself as the format, 40 gives "40% Completion
    /// Required", while 0.4 would give "0.4%" in a culture with a decimal point.
    /// </summary>
    public const string ORNAMENT_0_Completion_Required = "ORNAMENT/{0}% Completion Required";
    public const string ORNAMENT_Add = "ORNAMENT/Add";
    public const string ORNAMENT_Added_to_building = "ORNAMENT/Added to building";
    public const string ORNAMENT_Antena = "ORNAMENT/Antena";
    public const string ORNAMENT_Awning = "ORNAMENT/Awning";
    public const string ORNAMENT_Balcony = "ORNAMENT/Balcony";
    public const string ORNAMENT_Bell = "ORNAMENT/Bell";
    public const string ORNAMENT_Bench = "ORNAMENT/Bench";
    public const string ORNAMENT_Bone_Ladder = "ORNAMENT/Bone Ladder";
    public const string ORNAMENT_Bush = "ORNAMENT/Bush";
    public const string ORNAMENT_Carpet = "ORNAMENT/Carpet";
    public const string ORNAMENT_Chimney = "ORNAMENT/Chimney";
    public const string ORNAMENT_Chinese_Knot = "ORNAMENT/Chinese Knot";
    public const string ORNAMENT_Christmas_Gift = "ORNAMENT/Christmas Gift";
    public const string ORNAMENT_Christmas_Tree = "ORNAMENT/Christmas Tree";
    public const string ORNAMENT_Clock = "ORNAMENT/Clock";
    public const string ORNAMENT_Coffin = "ORNAMENT/Coffin";
    public const string ORNAMENT_Cone = "ORNAMENT/Cone";
    public const string ORNAMENT_Couplet = "ORNAMENT/Couplet";
    public const string ORNAMENT_Dome = "ORNAMENT/Dome";
    public const string ORNAMENT_Done = "ORNAMENT/Done";
    public const string ORNAMENT_Door = "ORNAMENT/Door";
    public const string ORNAMENT_Fence = "ORNAMENT/Fence";
    public const string ORNAMENT_Firecracker = "ORNAMENT/Firecracker";
    public const string ORNAMENT_Firewood = "ORNAMENT/Firewood";
    public const string ORNAMENT_Flag = "ORNAMENT/Flag";
    public const string ORNAMENT_Flower = "ORNAMENT/Flower";
    public const string ORNAMENT_Flowers_Truss = "ORNAMENT/Flowers Truss";
    public const string ORNAMENT_Garden = "ORNAMENT/Garden";
    public const string ORNAMENT_Glass = "ORNAMENT/Glass";
    public const string ORNAMENT_Gold_Bar = "ORNAMENT/Gold Bar";
    public const string ORNAMENT_Grass = "ORNAMENT/Grass";
    public const string ORNAMENT_Hand = "ORNAMENT/Hand";
    public const string ORNAMENT_Jar = "ORNAMENT/Jar";
    public const string ORNAMENT_Lamppost = "ORNAMENT/Lamppost";
    public const string ORNAMENT_Latern = "ORNAMENT/Latern";
    public const string ORNAMENT_Leather = "ORNAMENT/Leather";
    public const string ORNAMENT_Liquid = "ORNAMENT/Liquid";
    public const string ORNAMENT_Masterpiece = "ORNAMENT/Masterpiece";
    public const string ORNAMENT_Mini_planet = "ORNAMENT/Mini planet";
    public const string ORNAMENT_Ornaments = "ORNAMENT/Ornaments";
    public const string ORNAMENT_Oven = "ORNAMENT/Oven";
    public const string ORNAMENT_Palm_Leaves = "ORNAMENT/Palm Leaves";
    public const string ORNAMENT_Pennant_Banner = "ORNAMENT/Pennant Banner";
    public const string ORNAMENT_Picture = "ORNAMENT/Picture";
    public const string ORNAMENT_Pumpkin = "ORNAMENT/Pumpkin";
    public const string ORNAMENT_Rafters = "ORNAMENT/Rafters";
    public const string ORNAMENT_Railing = "ORNAMENT/Railing";
    public const string ORNAMENT_Ready = "ORNAMENT/Ready";
    public const string ORNAMENT_Rock = "ORNAMENT/Rock";
    public const string ORNAMENT_Roof = "ORNAMENT/Roof";
    public const string ORNAMENT_Scarecrow = "ORNAMENT/Scarecrow";
    /// <summary>
    /// There is no space in this key and so no underscore after the category's; WoodenDeer below is
    /// the same, unlike "Wooden Ladder". Adding a space for looks would change the key.
    /// </summary>
    public const string ORNAMENT_SnowMan = "ORNAMENT/SnowMan";
    public const string ORNAMENT_Statue = "ORNAMENT/Statue";
    public const string ORNAMENT_Stone_Table = "ORNAMENT/Stone Table";
    public const string ORNAMENT_Stone_Wall = "ORNAMENT/Stone Wall";
    public const string ORNAMENT_Telescope = "ORNAMENT/Telescope";
    public const string ORNAMENT_Timber = "ORNAMENT/Timber";
    public const string ORNAMENT_Tombstone = "ORNAMENT/Tombstone";
    public const string ORNAMENT_Torch = "ORNAMENT/Torch";
    public const string ORNAMENT_Tree = "ORNAMENT/Tree";
    public const string ORNAMENT_Wealthy_Frog = "ORNAMENT/Wealthy Frog";
    public const string ORNAMENT_Window = "ORNAMENT/Window";
    public const string ORNAMENT_Wood_Roof = "ORNAMENT/Wood Roof";
    public const string ORNAMENT_Wooden_Floor = "ORNAMENT/Wooden Floor";
    public const string ORNAMENT_Wooden_Ladder = "ORNAMENT/Wooden Ladder";
    public const string ORNAMENT_WoodenDeer = "ORNAMENT/WoodenDeer";

    public const string WORKER_Candycane = "WORKER/Candycane";
    public const string WORKER_Critical_effect = "WORKER/Critical effect";
    public const string WORKER_Gingerbread = "WORKER/Gingerbread";
    public const string WORKER_Dwarf = "WORKER/Dwarf";
    public const string WORKER_Fairy = "WORKER/Fairy";
    public const string WORKER_Dracula = "WORKER/Dracula";
    public const string WORKER_Power_effect = "WORKER/Power effect";
    public const string WORKER_Stamina_effect = "WORKER/Stamina effect";
    public const string WORKER_Wizard = "WORKER/Wizard";
    public const string WORKER_Clown = "WORKER/Clown";
    public const string WORKER_Buy = "WORKER/Buy";
    public const string WORKER_Change = "WORKER/Change";
    public const string WORKER_Complete_Building_0 = "WORKER/Complete Building {0}";
    public const string WORKER_Complete_Jungle = "WORKER/Complete Jungle";
    public const string WORKER_Complete_Mars = "WORKER/Complete Mars";
    public const string WORKER_Complete_Pindus = "WORKER/Complete Pindus";
    public const string WORKER_Critical_Dig_Chance = "WORKER/Critical Dig Chance";
    public const string WORKER_Default = "WORKER/Default";
    public const string WORKER_Elf = "WORKER/Elf";
    public const string WORKER_EPIC = "WORKER/EPIC";
    /// <summary>
    /// The label Jungle also occurs under LOCATION, as Pindus does, and Pumpkin occurs under
    /// ORNAMENT. The category keeps such keys apart, so each can have its own translation. Code
    /// that drops the part before the slash would mix them up.
    /// </summary>
    public const string WORKER_Jungle = "WORKER/Jungle";
    public const string WORKER_LOCKED = "WORKER/LOCKED";
    public const string WORKER_Monk_Sha = "WORKER/Monk Sha";
    public const string WORKER_Mummy = "WORKER/Mummy";
    public const string WORKER_Pigsy = "WORKER/Pigsy";
    public const string WORKER_Pindus = "WORKER/Pindus";
    public const string WORKER_Power = "WORKER/Power";
    public const string WORKER_Pumpkin = "WORKER/Pumpkin";
    public const string WORKER_RARE = "WORKER/RARE";
    public const string WORKER_ReinDeer = "WORKER/ReinDeer";
    public const string WORKER_Santa = "WORKER/Santa";
    public const string WORKER_Space = "WORKER/Space";
    public const string WORKER_Stamina = "WORKER/Stamina";
    public const string WORKER_Tap_to_Unlock = "WORKER/Tap to Unlock";
    public const string WORKER_Tropical = "WORKER/Tropical";
    public const string WORKER_Witch = "WORKER/Witch";
    public const string WORKER_Worker_Upgrade = "WORKER/Worker Upgrade";

    /// <summary>
    /// A C# name can't begin with a digit; the category in front is what lets the 0 from {0} follow
    /// directly. "MAINUI/for {0} min" is a separate key with a separate text.
    /// </summary>
    public const string SHOP_0_min = "SHOP/{0} min";
    public const string SHOP_Activated = "SHOP/Activated";
    public const string SHOP_Boosters = "SHOP/Boosters";
    public const string SHOP_Diamonds = "SHOP/Diamonds";
    public const string SHOP_Free_Value = "SHOP/Free Value";
    public const string SHOP_Get = "SHOP/Get";
    public const string SHOP_Not_enough_diamond = "SHOP/Not enough diamond";
    public const string SHOP_Notice = "SHOP/Notice";
    public const string SHOP_Powerup_already_activated = "SHOP/Powerup already activated";
    public const string SHOP_Skin = "SHOP/Skin";
    public const string SHOP_Speed_boost_activated = "SHOP/Speed boost activated";
    public const string SHOP_Strength_boost_activated = "SHOP/Strength boost activated";
    public const string SHOP_Time_Wrap = "SHOP/Time Wrap";

    public const string SPIN_Back = "SPIN/Back";
    public const string SPIN_Free_Spin = "SPIN/Free Spin";
    public const string SPIN_Jackpot = "SPIN/Jackpot";
    public const string SPIN_Next_Spin_0 = "SPIN/Next Spin {0}";
    public const string SPIN_Remain = "SPIN/Remain";
    public const string SPIN_Spin = "SPIN/Spin";

    public const string SETTING_Leaderboard = "SETTING/Leaderboard";
    public const string SETTING_Login = "SETTING/Login";
    public const string SETTING_Off = "SETTING/Off";
    public const string SETTING_On = "SETTING/On";
    public const string SETTING_Settings = "SETTING/Settings";
    public const string SETTING_You_are_signed_in_with_Google = "SETTING/You are signed in with Google";

    public const string TUTORIAL_Add_Ornament = "TUTORIAL/Add Ornament";
    public const string TUTORIAL_Tap_to_dig_faster = "TUTORIAL/Tap to dig faster";
    public const string TUTORIAL_Tap_to_get_back_to_work = "TUTORIAL/Tap to get back to work";
    public const string TUTORIAL_Tap_to_get_Free_Boost = "TUTORIAL/Tap to get Free Boost";
    public const string TUTORIAL_Tap_to_Upgrade = "TUTORIAL/Tap to Upgrade";

    /// <summary>
    /// The X is an ordinary letter in these four keys, and string.Format would leave it alone,
    /// unlike {0}. Singular and plural are separate keys, so the caller has to choose between them
    /// by the count. The category is in mixed case too, and a search for "TIME/" would miss it.
    /// </summary>
    public const string Time_X_Day = "Time/X Day";
    public const string Time_X_Days = "Time/X Days";
    public const string Time_X_Hour = "Time/X Hour";
    public const string Time_X_Hours = "Time/X Hours";

    /// <summary>
    /// The label is only a number here and doesn't show what the text says, so the wording has to
    /// be looked up in the texts. Code that builds these keys from a number must stay within 1 to 4
    /// to match a constant.
    /// </summary>
    public const string NOTIFICATION_MESSAGE1 = "NOTIFICATION/MESSAGE1";
    public const string NOTIFICATION_MESSAGE2 = "NOTIFICATION/MESSAGE2";
    public const string NOTIFICATION_MESSAGE3 = "NOTIFICATION/MESSAGE3";
    public const string NOTIFICATION_MESSAGE4 = "NOTIFICATION/MESSAGE4";

    /// <summary>
    /// The label names a size and not a phrase. How a translated value is read depends on the kind
    /// of its BindingData, never on the key, so code that uses a key like this one must expect the
    /// type that the kind gives.
    /// </summary>
    public const string GDPR_FontSize = "GDPR/FontSize";
    public const string GDPR_I_accept = "GDPR/I accept";
    public const string GDPR_I_hereby_agree_to_follow = "GDPR/I hereby agree to follow";
    public const string GDPR_More_information = "GDPR/More information";
    public const string GDPR_Notice = "GDPR/Notice";
    public const string GDPR_We_value_and_respect = "GDPR/We value and respect";

    public const string Brindlemoor_Game_Name = "Brindlemoor/Game Name";

    public const string Assets_Font = "Assets/Font";

    /// <summary>
    /// The category itself begins with an underscore. Splitting the constant's name at its first
    /// underscore would give an empty category; splitting the value at the slash gives "_Styles".
    /// </summary>
    public const string _Styles_Shuffle_Back_to_Earth = "_Styles/Shuffle Back to Earth";

    /// <summary>
    /// Empty on a newly constructed object: the constants above are not added to it, so filling it
    /// is left to whatever creates or loads the asset. Until then Contains answers false for every
    /// key, even for one that has a constant.
    /// </summary>
    public List<string> keys = [];

    /// <summary>
    /// Each read calls Assets.Load again, as no reference is kept here. Code that checks many keys
    /// in a row can hold the result in a local variable.
    /// </summary>
    public static Keys Instance => Assets.Load<Keys>(ResourcePath);

    /// <summary>
    /// The same list under a read-only type, not a copy. A later change to keys is visible to
    /// whoever holds it, and changing keys while someone enumerates All makes that enumeration
    /// throw.
    /// </summary>
    public IReadOnlyList<string> All => keys;

    /// <summary>
    /// Goes through the list from the start, so a miss costs a comparison with every entry. Pass
    /// the whole key: "MAINUI/Level {0}" can be found, while "Level {0}" or "mainui/Level {0}"
    /// doesn't match it.
    /// </summary>
    public bool Contains(string key) => keys.Contains(key);
}
