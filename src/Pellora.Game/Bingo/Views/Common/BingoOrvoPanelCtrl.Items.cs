using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Screens.Round.Tips;
using Pellora.Game.Screens.Round.Tools;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.Bingo.Views.Common;

// Collecting the item on a daubed cell, and the rocket.
public partial class BingoOrvoPanelCtrl
{
    private const float CollectSeconds = 1;
    private const float EffectLingerSeconds = 0.1f;
    private const float IconGrowSeconds = 0.3f;
    private const float IconHoldSeconds = 0.2f;
    private const float IconRiseSeconds = 0.5f;
    private const float IconRise = 100;
    private const float IconGrownScale = 1.2f;
    private const float RocketSeconds = 3;
    private const float RocketMargin = 200;

    // The xp of a daub floats in its own cell, above the number, so that it hides neither the number, the cell
    // above nor the card's header.
    private const float XpRise = 4;
    private const float XpMargin = 2;
    private const float XpMostScale = 0.8f;

    /// <summary>The items that have an effect of their own; the others just float off their cell.</summary>
    private static readonly ItemType[] haveEffectTypes =
        [ItemType.CoinTool, ItemType.XpTool, ItemType.DiamondTool, ItemType.BingoTool];

    public override void UseRocket()
    {
        var (start, end) = GetRokcetStartEndPos();
        var overlay = BingoTovaliTipUICtrl.I;
        if (!ZVPCD.IsClassic(BingoOrvoEngine.LevelConfig))
        {
            // The themed engine has already given the card its win.
            overlay?.ShowRocketAnimation(start, end, RocketSeconds, [], null);
            this.Delay(RocketSeconds, () => overlay?.ShowBingoEffect(this, 1, false));
        }
        else if (IsOnVisiblePage)
            overlay?.ShowRocketAnimation(start, end, RocketSeconds, GetUseRocketNodes(), cell => DaubByRocket([cell]));
        else
            DaubByRocket(GetUseRocketNodes());
    }

    /// <summary>The rocket rises through the card, from below the screen to above it.</summary>
    protected virtual (Vec2 Start, Vec2 End) GetRokcetStartEndPos()
    {
        var root = UIManager.UIRoot;
        var reach = RocketMargin + root.Height / 2;
        return ((Node.Position.X, root.ToWorld((0, -reach)).Y), (Node.Position.X, root.ToWorld((0, reach)).Y));
    }

    /// <summary>Where short-lived effects are put, so that they play above all cards.</summary>
    protected virtual Node GetTempContaner() => BingoTovaliToolUICtrl.I.IfAlive()?.TempContaner ?? Node;

    protected virtual void ShowItemEffect(ItemType type, Vec2 position, Action? callback = null)
    {
        if (ZVPCD.LoadItemTypeAniPrefab(type) is not { } effect)
        {
            callback?.Invoke();
            return;
        }

        effect.SetParent(GetTempContaner());
        (effect.Position, effect.WorldScale) = (position, Node.WorldScale);
        var player = effect.Get<ClipPlayer>();
        player.OrderPlay();
        this.Delay(player.LengthOf() + EffectLingerSeconds, effect.DestroyNow).Then(callback);
    }

    protected override void ShowToolItemCollectAni(TaskQuence task)
    {
        var cell = CellOf(ResultOf(task));
        var type = cell.NodeData.ItemType.Type;
        var steps = this.Sequence();
        if (type != ItemType.None)
            steps.Call(() => Collect(cell, type)).Wait(CollectSeconds);
        if (type is ItemType.DoubleAllWin or ItemType.DoubleXp)
            steps.Call(() => BingoTovaliTipUICtrl.I.IfAlive()?.ShowItemEffect(type));
        steps.Call(() =>
        {
            ShowXpGain(cell);
            NextDaubStep(task);
        });
    }

    /// <summary>Shows the xp of a daub under the top edge of its cell, as large as the room there allows.</summary>
    private void ShowXpGain(BingoGridNode cell)
    {
        var tile = cell.NodeObj;
        var (top, numberTop) = (tile.Rect.Max.Y, tile.Rect.Centre.Y);
        if (cell.numberText?.GetComponent<Label>() is { Text.Length: > 0 } number)
        {
            var middle = tile.ToLocal(number.Node.Position).Y;
            numberTop = middle + number.FontSize * number.Node.WorldScale.Y / tile.WorldScale.Y / 2;
        }

        // The rise and the margins are in the card's units, the cell's sizes in its own.
        var toCard = tile.WorldScale.Y / Node.WorldScale.Y;
        var room = (top - numberTop) * toCard - XpRise - 2 * XpMargin;
        var size = Math.Max(TipUIManagerCtrl.I.FlyTextSize, 1);
        var scale = Math.Clamp(room / size, 0, XpMostScale);
        var start = tile.ToWorld((tile.Rect.Centre.X, top - (XpMargin + XpRise + size * scale / 2) / toCard));
        var gain = $"+{BingoOrvoEngine.LevelConfig.MarkNumberXp}xp";
        TipUIManagerCtrl.I.ShowFlyText(start, gain, XpRise, Node, null).Scale = Vec2.One * scale;
    }

    private void Collect(BingoGridNode cell, ItemType type)
    {
        if (haveEffectTypes.Contains(type))
        {
            cell.typeIcon?.Hide();
            ShowItemEffect(type, cell.NodeObj.Position);
        }
        else if (cell.typeIcon.IfAlive() is { } icon && icon.GetComponentInChildren<Image>() is { } image)
        {
            icon.SetParent(GetTempContaner(), keepWorld: true);
            this.Sequence()
                .Append(icon.ScaleTo(IconGrownScale, IconGrowSeconds))
                .Join(image.ColorTo(Color.White, IconGrowSeconds))
                .Wait(IconHoldSeconds)
                .Append(image.Node.MoveLocalYTo(IconRise, IconRiseSeconds))
                .Join(image.FadeTo(0, IconRiseSeconds - IconHoldSeconds).After(IconHoldSeconds))
                .Call(() =>
                {
                    icon.SetParent(cell.NodeObj);
                    icon.MoveToBack();
                    icon.Hide();
                });
        }
    }

    private void DaubByRocket(List<BingoGridNode> cells) =>
        SelectNodes(cells.FindAll(cell => !cell.NodeData.IsDaubed), BCCDAF.Nst_Rocket);
}
