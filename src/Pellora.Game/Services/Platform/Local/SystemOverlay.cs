using Pellora.Game.Core.Framework.Scheduling;

namespace Pellora.Game.Services.Platform.Local;

/// <summary>
/// What a phone would show in front of the game: it lies above every screen, is out of the screen manager's reach,
/// and takes the back key for itself.
/// </summary>
public abstract class SystemOverlay : Component
{
    private const int AboveAllScreens = 32_000;
    private const float FadeSeconds = 0.15f;

    private static readonly List<SystemOverlay> Shown = [];

    private bool _isClosing;

    /// <summary>The player has turned it down, with its button or with the back key.</summary>
    protected abstract void Dismiss();

    protected static void Present(Node overlay) => Stage.Add(overlay.Sorted(AboveAllScreens + Shown.Count));

    /// <summary>Fades the overlay away and reports its outcome. Only the first outcome counts.</summary>
    protected void CloseWith(Action? outcome)
    {
        if (_isClosing)
            return;
        _isClosing = true;
        Node.GetOrAddComponent<CanvasGroup>().Interactable = false;
        Node.FadeTo(0, FadeSeconds).Then(Node.Destroy);
        outcome?.Invoke();
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        PlayerInputManager.I.canUseEscapeBack = false;
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        PlayerInputManager.I.canUseEscapeBack = Shown.Count == 0;
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasStruck(KeyCode.Escape) && Shown[^1] == this)
            Dismiss();
    }
}
