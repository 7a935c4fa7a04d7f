/*
 * Shows each daubed coin cell on the balance. SendCoin flies an icon from the cell to its side's
 * counter, then DropCoin lets a coin fall onto that side's tray, and on landing the counters, the
 * tilt and the cheer are brought up to date. No count is stored: LeftCount and RightCount read the
 * coins from the trays' children, so adding or removing a child there changes the score shown.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Effects.Sprites;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.Liberty;

/// <summary>
/// The harbour's card: coins drop onto the two trays of a balance, and three on each level it for the win.
/// </summary>
public sealed class LibertyPanelCtrl : LibertyCtrl_Base
{
    /// <summary>
    /// Each side's share, as shown after the slash. The division drops a remainder, so the total
    /// must be even for the two shares to add up to it.
    /// </summary>
    private const int leftTotalCount = ItemCounts.Liberty / 2;
    private const int rightTotalCount = ItemCounts.Liberty / 2;
    private const float SwellSeconds = 0.3f;
    private const float FlightSeconds = 0.5f;
    private const float ShrinkSeconds = 0.3f;
    private const float DropSeconds = 0.5f;
    private const float DropHeight = 100;
    private const float CoinThickness = 14;
    private const float TiltSeconds = 0.5f;
    private const float TiltDegrees = 10;
    private const float WinSeconds = 2;

    private CollectPart_IC collectIc = null!;
    private Balance_IC balance = null!;
    /// <summary>
    /// The running or last tilt, null until the first coin lands.
    /// </summary>
    private Tween? _tilt;

    private int LeftCount => CoinsOn(balance.trayLeft);

    private int RightCount => CoinsOn(balance.trayRight);

    protected override void OnStart()
    {
        base.OnStart();
        collectIc = new CollectPart_IC(_collectPart);
        balance = new Balance_IC(collectIc.balance);
        // Reads the trays, so the balance has to be bound first.
        ShowCounts();
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? LibertyTemplate.CoinOf(cell.Role) : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(CellOf(result));
        if (result.Node.HasRole)
            SendCoin(CellOf(result));
        Release(result);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce) => this.Delay(WinSeconds, announce);

    /// <summary>
    /// Coins lie in the tray's first child. A coin counts from the moment it is created, even while
    /// it falls.
    /// </summary>
    private static int CoinsOn(Node tray) => tray[0].Children.Count;

    private void SendCoin(BingoGridNode cell)
    {
        // The first side goes left, and any other role goes right.
        var (template, counter, tray) = cell.NodeData.Role == Roles.Liberty.FirstSide
            ? (collectIc.leftIcon, collectIc.leftCollectIcon, balance.trayLeft)
            : (collectIc.rigthIcon, collectIc.rightCollectIcon, balance.trayRight);
        var icon = Spawn(template, _tempContaner, cell.NodeObj.Position).Scaled(0.7f);
        this.Sequence()
            .Append(icon.ScaleTo(1, SwellSeconds))
            .Call(() => PlaySpecilSound(SoundType.collcet54))
            .Append(icon.MoveLocalTo(_tempContaner.ToLocal(counter.Position), FlightSeconds))
            .Join(icon.ScaleTo(0.4f, ShrinkSeconds))
            .Call(() =>
            {
                icon.DestroyNow();
                counter.Get<ClipPlayer>().OrderPlay();
                DropCoin(tray);
            });
    }

    private void DropCoin(Node tray)
    {
        // Counted before the new coin is added, or it would count itself and float one coin too
        // high: with two coins on the tray, the third rests at 2 × 14 = 28.
        var restingHeight = CoinsOn(tray) * CoinThickness;
        var coin = PCF.CreateLocalObj(balance.coin, tray[0], (0, DropHeight));
        var spin = coin.Get<SpriteAnimaiton>();
        spin.Play();
        coin.MoveLocalYTo(restingHeight, DropSeconds).Eased(Ease.InQuad).Then(() =>
        {
            spin.Stop();
            ShowCounts();
            Tilt();
            // Lights the cheer once the trays together hold all the coins.
            collectIc.cheer.Active = LeftCount + RightCount == ItemCounts.Liberty;
        });
    }

    // A new tilt takes over from one under way, so the beam never leaves the range between the two ends.
    private void Tilt()
    {
        _tilt?.Kill();
        // Only the heavier side matters, not by how much: 2 against 1 and 3 against 0 both give 10
        // degrees, a lighter left side gives -10, and equal sides give 0.
        var target = Math.Sign(LeftCount - RightCount) * TiltDegrees;
        _tilt = this.Animate(balance.axis.Rotation, target, TiltSeconds, angle =>
        {
            balance.axis.Rotation = angle;
            // The trays are children of the beam and would lean with it; the opposite angle keeps
            // them level.
            balance.trayLeft.Rotation = balance.trayRight.Rotation = -angle;
        }).Eased(Ease.Linear);
    }

    private void ShowCounts()
    {
        collectIc.leftCollectValue.Text = $"{LeftCount}/{leftTotalCount}";
        collectIc.rightCollectValue.Text = $"{RightCount}/{rightTotalCount}";
    }
}
