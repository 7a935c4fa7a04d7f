using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.MoneyRain;

/// <summary>Binds the children of the vault's card.</summary>
public abstract class MoneyRainCtrl_Base : ScenePanelCtrl
{
    protected Node _moneyRain = null!;

    protected override void FindObjs()
    {
        base.FindObjs();
        _moneyRain = Node["TempContaner/MoneyRain"];
    }

    /// <summary>The goal, the amount so far, and the basin that fills in three stages.</summary>
    protected sealed class CollectPart_IC(Node root)
    {
        public readonly Label goalCount = root.Get<Label>("Goal/GoalCount");
        public readonly Label totalCount = root.Get<Label>("Total/TotalCount");
        public readonly Node moneyBasin = root["MoneyBasin"];
        public readonly Image basinLight = root.Get<Image>("MoneyBasin/BasinLight");
        public readonly Node basinIcon = root["MoneyBasin/BasinIcon"];
        public readonly Node moneys = root["MoneyBasin/BasinIcon/Moneys"];
        public readonly Node moneyPrefab = root["MoneyPrefab"];
    }
}
