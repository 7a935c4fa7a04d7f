using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Chrome;

/// <summary>The one way popups close.</summary>
public static class Popups
{
    public const float CloseSeconds = 0.4f;

    /// <summary>
    /// Plays the window's clip backwards and closes its screen after it; meanwhile the screen's controls do nothing.
    /// False when the screen is already closing.
    /// </summary>
    public static bool Close(GameAsset key, Node window, float seconds = CloseSeconds)
    {
        if (UIManager.I.GetUI(key) is not { } screen || !screen.GetUIIsOpen())
            return false;
        screen.GetOrAddComponent<CanvasGroup>().Interactable = false;
        window.GetComponent<ClipPlayer>().ReserverPlay();
        UIManager.I.DelayColse(key, seconds);
        return true;
    }

    /// <summary>As <see cref="Close"/>, for a popup that the screen manager does not know of.</summary>
    public static void Dismiss(Node popup, Node window, Action? closed, float seconds = CloseSeconds)
    {
        popup.GetOrAddComponent<CanvasGroup>().Interactable = false;
        window.GetComponent<ClipPlayer>().ReserverPlay();
        popup.ExecuteWillCloseCallback();
        popup.Delay(seconds, () =>
        {
            popup.Destroy();
            closed?.Invoke();
        });
    }
}
