/*
 * Brings a test to the summary of a finished round and reads that screen back. StartGame comes
 * first and leaves the stage empty; NewPlayer then switches the running game to another account.
 * Open puts the level, its puzzle and the bet into the engine's static state and plays a two-card
 * round before it opens the summary, so the last Open decides what the engine holds.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Logging;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Screens.Quests;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Tests.Game.Bingo.Engine;

namespace Pellora.Tests.Game.Screens.Summary;

/// <summary>Puts a player straight onto the summary of a round that collected chosen things.</summary>
internal static class FinishedRound
{
    /// <summary>
    /// Raised before use and not reset here, so the accounts are Player1, Player2 and so on, and no
    /// two calls share a name.
    /// </summary>
    private static int accounts;

    /// <summary>Starts the game for a player who has accepted the terms, with no screen open.</summary>
    public static void StartGame()
    {
        Preferences.SetInt("isAcceptPrivateKey", 1);
        Preferences.SetInt("isAcceptConsentkey", 1);
        PelloraGame.Start(new StartSettings { LogLevel = MyLogLevel.Warning, SkipTutorial = true });
        Driver.Frames(2);
        ClearStage();
        GameTaskMananger.I.OutInit();
    }

    public static void NewPlayer()
    {
        ClearStage();
        PDM.ChangeAccount($"Player{++accounts}");
        MessageManger.SendMessage(ProjectMessage.SyncDataFinish_S2C);
        Driver.Frames(2);
    }

    public static void Open(int level, params (ItemType Type, int Count)[] collected)
    {
        ClearStage();
        BingoOrvoEngine.LevelConfig = ZVPCD.GetBigLevelConfig(level)!;
        BingoOrvoEngine.PuzzleDeatil = BingoPuzzleManager.I.GetPuzzleDetail(level);
        BingoEngine.PerCardBet = 2;
        new LevelRound(cards: 2).Collected(collected);
        UIManager.I.OpenUI(UITypeDefine.SummaryUI);
        Driver.Frames();
    }

    public static string TextOf(string path) => Driver.Find($"SummaryUI/Content/{path}").Get<Label>().Text;

    public static bool IsShown(string path) => Stage.Find(path) is not null;

    /// <summary>
    /// GlobalTipUI is spared, so it stays open from one round to the next.
    /// </summary>
    private static void ClearStage() => UIManager.I.CloseAll(except: [UITypeDefine.GlobalTipUI]);
}
