/*
 * Takes the player to a page about the terms, privacy, the store or another game. Each public
 * method supplies a title, a picture name and a text, and passes them to Open with the address.
 * Open shows them on a LocalPageCtrl when there is no address, and otherwise gives the address to
 * App.Host and leaves them unused.
 */
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Startup;

namespace Pellora.Game.UI.Screens.LocalPages;

/// <summary>Opens the product's pages: at their configured address, or else as a plain page inside the game.</summary>
public static class Links
{
    public static void OpenTerms(string address) => Open(address, "Terms", "scroll",
        $"{AppConst.AppName} is played for fun. Its coins, gems and power-ups have no cash value and cannot be " +
        "exchanged for money or prizes.\n\nNo further terms have been published for this copy of the game.");

    public static void OpenPrivacy(string address) => Open(address, "Privacy", "shield",
        "Your progress and settings are kept on this computer.\n\nPlay statistics go only to the server that the " +
        "game was started with. Unless another was chosen, that is this computer too.");

    /// <summary>The local page hands the focus back as it closes, as a store app would.</summary>
    public static void OpenStorePage() => Open(
        StartSettings.Current.StoreAppId is "" ? "" : ProjectDefine.AppMarkAppUrl, "Thank you!", "shopping-bags",
        "This copy of the game is not listed in a store, so there is no page to rate it on.\n\n" +
        "The reward is yours all the same.",
        onClosed: () => InputQueue.SetFocus(true));

    public static void OpenOtherGame(string address) => Open(address, "More Games", "video-game",
        "This copy of the game is not linked to a store, so there is no page to show for this game.");

    /// <summary>
    /// The onClosed action goes to the local page alone. With an address it is not called, so a
    /// caller must not count on it for work that has to happen in both cases.
    /// </summary>
    private static void Open(string address, string title, string picture, string text, Action? onClosed = null)
    {
        if (address is "")
            LocalPageCtrl.Show(title, Art.Picture(picture), text, onClosed);
        else
            App.Host.OpenLink(address);
    }
}
