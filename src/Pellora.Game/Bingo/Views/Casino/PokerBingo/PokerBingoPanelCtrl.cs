using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Widgets.Casino;

namespace Pellora.Game.Bingo.Views.Casino.PokerBingo;

/// <summary>
/// The poker card: each daub deals a playing card, and the best five must add up to more than the dealer's.
/// </summary>
public sealed class PokerBingoPanelCtrl : PokerBingoCtrl_Base
{
    private const float DealSeconds = 0.5f;
    private const float DealGapSeconds = 0.1f;
    private const float DaubSeconds = 0.1f;
    private const float WinningDaubSeconds = 1;

    // A power-up daubs several cells before the first is shown, so the card's own hand runs ahead of this one.
    private readonly int[] _shownRanks = new int[BingoTovliPanel.PokerHandSize];

    private CollectItem_IC sysIc = null!;
    private CollectItem_IC playerIc = null!;

    public static Sprite LoadPoker(int poker) => PlayingCardArt.Face(poker);

    protected override void OnStart()
    {
        base.OnStart();
        (sysIc, playerIc) = (new CollectItem_IC(_sysPokers), new CollectItem_IC(_playerPokers));
        sysIc.numberText.Text = playerIc.numberText.Text = "0";
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var position = CellOf(result).NodeObj.Position;
        if (result.SelectType == BCCDAF.Nst_StartFree && PanelData.SystemHand is { } hand)
            DealSystemHand(hand, position);
        if (result.Node.HasRole)
            DealToPlayer(result, CreatePoker(result.Node.Role, position));
        Release(result, result.BingoInfos.Count > 0 ? WinningDaubSeconds : DaubSeconds);
    }

    private static void ShowTotal(CollectItem_IC hand, int total)
    {
        hand.numberText.Text = $"{total}";
        hand.number.Get<ClipPlayer>().Play();
    }

    private Node CreatePoker(int pokerValue, Vec2 position)
    {
        var face = LoadPoker(pokerValue);
        return Spawn(_pokerPrefab, _tempContaner, position).Sized(face.Size).With<Image>(image => image.Sprite = face);
    }

    private ValueTween Deal(Node poker, Node place) =>
        poker.MoveLocalTo(_tempContaner.ToLocal(place.Position), DealSeconds)
            .OnStart(() => PlaySpecilSound(SoundType.poker26))
            .Then(() => poker.SetParent(place, keepWorld: true));

    private void DealSystemHand(SystemHand hand, Vec2 from)
    {
        foreach (var (slot, card) in hand.Cards.Index())
            Deal(CreatePoker(card, from), sysIc.pokerList[slot]).After(slot * DealGapSeconds);
        this.Delay(DealSeconds, () => ShowTotal(sysIc, hand.RankSum));
    }

    private void DealToPlayer(NodeSelectResult result, Node poker)
    {
        if (result.HandSlot < 0)
        {
            // Too low to keep, it stays on its cell, under the cards that fly past.
            poker.MoveToBack();
            poker.Get<ClipPlayer>().Play();
            return;
        }

        Deal(poker, playerIc.pokerList[result.HandSlot]).Then(() =>
        {
            Keep(poker, result.HandSlot, BingoTovliPanel.RankOf(result.Node.Role));
            if (IsThemeWin(result))
                Node.Get<ClipPlayer>().Play();
        });
    }

    private void Keep(Node poker, int slot, int rank)
    {
        // A power-up's card sets off late, and may find that its successor has taken the place already.
        if (rank < _shownRanks[slot])
        {
            poker.DestroyNow();
            return;
        }

        playerIc.pokerList[slot].Children.FirstOrDefault(held => held != poker)?.DestroyNow();
        _shownRanks[slot] = rank;
        var total = _shownRanks.Sum();
        ShowTotal(playerIc, total);
        if (PanelData.SystemHand is { } toBeat)
            _progress.FillTo(Math.Min(total / (toBeat.RankSum + 1f), 1), DealSeconds);
    }
}
