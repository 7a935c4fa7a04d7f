using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Planning;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.Shell.Tables;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Playtest.Playing;

/// <summary>
/// Sets a game up without playing up to that point: a seasoned account, chosen outcomes, a round opened directly.
/// </summary>
public static class Shortcuts
{
    private const int PlannedCards = 600;

    public static List<GameLevelConfig> Levels => TableDataMannager.Rows<GameLevelConfig>();

    /// <summary>The level with a number or a theme key.</summary>
    public static GameLevelConfig Level(string numberOrKey) =>
        Levels.Find(level => level.LevelType == numberOrKey || $"{level.Level}" == numberOrKey)
        ?? throw new PlaytestException($"There is no level \"{numberOrKey}\".");

    /// <summary>Settings for a player who needs no tutorial.</summary>
    public static StartSettings NoTutorial => new() { SkipTutorial = true };

    /// <summary>Opens every level and card count, and fills the purse. Call it before the map first shows.</summary>
    public static void Season()
    {
        PlayerGD.w.UnlockLevels = [.. Levels.Select(level => level.Level)];
        PlayerGD.w.UnLockCardCounts = [.. BingoPCD.GetMultiple<int[]>(BingoPCD.CardCountValues)!];
        PlayerGD.w.DiamonCount = 5000;
        PlayerGOD.w.NumberCallSpeedIndex = BingoPCD.NumberCallSpeedValues.Length - 1;
    }

    /// <summary>Replaces the stock of power-ups by plenty of these kinds.</summary>
    public static void Stock(params ItemType[] powers) =>
        PlayerGD.w.PowerData =
            [.. BingoPCD.AllPowers.Select(kind => new ToolsItem(kind, powers.Contains(kind) ? 99 : 0))];

    /// <summary>
    /// Plans the cards of every level to make these bingo counts, over and over. Call it before the first round.
    /// </summary>
    public static void PlanCards(params int[] bingoCounts)
    {
        int[] run = [.. Enumerable.Range(0, PlannedCards).Select(card => bingoCounts[card % bingoCounts.Length])];
        StoredJson.Write(BingoRewardCtrl.SAVEKEY, Levels.ToDictionary(
            level => level.Level,
            _ => new CardBingoCountData { data = run, isNomarl = PlayerGD.r.IsNoramlReward }));
    }

    /// <summary>
    /// Closes every screen and opens one of a level's, as the map or the bet screen would: within a frame's step,
    /// as a tap is handled, so that the frame is timed, and its garbage collected, as in play.
    /// </summary>
    public static void Open(GameAsset screen, GameLevelConfig level)
    {
        App.Post(() =>
        {
            UIManager.I.CloseAll();
            BingoOrvoEngine.LevelConfig = level;
            BingoOrvoEngine.PuzzleDeatil = BingoPuzzleManager.I.GetPuzzleDetail(level.Level);
            PlayerGOD.w.LastIntoLevel = level.Level;
            if (screen == UITypeDefine.GameMain)
                ZVPCD.OpenGameMain();
            else
                UIManager.I.OpenUI(screen);
        });
        Driver.Frames();
    }

    /// <summary>Starts a round for free; with more than two cards they are shown small.</summary>
    public static void OpenRound(GameLevelConfig level, int cards, bool autoDaub = false)
    {
        BingoEngine.PanelCount = cards;
        PlayerGOD.w.IsSmallCardModel = cards > 2;
        PlayerGOD.w.IsAutoSelect = PlayerGOD.w.IsShowAutoSelect = autoDaub;
        Open(UITypeDefine.GameMain, level);
    }
}
