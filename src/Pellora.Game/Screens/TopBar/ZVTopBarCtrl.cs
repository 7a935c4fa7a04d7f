/*
 * Ties the top bar to the player's data, to the screens its buttons open and to the effects that
 * show a grant. The static methods let any screen fly icons or replay a balance change without
 * holding the bar. The instance registers itself in OnCreate, subscribes to messages and draws
 * itself in OnStart, and undoes both registrations in OnDestroy. In between, messages about the
 * player's VIP level or account make it redraw the parts concerned.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Screens.Shop;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Player;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.Screens.TopBar;

/// <summary>
/// The level game's top bar: the player's picture, the VIP badge and the ways into the store. Screens that grant
/// items show the grant through it; the balances themselves are shown by the <see cref="TopBarCtrl"/> beside it.
/// </summary>
public sealed class ZVTopBarCtrl : BingoTovaliTopBarCtrl_Base
{

    private PlayerHeadPicCtrl headPicCtrl = null!;

    /// <summary>
    /// Null while no bar is registered, so callers must allow for that.
    /// </summary>
    public static ZVTopBarCtrl? I => SingleInstanceManager.I.GetInstance<ZVTopBarCtrl>();

    /// <summary>Flies icons from a world position to where the bar shows that item. No balance changes.</summary>
    public static void FlyObj(ItemType itemType, int count, Vec2 start)
    {
        // Item types without a case here fly nothing and raise no error.
        switch (itemType)
        {
            case ItemType.Coin:
                TopBarCtrl.FlyCoin(start, count);
                break;
            case ItemType.Diamond:
                TopBarCtrl.FlyDiamon(start, count);
                break;
            case ItemType.Power:
                TopBarCtrl.FlyPower(start, count);
                break;
            // Xp flies to the level label of this bar, not to a counter, so the case matches only
            // while a bar exists and has that label. Otherwise the call does nothing.
            case ItemType.Xp when I?.headPicCtrl.LevelText is { } level:
                TipUIManagerCtrl.I.MultipleFlyObj(FlyObjType.Xp, start, level.Node.Position, count);
                break;
        }
    }

    /// <summary>Lets the bars play out a change that was made earlier without a broadcast.</summary>
    public static void LerpChangeItem(ItemType itemType, double start, double end)
    {
        // The casts drop fractions: 10.9 to 20.5 is sent as 10 to 20.
        var counts = CTuple.Create((long)start, (long)end);
        switch (itemType)
        {
            case ItemType.Coin:
                MessageManger.SendMessage(ProjectMessage.CoinCountChange, counts);
                break;
            case ItemType.Diamond:
                MessageManger.SendMessage(ProjectMessage.DiamonCountChange, counts);
                break;
            case ItemType.Power:
                MessageManger.SendMessage(ProjectMessage.PowerDataChange, counts);
                break;
            case ItemType.Xp:
                // Xp travels as a pair of floats, the other items as a pair of longs, so a
                // receiver must unpack by message.
                MessageManger.SendMessage(ProjectMessage.PlayerXpCountChange, CTuple.Create((float)start, (float)end));
                break;
        }
    }

    /// <summary>
    /// Redraws the badge and, if a TopBarCtrl exists, the balances too. The head is not included.
    /// </summary>
    public void UpdateUI()
    {
        UpdateVipInfo();
        TopBarCtrl.I?.UpdateWealthText();
    }

    public void UpdateVipInfo()
    {
        _vipIcon.SetNativeSprite(ZVPCD.LoadVipIcon(PlayerGD.r.VipLevel));
        _vipLevel.SetNativeSprite(ZVPCD.LoadVipLevel(PlayerGD.r.VipLevel));
    }

    /// <summary>
    /// Registers the bar first, so that the static members can find it. The head controller is
    /// fetched last, from a node that the base class holds.
    /// </summary>
    protected override void OnCreate()
    {
        SingleInstanceManager.I.AddInstance(this);
        FindObjs();
        InitUIEvent();
        headPicCtrl = _playerHeadPic.Get<PlayerHeadPicCtrl>();
    }

    /// <summary>
    /// Subscribing here pairs with RemoveEvent in OnDestroy. The message ids come from the
    /// attribute on OnReceiveProjectMessage.
    /// </summary>
    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        UpdateUI();
        headPicCtrl.SetClickHeadButton(_ => Open(UITypeDefine.ProfileUI, "Profile"));
    }

    protected override void OnDestroy()
    {
        MessageManger.I.RemoveEvent(this);
        SingleInstanceManager.I.DestroyInstance(this);
    }

    protected override void OnDiamondClick() => OpenStore(GameChargeUICtrl.DiamonType, "IAPDiamon");

    protected override void OnCoinClick() => OpenStore(GameChargeUICtrl.CoinType, "IAPCoin");

    protected override void OnPowerClick() => OpenStore(GameChargeUICtrl.PowerType, "IAPPower");

    protected override void OnVipButtonClick() => Open(UITypeDefine.GameVipUI, "Vip");

    /// <summary>
    /// The tab decides which goods the store opens on, and the operation name is then recorded in
    /// the player's data.
    /// </summary>
    private static void OpenStore(int tab, string operation)
    {
        GameChargeUICtrl.Show(tab);
        PlayerGOD.w.AddOpration(operation);
    }

    private static void Open(GameAsset screen, string operation)
    {
        UIManager.I.OpenUI(screen);
        PlayerGOD.w.AddOpration(operation);
    }

    [LocalMsgHander(ProjectMessage.OnVipLevelChange, ProjectMessage.SyncDataFinish_S2C, ProjectMessage.OnChangeAcount)]
    private void OnReceiveProjectMessage(int id, object? message)
    {
        // A new VIP level touches the badge alone. The other two messages can change the whole
        // player, so the head, badge and balances are all drawn again.
        if (id == ProjectMessage.OnVipLevelChange)
        {
            UpdateVipInfo();
            return;
        }

        headPicCtrl.InitSelf();
        UpdateUI();
    }
}
