using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Assets;

/// <summary>Where the game's asset paths lead: its templates, and the folders of "assets".</summary>
public static class AssetFolders
{
    public const string Sound = "BingoTovali/Sound/";

    public static void Mount()
    {
        AssetStore.AddTemplates(typeof(AssetFolders).Assembly);
        AssetStore.Mount("GameData/ExcleTable/", "tables/");
        AssetStore.Mount(Sound, "sound/");
        AssetStore.Mount("BingoTovali/Sprite/Atlas/ItemTypes/", "art/items/");
        AssetStore.Mount("BingoTovali/Sprite/Atlas/TaskIcon/", "art/quests/");
        AssetStore.Mount("BingoTovali/Sprite/GameType/", "art/themes/");
        AssetStore.Mount("BingoTovali/Sprite/Background/", level => LevelArt(level, "backdrop"));
        AssetStore.Mount("BingoTovali/Sprite/LevelMap/", level => LevelArt(level, "map"));
        AssetStore.Mount("CommonAssets/Sprite/Vip/", "art/vip/");
        AssetStore.Mount(ProjectDefine.SysHeadPicPath, "art/heads/");
        AssetStore.Mount("CommonAssets/Sprite/MoreGame/", "art/more-games/");
    }

    // Art is asked for by level number but kept by theme, so that it follows when the table's rows are reordered.
    private static string? LevelArt(string levelNumber, string picture) =>
        int.TryParse(levelNumber, out int number) && ZVPCD.GetBigLevelConfig(number) is { } level
            ? $"art/levels/{level.LevelType}/{picture}"
            : null;
}
