using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Bingo.Views.Common;

namespace Pellora.Game.Bingo.Views.Collecting.Shared;

/// <summary>The base of cards whose special cells step up or down, until the fourth level wins.</summary>
public abstract class ClimbPanelCtrl : BingoTovaliSpecilPanelCtrl
{
    protected const int Top = BingoTovliPanel.ClimbGoal;

    protected Node _tally = null!;

    private bool _isWon;

    public static Sprite UpArrow => Art.Drawing("themes/EiffelTower/up");

    public static Sprite DownArrow => Art.Drawing("themes/EiffelTower/down");

    /// <summary>The steps only add up to the planned climb in the order of their calls.</summary>
    public override bool RulerCanRamdomDad() => false;

    protected static bool IsStepUp(NodeSelectResult result) => result.Node.Role == Roles.Climb.Up;

    protected override void FindObjs()
    {
        base.FindObjs();
        _tally = Node["Tally"];
    }

    // Both directions share one badge, or players would just leave the steps down undaubed.
    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? Art.Drawing("themes/EiffelTower/step") : null;

    /// <summary>The level to show. A power-up can take the counter past the top, or down again after the win.</summary>
    protected int LevelAfter(NodeSelectResult step)
    {
        _isWon |= IsThemeWin(step);
        return _isWon ? Top : Math.Min(PanelData.Collected, Top);
    }
}
