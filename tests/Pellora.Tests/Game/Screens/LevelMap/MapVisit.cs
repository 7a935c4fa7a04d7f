using Pellora.Game.Services.Analytics;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Screens.LevelMap;

/// <summary>Brings a player who has accepted the terms and skipped the tutorial to the level map.</summary>
internal static class MapVisit
{
    public static bool IsShown(GameAsset screen) => UIManager.I.GetUI(screen).IsAlive();

    public static string TextOf(string path) => Driver.Find(path).Get<Label>().Text;

    /// <summary>Starts the game, lets the test arrange the records, and waits out the map's entry.</summary>
    public static void Begin(Action? arrange = null, bool openAllLevels = false)
    {
        Preferences.SetInt("isAcceptPrivateKey", 1);
        Preferences.SetInt("isAcceptConsentkey", 1);
        Sitting.StartGame(new StartSettings { SkipTutorial = true, OpenAllLevels = openAllLevels });
        PlayerGD.w.IsBuyRemoveAd = true;
        arrange?.Invoke();
        Driver.Until(() => IsShown(UITypeDefine.LevelMapUI));
        Driver.Wait(4);
        IgnoreAnalyticsFailures();
    }

    /// <summary>The analytics service cannot be reached from a test, and says so.</summary>
    public static void IgnoreAnalyticsFailures() =>
        Assert.All(Driver.TakeFailures(), entry => Assert.Contains(nameof(AnalyseManager), entry.ToString()));

    /// <summary>Taps the page in the middle, and waits for whatever opens.</summary>
    public static void TapPage()
    {
        Driver.Click(Vec2.Zero);
        Driver.Wait(0.6f);
    }

    /// <summary>Goes on to the bet screen of the classic level, whose rules the player has seen.</summary>
    public static void BeginAtBets(Action? arrange = null)
    {
        Begin(() =>
        {
            PlayerGOD.w.LastIntoLevel = 1;
            PDM.SetLevelData(SampleDataKey.InitToLevelTimes, 1, 1);
            arrange?.Invoke();
        });
        TapPage();
    }
}
