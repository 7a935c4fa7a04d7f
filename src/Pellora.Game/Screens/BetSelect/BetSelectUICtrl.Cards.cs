/*
 * Shows the card choices of the bet screen with their prices and locks, and handles a tap on one.
 * InitCardList sets the choices up, OnSelectCardCount moves the selection, and UpdateCardCost
 * rewrites the prices when the bet changes. CheckHaveNewCardUnLock runs a frame after the start,
 * records the counts that the player's level has earned and plays Reveal on them. The selected
 * count and the bet per card are fields shared with the other half of the class.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Shell.Player;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.BetSelect;

// The choice of how many cards to play.
public sealed partial class BetSelectUICtrl
{
    private const float MarkGrowSeconds = 0.5f;
    private const float RevealShakeSeconds = 1;
    private const float RevealSeconds = 0.5f;

    public Color LockCardColor = new(0.5f, 0.5f, 0.5f, 1);

    private int[] indexToCardCount = [1, 2, 4, 6];
    private int[] cardUnlockLevels = [1, 1, 5, 15];

    /// <summary>
    /// Pairs by position and stops at the shortest of the three sequences; the query runs anew on
    /// each use.
    /// </summary>
    private IEnumerable<(CardItem_IC Item, int Count, int UnlockLevel)> Choices => _cardList.Children
        .Select(child => child.GetItemCtrl(this, item => new CardItem_IC(item)))
        .Zip(indexToCardCount, cardUnlockLevels);

    /// <summary>The item wobbles, then trades its lock for its price.</summary>
    private static void Reveal(CardItem_IC item)
    {
        item.cost.Scaled(0).Show();
        item.self.Sequence()
            .Append(item.self.Animate(0, 1, RevealShakeSeconds, Wobble).Eased(Ease.Linear))
            .Append(item.self.Get<Image>().ColorTo(Color.White, RevealSeconds))
            .Join(item.unLock.ScaleTo(0, RevealSeconds))
            .Join(item.cost.ScaleTo(1, RevealSeconds))
            .Then(item.unLock.Hide);

        void Wobble(float progress)
        {
            // Five sine swings that fade to nothing: at progress 0.05 the squash is 0.12 * 0.95 =
            // 0.114, so the item is 1.114 wide and 0.886 high.
            var squash = 0.12f * MathF.Sin(progress * 5 * MathF.Tau) * (1 - progress);
            item.self.Scaled(1 + squash, 1 - squash);
        }
    }

    private void InitCardList()
    {
        foreach (var (item, count, unlockLevel) in Choices)
        {
            var isUnlocked = BingoPCF.CardCountIsUnlock(count);
            item.self.Tinted(isUnlocked ? Color.White : LockCardColor);
            item.unLock.Active = !isUnlocked;
            item.unLockValue.Text = $"Lv {unlockLevel}";
            item.cost.Active = isUnlocked;
            item.on.Active = count == nowSelectCardCount;
            item.self.Get<Button>().Clicked.Add(() => OnSelectCardCount(count));
        }
    }

    private void UpdateCardCost(bool isAni)
    {
        foreach (var (item, count, _) in Choices.Where(choice => BingoPCF.CardCountIsUnlock(choice.Count)))
        {
            item.costValue.Text = $"{count * nowPerCardBetCount}";
            if (isAni)
                Pulse(item.costValue.Node);
        }
    }

    private void OnSelectCardCount(int count)
    {
        if (count == nowSelectCardCount || !BingoPCF.CardCountIsUnlock(count))
            return;

        // Set before UpdateBetUI, which computes the total from it.
        nowSelectCardCount = count;
        UpdateBetUI(seletCardAniObj);
        foreach (var choice in Choices)
        {
            var mark = choice.Item.on;
            // Stops a growth still running, so that it cannot fight the new one from 0.
            mark.KillTweens();
            mark.Active = choice.Count == count;
            if (mark.Active)
                mark.Scaled(0).ScaleTo(1, MarkGrowSeconds).Eased(Ease.OutBack);
        }
    }

    private void CheckHaveNewCardUnLock()
    {
        // The list is made before the counts are recorded, as the filter depends on the unlock
        // state.
        var earned = Choices
            .Where(choice => choice.UnlockLevel <= PlayerGD.r.PlayerLevel && !BingoPCF.CardCountIsUnlock(choice.Count))
            .ToList();
        if (earned.Count == 0)
            return;

        PlayerGD.w.UnLockCardCounts.AddRange(earned.Select(choice => choice.Count));
        // UpdateCardCost skips locked choices, so the new prices are written only now, before
        // Reveal shows them.
        UpdateCardCost(isAni: false);
        earned.ForEach(choice => Reveal(choice.Item));
    }
}
