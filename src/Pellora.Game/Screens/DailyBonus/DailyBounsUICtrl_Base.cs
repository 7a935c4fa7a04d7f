/*
 * Looks up the popup's nodes by path and hands them to the derived controller as fields. The
 * fields stay null until FindObjs has run, so the controller calls it first in OnCreate, then
 * InitUIEvent, which already needs the collect button.
 */
namespace Pellora.Game.Screens.DailyBonus;

/// <summary>Binds the children of the daily bonus popup.</summary>
public abstract class DailyBounsUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Node _totalRewards = null!;
    protected Node _totalRewardsIcon = null!;
    protected Label _totalRewardsValue = null!;
    protected Button _collectButton = null!;
    protected Node _rewardBouns = null!;
    protected Node _baseBouns = null!;
    protected Node _levelUpBouns = null!;
    protected Node _vipBouns = null!;

    /// <summary>
    /// The paths follow the names given in DailyBonusTemplate, and both sides must change together.
    /// </summary>
    protected virtual void FindObjs()
    {
        _content = Node["Content"];
        _totalRewards = Node["Content/TotalRewards"];
        _totalRewardsIcon = Node["Content/TotalRewards/TotalRewardsIcon"];
        _totalRewardsValue = Node.Get<Label>("Content/TotalRewards/TotalRewardsValue");
        _collectButton = Node.Get<Button>("Content/CollectButton");
        _rewardBouns = Node["Content/RewardBouns"];
        _baseBouns = Node["Content/RewardBouns/BaseBouns"];
        _levelUpBouns = Node["Content/RewardBouns/LevelUpBouns"];
        _vipBouns = Node["Content/RewardBouns/VipBouns"];
    }

    /// <summary>
    /// Call this once per popup: a second call would add the handler again.
    /// </summary>
    protected virtual void InitUIEvent() => _collectButton.Clicked.Add(OnCollectButtonClick);

    protected abstract void OnCollectButtonClick();

    /// <summary>One of the three parts of the bonus.</summary>
    protected sealed class RewardItem_IC(Node part)
    {
        /// <summary>
        /// Resolved on construction, so the part must already have its children.
        /// </summary>
        public readonly Label value = part.Get<Label>("Reward/Value");
    }
}
