using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Framework.Storage;
using Pellora.Game.Services.Platform;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Screens.LocalPages;

namespace Pellora.Game.UI.Screens.Welcome;

/// <summary>Asks a new player to accept the terms and the privacy policy. Closing it instead quits the game.</summary>
public sealed class WelcomeUICtrl : Component
{
    public const string ResourcePath = "Kelvaro/WelcomeUI";

    private const string AcceptedKey = "isAcceptPrivateKey";
    private const float AnswerSeconds = 0.5f;

    private Node _content = null!;
    private Action<bool>? _onfinish;
    private static bool isDamageTold;
    private bool isAccepted;

    public static string TermHttpUrl => StartSettings.Current.TermsUrl;

    public static string PolicyHttpUrl => StartSettings.Current.PrivacyUrl;

    public static bool isAcceptPrivate => Preferences.GetInt(AcceptedKey) == 1;

    /// <summary>Whether the panel stands, which then answers the back key itself.</summary>
    public static bool IsShown => Stage.FindComponent<WelcomeUICtrl>() is not null;

    /// <summary>Answers true once the player has accepted: at once, when that happened earlier.</summary>
    public static void Show(Node parent, Action<bool>? callback)
    {
        if (isAcceptPrivate)
        {
            callback?.Invoke(true);
            return;
        }

        // The player may well have accepted before: a damaged answer is no reason to ask in silence.
        if (Preferences.HoldsOtherThan<int>(AcceptedKey) && !isDamageTold)
        {
            isDamageTold = true;
            SaveDamage.Report(
                "Your answer to the terms was damaged in the preferences, so they are asked for once more.",
                $"\"{AcceptedKey}\" holds {Preferences.GetString(AcceptedKey, "a value of another kind")}");
        }

        // The map may be entered again while the panel of its last entry still stands.
        var panel = parent.GetComponentsInChildren<WelcomeUICtrl>().FirstOrDefault() ?? Create(parent);
        panel._onfinish = callback;
    }

    protected override void OnStart()
    {
        _content = Node["Content"];
        _content.Get<Button>("Accept").Clicked.Add(OnAcceptClick);
        _content.Get<Button>("Terms").Clicked.Add(() => Links.OpenTerms(TermHttpUrl));
        _content.Get<Button>("privacy").Clicked.Add(() => Links.OpenPrivacy(PolicyHttpUrl));
        _content.Get<Button>("Close").Clicked.Add(OnCloseUI);
        WelcomeUI.AnimationExtent.OrderPlay(_content.Get<ClipPlayer>());
    }

    /// <summary>Declining the terms leaves the game.</summary>
    public void OnCloseUI() => SDKManager.I.QuitGame();

    // The back key is the panel's own Close, so that nothing opens under a panel that waits for an answer. A page
    // opened from the panel takes the key while it stands.
    protected override void OnUpdate()
    {
        if (Keyboard.WasStruck(KeyCode.Escape) && !isAccepted && PlayerInputManager.I.canUseEscapeBack)
            OnCloseUI();
    }

    private static WelcomeUICtrl Create(Node parent)
    {
        var panel = AssetStore.Load<Template>(ResourcePath)?.Instantiate(parent)
            ?? throw new InvalidOperationException($"There is no template {ResourcePath}.");
        return panel.Get<WelcomeUICtrl>();
    }

    private void OnAcceptClick()
    {
        isAccepted = true;
        Preferences.SetInt(AcceptedKey, 1);
        Popups.Dismiss(Node, _content, () => _onfinish?.Invoke(true), AnswerSeconds);
    }
}
