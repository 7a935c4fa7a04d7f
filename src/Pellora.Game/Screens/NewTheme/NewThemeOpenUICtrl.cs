using ExcelReadCode;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Screens.Rules;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.NewTheme;

/// <summary>
/// Announces a level that has just become playable, and asks whether to play it now. While it is open that level is
/// the current one, so that the demonstration plays it.
/// </summary>
public sealed class NewThemeOpenUICtrl : NewThemeOpenUICtrl_Base
{
    private const float CloseSeconds = 0.5f;

    public int openLevel = 1;

    /// <summary>The level that was just played.</summary>
    public int oldLevel = 1;

    private Action<bool>? callback;

    /// <summary>The level that was current before, and is again afterwards.</summary>
    private GameLevelConfig LevelConfig = null!;

    /// <summary>Opens the popup. Once it has closed, the callback is told whether the answer was "Play Now".</summary>
    public static void Show(int oldLevel, int level, Action<bool> callback) =>
        UIManager.I.OpenUI(UITypeDefine.NewThemeOpenUI, callback: screen =>
        {
            var popup = screen.Get<NewThemeOpenUICtrl>();
            (popup.oldLevel, popup.openLevel, popup.callback) = (oldLevel, level, callback);
        });

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        _content.Get<ClipPlayer>().OrderPlay();
        LevelConfig = BingoOrvoEngine.LevelConfig;
    }

    protected override void OnStart()
    {
        var openLevelConfig = ZVPCD.GetBigLevelConfig(openLevel) ?? LevelConfig;
        BingoOrvoEngine.LevelConfig = openLevelConfig;
        InitUI(openLevelConfig);
    }

    protected override void OnPlayNowClick() => CloseUI(isPlayNow: true);

    protected override void OnLaterClick() => CloseUI(isPlayNow: false);

    private void InitUI(GameLevelConfig level)
    {
        _levelThemeIcon.Sprite = RulePanels.Framed(ZVPCD.LoadBackground(level.Level), focus: 0.5f);
        _levelName.Text = level.Name.ToUpperInvariant();
        _classRuler.Active = ZVPCD.IsClassic(level);
        _specilRuler.Active = !_classRuler.Active;
    }

    // The level changes back only when the popup is gone, or the demonstration would play on by another theme's rule.
    private void CloseUI(bool isPlayNow)
    {
        if (!Popups.Close(UITypeDefine.NewThemeOpenUI, _content, CloseSeconds))
            return;

        SchudleManger.I.Schudle(() =>
        {
            BingoOrvoEngine.LevelConfig = LevelConfig;
            callback?.Invoke(isPlayNow);
        }, CloseSeconds);
    }
}
