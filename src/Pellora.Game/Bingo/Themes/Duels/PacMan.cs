using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;

namespace Pellora.Game.Bingo.Themes;

// PacMan: the boat and the enemy race over daubed cells to the hole, and the enemy wins a tie. Once daubed, the card
// keeps where they stand: the enemy in slot A, the boat in slot B and the hole in slot C.
public partial class BingoTovliPanel
{
    private void PacMan_HasBingo()
    {
        var (enemy, boat, hole) = PacManInitPanelData();
        var walls = enemy.Neighbours();
        AvoidCall(walls);
        MustCall(boat.RouteTo(hole, cell => !walls.Contains(cell)));
    }

    private void PacMan_NoBingo() => AvoidCall(PacManInitPanelData().Hole.Neighbours());

    private (BingoNode Enemy, BingoNode Boat, BingoNode Hole) PacManInitPanelData()
    {
        var corners = ShapeNodesToBingoNodes(ShapeManager.GetCorners()).Shuffled();
        var enemy = Cast(Roles.PacMan.Enemy, corners[0]);
        var boat = Cast(Roles.PacMan.Boat, corners[1]);
        var hole = Cast(Roles.PacMan.Hole, corners[2]);
        MustCall(enemy, boat, hole);
        return (enemy, boat, hole);
    }
}

public partial class BingoTovaliSpecilEngine
{
    private void PacMan_CheckBingo(NodeSelectResult daub)
    {
        var card = daub.Panel;
        KeepInSlotOfRole(daub.Node, Roles.PacMan.Enemy, Roles.PacMan.Boat, Roles.PacMan.Hole);
        if (IsDecided(card) || card.GetDataC<BingoNode>() is not { } hole)
            return;

        if (card.GetDataA<BingoNode>()?.RouteTo(hole) is [_, ..] enemyRoute)
        {
            daub.EnemyRoute = enemyRoute;
            card.AddDataA(hole);
            Lose(daub);
        }
        else if (card.GetDataB<BingoNode>()?.RouteTo(hole) is [_, ..] boatRoute)
        {
            daub.BoatRoute = boatRoute;
            card.AddDataB(hole);
            Win(daub);
        }
    }
}
