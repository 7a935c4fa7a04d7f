/*
 * Gathers the texts that name the game's sounds, so that code refers to a sound by constant and
 * the compiler catches a mistyped identifier. The class holds no clips and plays nothing:
 * SoundManager takes a name as a plain string, splits any folder off after the last slash and
 * caches the loaded clip under the full text. The values therefore have to match the asset names
 * exactly, while the identifiers serve only the code. The music prefix is no complete name until a
 * number follows it, as in "bg_2"; LevelMapCommonLogic builds such names from its own literal, so
 * a new prefix must be changed there too. NeedGender picks out the names that exist in two voices
 * and compares them case-sensitively.
 */
namespace Pellora.Game.Shell.Sound;

/// <summary>The names of the sound assets.</summary>
public static class SoundType
{
    // Music: followed by the track's number.
    public const string background = "bg_";

    // Spoken
    public const string go321 = "321go";
    public const string ready = "ready";
    /// <summary>
    /// The value is "go", so NeedGender matches "go" and not "sound_go".
    /// </summary>
    public const string sound_go = "go";
    public const string round_over = "round_over";
    /// <summary>
    /// The only one of the four numbered calls with a constant; "bingo2" to "bingo4" stand as
    /// literals in NeedGender, so renaming the series means editing both places.
    /// </summary>
    public const string bingo1 = "bingo1";

    // Menus and rewards
    public const string click = "click";
    public const string type = "type";
    public const string menu_open = "menu_open";
    public const string menu_close = "menu_close";
    public const string close_menu = "close_menu";
    public const string info_show = "info_show";
    public const string theme_change = "theme_change";
    public const string bet_down = "bet_down";
    public const string bet_raise = "bet_raise";
    public const string bonus_get = "bonus_get";
    public const string collect_now = "collect_now";
    public const string hour_bonus = "hour_bonus";
    public const string gem_move = "gem_move";
    public const string open_chest = "open_chest";
    public const string level_up = "level_up";
    public const string sum_move = "sum_move";
    public const string sum_fly = "sum_fly";

    // The round
    public const string daub = "daub";
    /// <summary>
    /// SoundManager merges close requests by clip, so this effect is not swallowed by a "daub"
    /// requested in the same frame.
    /// </summary>
    public const string daub_coin = "daub_coin";
    public const string daub_gem = "daub_gem";
    public const string daub_events = "daub_events";
    public const string daub_bottle = "daub_bottle";
    public const string daub_chest = "daub_chest";
    public const string daub_wrong = "daub_wrong";
    public const string bad_daub = "bad_daub";
    public const string add_time = "add_time";
    public const string cooldown = "cooldown";
    public const string powerup_charge = "powerup_charge";
    public const string powerup_use = "powerup_use";
    public const string rocket = "rocket";
    /// <summary>
    /// Not the spoken "bingo1": this name is absent from NeedGender, so a lookup there gives false.
    /// </summary>
    public const string bingo = "bingo";

    // Themes
    public const string alcatraz_stroke = "alcatraz_stroke";
    /// <summary>
    /// The spelling inside the quotes is part of the key and can change only together with the
    /// asset's name.
    /// </summary>
    public const string amazon_brige_car = "amazon_brige_car";
    public const string amazon_brige_puzzle = "amazon_brige_puzzle";
    public const string dark_firefly = "dark_firefly";
    public const string easter_raise = "easter_raise";
    public const string egypt_item = "egypt_item";
    public const string forbidden_city_riase = "forbidden_city_riase";
    public const string grandcanyon_fish = "grandcanyon_fish";
    public const string great_reef_item = "great_reef_item";
    public const string iguazu_fall = "iguazu_fall";
    public const string iguazu_fire = "iguazu_fire";
    public const string tanah_ball = "tanah_ball";
    public const string tanah_dragon = "tanah_dragon";
    public const string yellowstore_bear = "yellowstore_bear";
    public const string yellowstore_bison = "yellowstore_bison";
    public const string yellowstore_deer = "yellowstore_deer";
    public const string yellowstore_egale = "yellowstore_egale";
    public const string yellowstore_wolf = "yellowstore_wolf";
    /// <summary>
    /// A C# identifier cannot begin with a digit, so from here on the leading number of the value
    /// moves to the end: "2hit" becomes hit2.
    /// </summary>
    public const string hit2 = "2hit";
    public const string mole2 = "2mole";
    /// <summary>
    /// A different key from open_chest, and so loaded and cached separately.
    /// </summary>
    public const string open_chest4 = "4open_chest";
    public const string spin6 = "6spin";
    public const string win6 = "6win";
    public const string fly8 = "8fly";
    public const string bomb10 = "10bomb";
    public const string sword12 = "12sword";
    public const string wild12 = "12wild";
    public const string net14 = "14net";
    public const string water16 = "16water";
    public const string slide18 = "18slide";
    public const string raise20 = "20raise";
    public const string monkey22 = "22monkey";
    public const string fire24 = "24fire";
    public const string poker26 = "26poker";
    public const string appear28 = "28appear";
    public const string moo28 = "28moo";
    public const string move28 = "28move";
    public const string lamp30 = "30lamp";
    public const string dig32 = "32dig";
    public const string open32 = "32open";
    public const string fall34 = "34fall";
    public const string raise34 = "34raise";
    public const string money36 = "36money";
    public const string compose38 = "38compose";
    /// <summary>
    /// Only the number moves; the underscore inside the name stays, so "38diamond_move" gives
    /// diamond_move38.
    /// </summary>
    public const string diamond_move38 = "38diamond_move";
    public const string vegas40 = "40vegas";
    public const string halloywood42 = "42halloywood";
    public const string rush44 = "44rush";
    public const string boat46 = "46boat";
    public const string fail46 = "46fail";
    public const string firelunch48 = "48firelunch";
    public const string clear50 = "50clear";
    public const string spread50 = "50spread";
    public const string catch52 = "52catch";
    public const string collcet54 = "54collcet";
    public const string ice56 = "56ice";
    /// <summary>
    /// The number is what tells this from raise20 and raise34, and the word is what tells it from
    /// ice56, so neither part identifies a sound alone.
    /// </summary>
    public const string raise56 = "56raise";

    /// <summary>The names that are recorded in a male and in a female voice.</summary>
    public static readonly HashSet<string> NeedGender =
        [go321, ready, sound_go, round_over, bingo1, "bingo2", "bingo3", "bingo4"];
}
