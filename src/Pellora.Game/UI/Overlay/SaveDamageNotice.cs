using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Screens.LevelMap;

namespace Pellora.Game.UI.Overlay;

/// <summary>
/// Tells the player, one message box at a time over the map, what damage was found in the saved game and how it
/// was mended. The map is the first screen that waits for the player, so nothing is shown behind the loading.
/// </summary>
public static class SaveDamageNotice
{
    public const string Title = "Saved game mended";

    private const float RetrySeconds = 1;

    private static bool isWatching;

    /// <summary>Shows the findings while the map is up: those that wait now, and those found later.</summary>
    public static void ShowOnMap()
    {
        if (!isWatching)
        {
            isWatching = true;
            SaveDamage.Found += _ => SchudleManger.I.NextFrame(ShowNext);
        }

        ShowNext();
    }

    private static void ShowNext()
    {
        if (SaveDamage.Unseen is not [var finding, ..] || Stage.FindComponents<LevelMapUICtrl>() is [])
            return;

        // Another message takes its turn first, and this one follows when the player has closed it.
        if (TipUIManagerCtrl.I.IsShowingMessageBox)
        {
            SchudleManger.I.Schudle(ShowNext, RetrySeconds);
            return;
        }

        SaveDamage.Seen(finding);
        TipUIManagerCtrl.I.ShowErrorTip(finding, ShowNext, Title);
    }
}
