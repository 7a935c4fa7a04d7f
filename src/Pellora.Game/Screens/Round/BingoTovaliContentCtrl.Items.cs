/*
 * Shows items arriving on the cells of the cards, both the free ones of the start and the
 * power-ups. OnUsePower splits the power-ups in two: those that select cells by themselves lead to
 * daubs, and the others leave an icon on each cell. For a card on the current page an icon first
 * flies in from the power meter, and the effect follows when it lands; for a card on another page
 * the effect comes at once.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Screens.Round.Tools;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Screens.Round;

// The icons that land on cells: the free items of the start, and the power-ups.
public partial class BingoTovaliContentCtrl
{
    private const float FreeItemDelay = 0.1f;
    private const float PowerFlightSeconds = 1;

    protected override void OnUsePower(int id, object? msg)
    {
        if (msg is not UsePowerParm use)
            return;

        // Items that do not select cells only need their icon laid on each node. The daub results
        // below are read for the other kind alone.
        if (!use.Item.Type.IsAutoSelectTools())
        {
            use.Nodes.ForEach(node => ShowPowerLaid(node, use.Item.Type));
            return;
        }

        // A cell that an earlier daub of the same power-up chained is refused, and has been shown with that daub.
        var daubs = use.GetData<List<CTuple<BingoNode, NodeSelectResult>>>(BingoPCD.UsePowerResults) ?? [];
        foreach (var daub in daubs.Where(daub => daub.B.IsSelectRight))
            ShowPowerDaub(daub.A, daub.B);
    }

    /// <summary>Gives a cell an icon of an item, over the cell for now.</summary>
    private Node CreateCellIcon(BingoGridNode cell, ItemType item) =>
        cell.typeIcon = Tools.SpawnFlyIcon(item, cell.NodeObj.Position);

    private void ShowFreeItemCreateAni(List<BingoNode> nodes) =>
        this.Delay(FreeItemDelay, () => nodes.ForEach(DropFreeItem));

    /// <summary>
    /// A node without a grid cell has nowhere to show an icon and is passed over.
    /// </summary>
    private void DropFreeItem(BingoNode node)
    {
        if (node.ToGridNode() is not { } cell)
            return;

        CellIcons.Drop(CreateCellIcon(cell, node.ItemType.Type), cell);
    }

    private void ShowPowerLaid(BingoNode node, ItemType power)
    {
        if (node.ToGridNode() is not { } cell)
            return;

        var icon = CreateCellIcon(cell, power);
        if (IsNowPage(node.Panel.PanelId))
        {
            // The flight ends at the size that the icon has on a scaled card: with cards at 0.6
            // and an icon scale of 0.5 on the cell, that is 0.3.
            var corner = PanelScale * CellIcons.ScaleOn(icon, cell);
            // The icon goes under the number only after landing; until then it stays above the
            // cells it crosses.
            FlyFromMeter(icon, CellIcons.PlaceOn(cell), corner).Then(() => CellIcons.LayUnderNumber(icon, cell));
        }
        else
            CellIcons.LayUnderNumber(icon, cell);
    }

    private void ShowPowerDaub(BingoNode node, NodeSelectResult result)
    {
        if (node.GetPanelCtrl() is not { } view)
            return;

        // The view learns of the result before the branch, because on the current page the daub
        // itself waits for the flight to end.
        view.Expect(result);
        if (!IsNowPage(node.Panel.PanelId))
        {
            view.DoSelectRightNode(result);
            return;
        }

        // Unlike CreateCellIcon, this does not store the icon in the cell's typeIcon. It exists
        // for the flight only and is destroyed on landing.
        var icon = Tools.SpawnFlyIcon(ItemType.AutoSelect1);
        FlyFromMeter(icon, view.BingoNodeToGridNode(node).NodeObj.Position, PanelScale).Then(() =>
        {
            icon.Destroy();
            view.DoSelectRightNode(result);
        });
    }

    /// <summary>
    /// Join runs the move alongside the scaling, so the flight takes PowerFlightSeconds once, not
    /// twice. The sequence is returned so that the caller can attach what happens on landing.
    /// </summary>
    private Sequence FlyFromMeter(Node icon, Vec2 to, Vec2 scale)
    {
        ZVPCD.PlaySound(SoundType.powerup_use);
        icon.Position = Tools.PowerIconPos;
        return icon.Sequence()
            .Append(icon.ScaleTo(scale, PowerFlightSeconds))
            .Join(icon.MoveTo(to, PowerFlightSeconds));
    }
}
