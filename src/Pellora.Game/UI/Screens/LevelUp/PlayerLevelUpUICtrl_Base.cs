/*
 * Resolves the popup's nodes by path and routes the button's click to the subclass through
 * OnOkButtonClick. FindObjs must run first, since InitUIEvent reads _okButton; PlayerLevelUpUICtrl
 * calls both in that order from OnCreate.
 */
namespace Pellora.Game.UI.Screens.LevelUp;

/// <summary>Binds the children of the level-up popup.</summary>
public abstract class PlayerLevelUpUICtrl_Base : Component
{
    protected Node _content = null!;
    protected Node _light = null!;
    protected Label _playerLevel = null!;
    protected Node _diamonReward = null!;
    protected Node _coinReward = null!;
    protected Button _okButton = null!;

    protected virtual void FindObjs()
    {
        // The paths repeat the nesting in PlayerLevelUpTemplate, where LevelPart and RewardPart
        // lie inside Content, so a node moved there needs a new path here.
        _content = Node["Content"];
        _light = Node["Content/LevelPart/Light"];
        _playerLevel = Node.Get<Label>("Content/LevelPart/PlayerLevel");
        _diamonReward = Node["Content/RewardPart/DiamonReward"];
        _coinReward = Node["Content/RewardPart/CoinReward"];
        _okButton = Node.Get<Button>("Content/OkButton");
    }

    protected virtual void InitUIEvent() => _okButton.Clicked.Add(OnOkButtonClick);

    protected abstract void OnOkButtonClick();

    /// <summary>The children of one reward.</summary>
    protected sealed class RewardItem_IC(Node root)
    {
        public readonly Node self = root;
        public readonly Image icon = root.Get<Image>("Icon");
        public readonly Label count = root.Get<Label>("Count");
    }
}
