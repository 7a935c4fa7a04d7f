/*
 * Replays what each source paid during the round. InfoSteps yields one action for each source the
 * round has a record of, and the step queue runs them one at a time. An action swaps the row on
 * the stage, lets it take its bow, then flies its rewards into the counters, whose numbers run up
 * when the first copy lands. Each action must end in one call of NextStep, or the replay stops
 * there.
 */
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Level;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Sound;
using Pellora.Game.Shell.Widgets.Tweens;
using Pellora.Game.UI.Helpers;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.Screens.Summary;

// Each source of rewards slides onto the stage and sends what it paid flying into the counters above.
public sealed partial class SummaryUICtrl
{
    private const float CountSeconds = 0.5f;
    private const float SlideSeconds = 0.5f;
    private const float SlideDistance = 300;
    /// <summary>
    /// Longer than SlideSeconds by 0.1, so the bow starts after the row has come to rest.
    /// </summary>
    private const float SettleSeconds = 0.6f;
    private const float FlightSeconds = 0.5f;
    /// <summary>
    /// Counted from the launch, so it has to cover the flight and the 0.5 seconds of counting as
    /// well.
    /// </summary>
    private const float AfterFlightSeconds = 2;

    /// <summary>The sources whose row says how many of them the round brought.</summary>
    private static readonly ItemType[] commonRewardItemTypes =
    [
        ItemType.CoinTool, ItemType.DiamondTool, ItemType.XpTool, ItemType.Bingo, ItemType.MarkNumber, ItemType.Puzzle,
    ];

    private Dictionary<ItemType, RewardItem_IC> counters = [];
    /// <summary>
    /// Where each row rests on the stage, noted before the first slide. Slides are reckoned from
    /// here and not from the row's current position, so they cannot drift.
    /// </summary>
    private Dictionary<Node, Vec2> shownPositions = [];
    /// <summary>
    /// The row on the stage now, which the next one pushes off. Null until the first source has its
    /// turn.
    /// </summary>
    private Node? lastRewardInfoObj;

    private void InitRewardRows()
    {
        // The type comes from the position in the row, so the template's counters and
        // SummaryItemTypes must keep the same order. A type listed twice would throw.
        counters = _rewadItems.Children
            .Zip(BingoOrvoEngine.SummaryItemTypes, (row, type) => new RewardItem_IC(row, type))
            .ToDictionary(counter => counter.Type);
        foreach (var counter in counters.Values)
            counter.count.Text = "0";
        shownPositions = rewardInfoIc.rewardInfoItems.Children.ToDictionary(row => row, row => row.LocalPosition);
    }

    /// <summary>
    /// Runs lazily and reads the round's records as it goes, so it must be enumerated after
    /// lastEngine.Summary(), as DoSummaryTask does.
    /// </summary>
    private IEnumerable<Action> InfoSteps()
    {
        Node[] rows =
        [
            rewardInfoIc.coinToolReward, rewardInfoIc.diamonToolReward, rewardInfoIc.xpToolsReward,
            rewardInfoIc.bingoReward, rewardInfoIc.markReward, rewardInfoIc.puzzleReward,
            rewardInfoIc.doubleXpRewad, rewardInfoIc.doubleAllRewad,
        ];
        // Type, key and row belong together by position in three lists. A new source needs an
        // entry at the same place in each, and Zip drops whatever goes beyond the shortest list.
        var sources = BingoOrvoEngine.SummaryItemTypeQuence.Zip(BingoOrvoEngine.SummaryItemTypeQuenceKey, rows);
        foreach (var (type, key, row) in sources)
        {
            if (lastEngine.SummaryInfos.TryGetValue(key, out var info))
                yield return () => DoOtherRewardAniInit(type, info, key, row);
        }
    }

    private void DoOtherRewardAniInit(ItemType itemType, SummaryInfo summaryInfo, string key, Node rewardInfoObj)
    {
        if (commonRewardItemTypes.Contains(itemType))
            rewardInfoObj.Find("RewardCount")?.Get<Label>().Text = $"x {lastEngine.GetNRR(itemType)}";

        var quence = BringOnStage(rewardInfoObj);
        ShowOtherRewardAni(quence, summaryInfo, key, rewardInfoObj);
    }

    /// <summary>Swaps the row on the stage for another, which then takes its bow.</summary>
    private Sequence BringOnStage(Node row)
    {
        var quence = this.Sequence();
        if (lastRewardInfoObj is { } previous)
            quence.Call(() => RewardItemShowAndHidden(previous, false, true)).Wait(SlideSeconds).Call(previous.Hide);

        // Set at once, while the slides are still to come; the calls above hold the old row in
        // their own variable.
        lastRewardInfoObj = row;
        var bow = row.Get<ClipPlayer>();
        // The first row is ready after 0.6 seconds and its bow. Later ones need 0.5 more for the
        // row before them to leave.
        return quence
            .Call(row.Show)
            .Call(() => RewardItemShowAndHidden(row, true, true))
            .Wait(SettleSeconds)
            .Call(() => bow.OrderPlay())
            .Wait(bow.LengthOf());
    }

    /// <summary>
    /// Without animation the row jumps to its end position. With it, the row is first put at the
    /// start of its path: a row resting at height 0 comes up from 300 below.
    /// </summary>
    private void RewardItemShowAndHidden(Node obj, bool isShow, bool isAni)
    {
        var shown = shownPositions[obj];
        var hidden = shown + Vec2.Down * SlideDistance;
        var (from, to) = isShow ? (hidden, shown) : (shown, hidden);
        obj.LocalPosition = isAni ? from : to;
        if (isAni)
            obj.MoveLocalTo(to, SlideSeconds).Eased(isShow ? Ease.OutBack : Ease.InBack);
    }

    private void ShowOtherRewardAni(Sequence quence, SummaryInfo summaryInfo, string key, Node rewardInfoObj)
    {
        if (key == BingoPCD.SummaryPuzzle)
        {
            // The puzzle takes as long as its pieces need, and asks for the next step itself.
            quence.Call(() => DoFlyPuzzle(TouchedStages(), rewardInfoObj.Position));
            return;
        }

        // XP potions fly from a marker above the middle of their row, other sources from the row
        // itself.
        var source = key == BingoPCD.SummaryXpTool ? rewardInfoIc.xpToolsFlyObjPos : rewardInfoObj;
        var path = key is BingoPCD.SummaryXpTool or BingoPCD.SummaryMarkNumber or BingoPCD.SummaryDoubleXp
            ? FlyMoveType.Bezier
            : FlyMoveType.Line;
        quence.Call(FlyRewards).Wait(AfterFlightSeconds).Call(NextStep);

        // Runs when the row is in place, which is why the start position is read here and not when
        // the sequence is built. The counter's range is stored before the launch, because the
        // landing uses it.
        void FlyRewards()
        {
            foreach (var reward in summaryInfo.Rewards.Where(reward => reward.Count != 0))
            {
                var type = reward.Type;
                AddRewardItemLerpData(type, summaryInfo.GetBeforeValue(type), summaryInfo.GetAfterValue(type));
                FlyItemToRewardItem(type, reward.Count, source.Position, path);
            }
        }
    }

    private void FlyItemToRewardItem(ItemType type, int count, Vec2 startPos, FlyMoveType flyMoveType)
    {
        // The burst belongs to the overlay, and would go on copying the icon of a screen that is gone.
        if (isLeaving)
            return;

        var icon = GetICByItemType(type).icon.Node;
        var throb = icon.Get<ClipPlayer>();
        TipUIManagerCtrl.I.MultipleFlyObj(new TipUIManagerCtrl.MultipleFlyData
        {
            objType = ZVPCD.GetTipFlyType(type),
            flyTemplate = icon,
            count = count,
            startPos = startPos,
            endPos = icon.Position,
            time = FlightSeconds,
            moveType = flyMoveType,
            perStart = (_, _) => ZVPCD.PlaySound(SoundType.sum_fly),
            perFinish = (index, _) => OnArrival(index),
            finish = () => throb.MyStop(),
        });

        // The first copy to land stands for the whole amount: it starts the count and shows the
        // full sum. Later landings change nothing.
        void OnArrival(int index)
        {
            if (index > 0 || isLeaving)
                return;
            LerpAddRewardItemText(type);
            throb.OrderPlay();
            TipUIManagerCtrl.I.ShowFlyText(icon.Position, $"+{count.ToKMBStr()}");
        }
    }

    /// <summary>
    /// Throws for a type without a counter, so a reward of a new type needs a well in the template
    /// and an entry in SummaryItemTypes.
    /// </summary>
    private RewardItem_IC GetICByItemType(ItemType type) => counters[type];

    private void AddRewardItemLerpData(ItemType type, int sv, int ev) => GetICByItemType(type).NextCount = (sv, ev);

    /// <summary>
    /// Reads the stored range once at the start. From 120 to 180 the text shows 150 halfway and
    /// ends on exactly 180. Working in double keeps whole numbers exact where float would round
    /// above 16,777,216.
    /// </summary>
    private void LerpAddRewardItemText(ItemType type)
    {
        var counter = GetICByItemType(type);
        var (from, to) = counter.NextCount;
        this.Float0To1Tween(CountSeconds, t => counter.count.Text = ((int)double.Lerp(from, to, t)).ToKMBStr());
    }
}
