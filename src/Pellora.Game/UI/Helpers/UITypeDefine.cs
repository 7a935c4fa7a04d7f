/*
 * Builds one shared key object per screen, joining a folder prefix and an asset name into a path
 * and keeping the name beside it. The factories at the end choose the kind: Plain makes a
 * GameAsset, while Major and Unlayered make a UIGameAsset with different flags. The fields are
 * filled once for the whole program, and readonly fixes the reference, not the object's content.
 */
using Pellora.Game.Shell.Assets;

namespace Pellora.Game.UI.Helpers;

/// <summary>The keys by which screens are opened, found and closed.</summary>
public static class UITypeDefine
{
    /// <summary>
    /// The prefixes end in a slash because the factories join folder and name without adding one.
    /// "LoadingUI" in this folder becomes "CommonAssets/Prefab/UI/LoadingUI".
    /// </summary>
    private const string CommonScreens = "CommonAssets/Prefab/UI/";
    private const string LevelScreens = "BingoTovali/Prefab/UI/";
    private const string SpareScreens = "Prefabs/UIPrefabs/";

    /// <summary>
    /// The asset is named "TipManagerUI", unlike the field, so a search by name has to use that
    /// string.
    /// </summary>
    public static readonly UIGameAsset GlobalTipUI = Unlayered(CommonScreens, "TipManagerUI");
    public static readonly UIGameAsset LoadingUI = Unlayered(CommonScreens, "LoadingUI");
    public static readonly UIGameAsset LevelMapUI = Major(CommonScreens, "LevelMapUI");
    public static readonly GameAsset QuitUI = Plain(CommonScreens, "QuitUI");
    public static readonly GameAsset GameSetUI = Plain(CommonScreens, "GameSetUI");
    /// <summary>
    /// Path and name both use "RateGameUI", not the field's name.
    /// </summary>
    public static readonly GameAsset GameRateUI = Plain(CommonScreens, "RateGameUI");
    public static readonly GameAsset MoreGameUI = Plain(CommonScreens, "MoreGameUI");
    public static readonly GameAsset AdEarnUI = Plain(CommonScreens, "AdEarnUI");
    public static readonly GameAsset DailyBounsUI = Plain(CommonScreens, "DailyBounsUI");
    public static readonly GameAsset GameVipUI = Plain(CommonScreens, "GameVipUI");
    public static readonly GameAsset HeadPicSelectUI = Plain(CommonScreens, "HeadPicSelectUI");
    public static readonly GameAsset GameChargeUI = Plain(CommonScreens, "GameChargeUI");
    public static readonly GameAsset PlayerLevelUpUI = Plain(CommonScreens, "PlayerLevelUpUI");

    /// <summary>The round screen. Its asset name is set to the level's template before each round.</summary>
    public static readonly UIGameAsset GameMain = Major("BingoTovali/Prefab/GameMain/", "BingoTovaliGameMain");
    public static readonly GameAsset BetSelectUI = Plain(LevelScreens, "BetSelectUI");
    public static readonly GameAsset BingoRuler = Plain(LevelScreens, "BingoRuler");
    public static readonly GameAsset ProfileUI = Plain(LevelScreens, "ProfileUI");
    public static readonly GameAsset SummaryUI = Plain(LevelScreens, "SummaryUI");
    public static readonly GameAsset NewThemeOpenUI = Plain(LevelScreens, "NewThemeOpenUI");
    public static readonly GameAsset QuestUI = Plain(LevelScreens, "QuestUI");
    public static readonly GameAsset QuestFinihTipUI = Plain(LevelScreens, "QuestFinihTipUI");
    public static readonly GameAsset RankUI = Plain(LevelScreens, "RankUI");

    /// <summary>
    /// Its folder is written in place, since no other key here shares it.
    /// </summary>
    public static readonly UIGameAsset LoginUI = Major("Prefabs/Velmora/", "LoginUI");
    public static readonly GameAsset GameResUpdateUI = Plain(SpareScreens, "GameResUpdateUI");
    public static readonly GameAsset AppNewVersionTipUI = Plain(SpareScreens, "AppNewVersionTipUI");
    public static readonly GameAsset WelcomeUI = Plain(SpareScreens, "WelcomeUI");
    public static readonly GameAsset NewVersionApkTipUi = Plain(SpareScreens, "NewVersionApkTipUi");
    public static readonly GameAsset RewardMessageBox = Plain(SpareScreens, "RewardMessageBox");
    /// <summary>
    /// The asset is "PlayerInputNameUI". Renaming the field is harmless to loading, but changing
    /// the string alters both path and name.
    /// </summary>
    public static readonly GameAsset PlayerChangeNameUI = Plain(SpareScreens, "PlayerInputNameUI");
    public static readonly GameAsset DiscountUI = Plain(SpareScreens, "DiscountUI");
    public static readonly GameAsset GameThemeUI = Plain(SpareScreens, "GameThemeUI");

    /// <summary>
    /// Uses the name both as the last part of the path and as the key's own name, so the two agree
    /// when the key is made.
    /// </summary>
    private static GameAsset Plain(string folder, string name) => new(folder + name, name);

    /// <summary>
    /// Sets both flags, asking for a render index update and marking the screen as major. The
    /// result must be held as a UIGameAsset for callers to reach what that type adds.
    /// </summary>
    private static UIGameAsset Major(string folder, string name) =>
        new(folder + name, name, needUpdateRenderIndex: true, isMajorUI: true);

    /// <summary>
    /// Turns the render index update off explicitly and leaves isMajorUI to the constructor's
    /// default.
    /// </summary>
    private static UIGameAsset Unlayered(string folder, string name) =>
        new(folder + name, name, needUpdateRenderIndex: false);
}
