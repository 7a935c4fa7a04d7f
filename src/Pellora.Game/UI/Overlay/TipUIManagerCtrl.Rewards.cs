using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Lib;
using Pellora.Game.Screens.TopBar;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.TopBar;

namespace Pellora.Game.UI.Overlay;

// The reward box, which lists what the player has received and sends it to the top bar as it closes.
public sealed partial class TipUIManagerCtrl
{
    private const string ClosedCallbackKey = "cb";
    private const string NeedFlyKey = "needFly";
    private const string RewardKey = "data";

    private const float RewardFlightSeconds = 1;

    /// <summary>False, and the callback is dropped, when there is nothing to show or the box is already open.</summary>
    public bool ShowRewardTip(string content, IReadOnlyList<ToolsItem>? rewards, Action? callback, string title)
    {
        var box = _rewadTip.GetItemCtrl(this, root => new RewadTip_IC(root), ic => ic.ok.Clicked.Add(ColseRewardTip));
        if (rewards is null or [] || _rewadTip.GetUIIsOpen(this))
            return false;

        Open(box.self, box.content);
        box.title.Text = title;
        box.tipText.Text = content;

        var bonus = rewards.FirstOrDefault(reward => reward.Type == ItemType.BounsPool);
        box.hourlBouns.Node.Active = bonus is not null;
        box.toolItems.Active = bonus is null;
        _rewadTip.AddData(this, ClosedCallbackKey, callback);
        _rewadTip.AddData(this, NeedFlyKey, bonus is null);
        if (bonus is null)
            ListRewards(box, rewards);
        else
            box.hourlBouns.Text = $"Hourly Bonus +{bonus.Count}";
        return true;
    }

    public void ColseRewardTip()
    {
        if (_rewadTip.GetItemCtrl<RewadTip_IC>(this) is not { } box || !TryBeginClose(box.self))
            return;

        var callback = _rewadTip.GetData<Action>(this, ClosedCallbackKey);
        if (_rewadTip.GetData<bool>(this, NeedFlyKey) && TopBarCtrl.I is not null)
        {
            FlyRewards(box);
            After(RewardFlightSeconds, Close);
        }
        else
        {
            Close();
        }

        // The next reward may have taken the box over meanwhile; then only the callback is left to do.
        void Close()
        {
            if (!_rewadTip.GetUIIsOpen(this))
                PlayClose(box.self, box.content);
            After(BoxCloseSeconds, () =>
            {
                if (!_rewadTip.GetUIIsOpen(this))
                {
                    // The rows are made anew for each reward, so a closed box holds none.
                    box.toolItems.DestroyChilds();
                    _rewadTip.Hide();
                }

                callback.SafeInvoke(Util.LogException);
            });
        }
    }

    private void ListRewards(RewadTip_IC box, IReadOnlyList<ToolsItem> rewards)
    {
        box.toolItems.DestroyChilds();
        foreach (var reward in rewards)
        {
            var row = box.toolItem.Spawn(box.toolItems).GetItemCtrl(this, root => new ToolItem_IC(root));
            row.icon.SetNativeSprite(ZVPCD.LoadItemTypeSprite(reward.Type));
            row.value.Text = reward.Count.ToMoneyStr();
            row.self.AddData(this, RewardKey, reward);
        }

        // A long list shrinks rather than leave the box.
        float width = rewards.Count * (box.toolItem.Size.X + box.toolItems.Get<HorizontalLayoutGroup>().Spacing);
        box.toolItems.Scaled(Math.Min(1, box.toolItems.Size.X / width));
    }

    private void FlyRewards(RewadTip_IC box)
    {
        foreach (var row in box.toolItems.Children)
        {
            if (row.GetItemCtrl<ToolItem_IC>(this) is { } item && row.GetData<ToolsItem>(this, RewardKey) is { } reward)
                ZVTopBarCtrl.FlyObj(reward.Type, reward.Count, item.icon.Node.Position);
        }
    }
}
