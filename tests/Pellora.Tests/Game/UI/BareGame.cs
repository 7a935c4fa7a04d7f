using Pellora.Game.Screens.TopBar;
using Pellora.Game.Shell.Screens;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Overlay;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.UI;

/// <summary>Starts the game with no screen but those that the test opens.</summary>
internal static class BareGame
{
    public static void Start(StartSettings? settings = null)
    {
        Sitting.StartGame(settings);
        UIManager.I.CloseAll();
    }

    public static Node StartWithTopBar()
    {
        Start();
        return AddTopBar();
    }

    public static Node AddTopBar()
    {
        var bar = TopBarTemplate.Build();
        bar.SetParent(UIManager.UIRoot);
        Driver.Frames();
        return bar;
    }

    public static string TextOf(string path) => Driver.Find(path).Get<Label>().Text;

    public static bool IsShown(string path) => Stage.Find(path) is not null;

    /// <summary>The icons and texts that are under way on the overlay layer.</summary>
    public static IReadOnlyList<Node> InFlight => TipUIManagerCtrl.I.Node["TempObj"].Children;
}
