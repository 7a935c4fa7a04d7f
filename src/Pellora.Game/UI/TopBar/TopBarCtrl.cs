using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.UI.TopBar;

/// <summary>
/// The wealth bar: it counts the player's coins, gems and power-ups as they change, and flying rewards land on it.
/// Any of its parts may be left out of a template.
/// </summary>
public sealed class TopBarCtrl : Component
{
    private const float CountSeconds = 0.5f;

    // A gain rises towards its counter from below and stops short of it, so that it hides neither the count nor
    // anything above the bar's edge of the window.
    private const float GainRise = 24;
    private const float GainHalfHeight = 20;

    public Node? DiamonIcon;
    public Node? CoinIcon;
    public Node? PowerIcon;
    public Label? DiammonText;
    public Label? CoinText;
    public Label? PowerText;
    public Button? BackButton;
    public Button? SetButton;

    private Action? onClickSet;
    private Action? onClickBack;

    /// <summary>The newest bar; between two screens there may briefly be two.</summary>
    public static TopBarCtrl? I => SingleInstanceManager.I.GetInstance<TopBarCtrl>();

    public static void FlyCoin(Vec2 start, int count) => Fly(FlyObjType.Coin, start, I?.CoinIcon, count);

    public static void FlyDiamon(Vec2 start, int count) => Fly(FlyObjType.Diamon, start, I?.DiamonIcon, count);

    public static void FlyPower(Vec2 start, int count) => Fly(FlyObjType.Power, start, I?.PowerIcon, count);

    public void InitUI(Action<TopBarCtrl>? setObj = null)
    {
        setObj?.Invoke(this);
        UpdateWealthText();
    }

    public void UpdateWealthText()
    {
        DiammonText?.Text = PlayerGD.r.DiamonCount.ToKMBStr();
        CoinText?.Text = PlayerGD.r.CoinCount.ToKMBStr();
        PowerText?.Text = PlayerGD.r.GetPowerCount().ToKMBStr();
    }

    /// <summary>Shows the buttons that are given a handler, and hides the others.</summary>
    public void InitShowType(Action? onClickSet, Action? onClickBack)
    {
        (this.onClickSet, this.onClickBack) = (onClickSet, onClickBack);
        Offer(SetButton, onClickSet is not null, OnSetClick);
        Offer(BackButton, onClickBack is not null, OnBackClick);
    }

    public void InitShowToSet(Action? onClickSet) => InitShowType(onClickSet, null);

    public void InitShowToBack(Action? onClickBack) => InitShowType(null, onClickBack);

    protected override void OnCreate()
    {
        SingleInstanceManager.I.AddInstance(this);
        MessageManger.I.AddEvent(this);
    }

    protected override void OnDestroy()
    {
        SingleInstanceManager.I.DestroyInstance(this);
        MessageManger.I.RemoveEvent(this);
    }

    private static void Fly(FlyObjType type, Vec2 start, Node? target, int count)
    {
        if (target is not null)
            TipUIManagerCtrl.I.MultipleFlyObj(type, start, target.Position, count);
    }

    private static void Offer(Button? button, bool isShown, Action listener)
    {
        if (button is null)
            return;

        button.Node.Active = isShown;
        button.Clicked.Remove(listener);
        button.Clicked.Add(listener);
    }

    private void OnSetClick() => onClickSet?.Invoke();

    private void OnBackClick() => onClickBack?.Invoke();

    [LocalMsgHander(ProjectMessage.CoinCountChange, ProjectMessage.DiamonCountChange, ProjectMessage.PowerDataChange)]
    private void OnPlayerDataChange(int id, object? message)
    {
        var text = id switch
        {
            ProjectMessage.CoinCountChange => CoinText,
            ProjectMessage.DiamonCountChange => DiammonText,
            _ => PowerText,
        };
        if (I != this || text is null || message is not CTuple<long, long> { A: var old, B: var now } || old == now)
            return;

        var tip = (now > old ? "+" : "") + (now - old).ToKMBStr();
        text.LerpNumberText(old, now, CountSeconds, number => number.ToKMBStr(),
            // The gain belongs to the bar: a popup over the bar, as the shop is, covers it with the bar.
            () => TipUIManagerCtrl.I.ShowFlyText(GainStart(text.Node), tip, GainRise, Node, null));
    }

    private static Vec2 GainStart(Node count)
    {
        var counter = count.Parent ?? count;
        var bottom = counter.ToWorld((0, counter.Rect.Min.Y)).Y;
        return new Vec2(count.Position.X, bottom - GainHalfHeight - GainRise);
    }
}
