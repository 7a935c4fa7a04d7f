/*
 * Runs the slot card as a queue of spins. A daub that carries a spin spawns a chip on its cell and
 * queues the two together; StartSpinSlots takes one pair, flies the chip to the next lamp and
 * spins the reels, and DoSlotSpinFinish shows the outcome and starts the next. slotIsSpining stays
 * true from the first pair taken until the queue is found empty or the jackpot has been shown,
 * which keeps spins from overlapping. The reels read their final faces from nowSlotResult, so it
 * must be set before they turn.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Sound;
using Pellora.Game.SlotsPoker.Spinners;

namespace Pellora.Game.Bingo.Views.Casino.SlotsBingo;

/// <summary>
/// The slot card: each daubed chip flies into the machine for a spin, one at a time. The fifth hits the bingo.
/// </summary>
public sealed class SlotsBingoPanelCtrl : SlotsBingoCtrl_Base
{
    /// <summary>
    /// Lowest icon number shown before the first spin, which keeps icons 1 to 3, the seven among
    /// them, off the resting reels.
    /// </summary>
    private const int FirstRestingIcon = 4;
    private const float ChipBeatSeconds = 0.15f;
    private const float ChipFlightSeconds = 0.5f;
    private const float SpinSpeed = 3000;
    private const float SpinSeconds = 1;
    /// <summary>
    /// Given to the reels as their stopping time and also waited for in the sequence, so the
    /// outcome is not shown while they still turn.
    /// </summary>
    private const float StopSeconds = 0.5f;
    private const float MissSeconds = 0.5f;
    private const float PrizeSeconds = 2;
    private const float BlinkSeconds = 0.2f;
    private const float JackpotBeatSeconds = 0.3f;

    private readonly List<SlotReelSpinner> reels = [];
    private readonly Queue<(SlotSpin Spin, Node Chip)> spinNodes = [];
    /// <summary>
    /// The item at position 0 of each reel, the one seen in the window; ShowJackpot makes these
    /// pulse.
    /// </summary>
    private readonly Dictionary<SlotReelSpinner, Node> stopItems = [];
    private SlotsMachine_IC slotsIc = null!;
    /// <summary>
    /// One icon number per reel, counted from 1 and indexed by the reel's Index.
    /// </summary>
    private int[] nowSlotResult = [];
    private bool slotIsSpining;

    /// <summary>
    /// Counts the lamps used so far and so doubles as the index of the next one.
    /// </summary>
    private int _litLamps;

    /// <summary>The winning daub's bingo, which waits until its spin has been shown.</summary>
    private Action? _announceJackpot;

    private int IconCount => slotsIc.icons.ChildCount;

    protected override void OnStart()
    {
        base.OnStart();
        slotsIc = new SlotsMachine_IC(_slotsMachine);
        InitSlots();
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? SlotsBingoTemplate.Badge : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.SlotSpin is { } spin)
        {
            // The chip is spawned at once, even during another spin, and waits on its cell for its
            // turn.
            spinNodes.Enqueue((spin, Spawn(slotsIc.chipPrefab, _tempContaner, CellOf(result).NodeObj.Position)));
            if (!slotIsSpining)
                StartSpinSlots();
        }
        Release(result);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce) => _announceJackpot = announce;

    private void InitSlots()
    {
        reels.AddRange(slotsIc.reels.Children.Select(reel => reel.Get<SlotReelSpinner>()));
        // The upper bound is exclusive: with 8 icons this draws 4 to 8. It comes before the reels
        // are set up because their callback reads this array.
        nowSlotResult = [.. reels.Select(_ => RandomHelper.Random(FirstRestingIcon, IconCount + 1))];
        foreach (var (index, reel) in reels.Index())
        {
            reel.Init(
                index, rowCount: 1, (item, _, posIndex) => OnSlotsItemUpdate(reel, item, posIndex), slotsIc.reelItem);
            reel.CreateItems();
        }
    }

    private void OnSlotsItemUpdate(SlotReelSpinner reel, Node item, int posIndex)
    {
        // Passing items get a random blurred icon; the others get the sharp icon of the reel's
        // result.
        if (posIndex == SlotReelSpinner.SpinningPos)
            UpdateSlotItem(item, RandomHelper.Random(1, IconCount + 1), isBlurred: true);
        else
            UpdateSlotItem(item, nowSlotResult[reel.Index], isBlurred: false);

        // The items that pad a stop come to rest outside the window.
        if (posIndex == 0)
            stopItems[reel] = item;
    }

    /// <summary>
    /// Icon numbers start at 1 and children at 0, so type 1 reads child 0. item[0] is the Icon
    /// inside the reel item.
    /// </summary>
    private void UpdateSlotItem(Node item, int type, bool isBlurred) =>
        item[0].Get<Image>().Sprite = (isBlurred ? slotsIc.bulerIcons : slotsIc.icons)[type - 1].Get<Image>().Sprite;

    private void StartSpinSlots()
    {
        // An empty queue clears the flag here, so the next daub starts a spin itself.
        slotIsSpining = spinNodes.TryDequeue(out var next);
        if (!slotIsSpining)
            return;

        var (spin, chip) = next;
        nowSlotResult = spin.Reels;
        var lamp = slotsIc.lamps[_litLamps++];
        this.Sequence()
            .Append(chip.ScaleTo(1.2f, ChipBeatSeconds).BackAndForth(4))
            .Append(chip.MoveLocalTo(_tempContaner.ToLocal(lamp.Position), ChipFlightSeconds))
            .Join(chip.ScaleTo(0.5f, ChipFlightSeconds))
            .Call(() =>
            {
                // The chip arrives at 64 × 0.5 = 32, close to the lamp's 38, so the lit picture
                // can take its place.
                chip.DestroyNow();
                lamp["Lit"].Show();
                slotsIc.lever.Play();
                reels.ForEach(reel => reel.StartSpin(SpinSpeed));
                PlaySpecilSound(SoundType.spin6);
            })
            .Wait(SpinSeconds)
            .Call(() => reels.ForEach(reel => reel.StopSpin(StopSeconds, isStopHalf: false)))
            .Wait(StopSeconds)
            .Call(() => DoSlotSpinFinish(spin));
    }

    private void DoSlotSpinFinish(SlotSpin spin)
    {
        // A miss only pauses before the next spin, and a prize is shown first. The bingo ends the
        // chain: ShowJackpot clears the flag instead of taking another pair.
        if (spin.Kind == ItemType.None)
            this.Delay(MissSeconds, StartSpinSlots);
        else if (spin.Kind == ItemType.Bingo)
            ShowJackpot(spin);
        else
            ShowPrize(spin).Then(StartSpinSlots);
    }

    private void ShowJackpot(SlotSpin spin)
    {
        foreach (var item in stopItems.Values)
            item[0].ScaleTo(1.3f, JackpotBeatSeconds).BackAndForth(6);
        ShowPrize(spin).Then(() =>
        {
            slotIsSpining = false;

            // Nothing waits when a power-up on the same cell has announced the bingo already.
            _announceJackpot?.Invoke();
        });
    }

    private Sequence ShowPrize(SlotSpin spin)
    {
        PlaySpecilSound(SoundType.win6);
        slotsIc.winLight.Node.Show();
        slotsIc.winLight.FadeTo(0.3f, BlinkSeconds).BackAndForth(10).Then(slotsIc.winLight.Node.Hide);

        // The effect is found by the name of the prize's kind, such as "Coin". The jackpot has no
        // Payout child, hence the null-conditional write. The returned sequence ends after the
        // effect is hidden, so callers can chain what follows.
        var effect = slotsIc.effects[$"{spin.Kind}"];
        effect.Find("Payout/Text")?.Get<Label>().Text = $"+{spin.Count}";
        effect.Show();
        return this.Delay(PrizeSeconds, effect.Hide);
    }
}
