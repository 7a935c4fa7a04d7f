/*
 * Keeps the shop's tabs and pages in step with chargetType, which is the index of a child in both
 * _menus and _deatils. Show is the way in from outside and ChangeChargeType answers the tab
 * buttons; both end in ShowUIByType, which redraws tabs and pages from that one value.
 */
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Screens.Shop.Packs;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Shop;

/// <summary>The shop dialog, with a tab each for coin packs, gem packs and power-ups.</summary>
public sealed class GameChargeUICtrl : GameChargeUICtrl_Base
{
    public const int CoinType = 0;
    public const int DiamonType = 1;
    public const int PowerType = 2;
    public const int ChangeType = 3;

    /// <summary>The dialog, while it exists.</summary>
    public static GameChargeUICtrl? I
    {
        get => field.IfAlive();
        private set;
    }

    /// <summary>The tab that is shown.</summary>
    public int chargetType { get; private set; }

    /// <summary>Opens the dialog on a tab, or turns the open one to it.</summary>
    public static void Show(int type)
    {
        if (I is not { } dialog)
            UIManager.I.OpenUI(UITypeDefine.GameChargeUI, callback: _ => I?.chargetType = type);
        else if (dialog.Node.GetUIIsOpen())
            dialog.ShowTab(type);
        else
            dialog.Node.AddCloseCallback(_ => SchudleManger.I.NextFrame(() => Show(type)));
    }

    public static void Close() => I?.CloseUI();

    public void ChangeChargeType(int type)
    {
        if (type != chargetType)
            ShowTab(type);
    }

    public void CloseUI() => Popups.Close(UITypeDefine.GameChargeUI, _content);

    protected override void OnCreate()
    {
        FindObjs();
        InitUIEvent();
        I = this;
        _content.Get<ClipPlayer>().OrderPlay();
    }

    protected override void OnStart()
    {
        // Each handler captures its own tab, as the loop variables are new in each pass. The index
        // serves as the type: child 0 is CoinType, child 2 PowerType.
        foreach (var (tab, button) in _menus.Children.Index())
            button.Get<Button>().Clicked.Add(() => ChangeChargeType(tab));
        ShowUIByType();
    }

    protected override void OnCloseButtonClick() => CloseUI();

    private void ShowTab(int type)
    {
        chargetType = type;
        ShowUIByType();
    }

    private void ShowUIByType()
    {
        foreach (var (tab, button) in _menus.Children.Index())
            PCF.UpdateButton(button, tab == chargetType);
        foreach (var (tab, page) in _deatils.Children.Index())
        {
            page.Active = tab == chargetType;
            // Runs at each redraw and for hidden pages too; a page without a ListChargeUICtrl is
            // passed over.
            page.GetComponent<ListChargeUICtrl>()?.CheckRemoveAd();
        }
    }
}
