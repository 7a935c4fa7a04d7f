/*
 * Counts the calls, moves the progress bar and freezes the card whenever a new stage is reached.
 * DoCallNumberThing works out the stage, BeginStage gives a warning, and FreezePanel then blocks
 * the card and starts a countdown that ends in Thaw. The freeze lives in the panel's state, where
 * IsFrozen reads it, while the ice is only its picture and outlasts it by the time it takes to
 * melt. Stage numbers index the intervals, the freeze times and the template's pictures, so these
 * lists must stay aligned.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Calls.SnowCollect;

/// <summary>The snowy card: one line wins, but it freezes at set calls, ever longer and at last for good.</summary>
public sealed class SnowCollectPanelCtrl : SnowCollectCtrl_Base
{
    public const string LineLightName = "BingoEffct";

    /// <summary>The call at which each stage begins.</summary>
    public static readonly IReadOnlyList<int> callNumberIntervals = [0, 10, 15, 20, 29];

    private const int WarningFlashes = 2;
    private const float ProgressSeconds = 0.5f;
    private const float FlashSeconds = 0.1f;
    private const float WarningSeconds = 0.5f;
    private const float TickSeconds = 1;
    private const float ThawSeconds = 0.8f;
    private const float WinSeconds = 1;

    /// <summary>
    /// Entry 0 belongs to stage 1, because stage 0 starts without a freeze. The last entry, about
    /// eleven and a half days, outlasts any round.
    /// </summary>
    private static readonly int[] freezeTimes = [5, 6, 7, 1_000_000];
    private static readonly Color ReachedColor = Color.Hex(0xfff600);

    private CollectPart_IC collectIc = null!;
    private int callNumnberCount;
    private int _stage;
    /// <summary>
    /// The full length of the current freeze, not what is left of it. The loop subtracts its ticks
    /// from this.
    /// </summary>
    private int _freezeSeconds;
    /// <summary>
    /// The pending removal of the ice. A new freeze kills it, or it would hide the new ice.
    /// </summary>
    private Tween? _melting;

    // Game over leaves the cards in the same state as a freeze does.
    private bool IsFrozen =>
        PanelData.PanelSate == PanelSate.CantOpration && PanelData.Engine.GameState != BingoGameState.GameOver;

    public override void DoCallNumberThing(int number)
    {
        callNumnberCount++;
        var bar = collectIc.progress;
        // The stops stand at even quarters of the bar although their calls are uneven, so a plain
        // ratio would not fit: 10 of 29 calls is 0.34, already past the first stop at 0.25.
        var progress = MathHelper.StepProgress([.. callNumberIntervals.Select(call => (double)call)], callNumnberCount);
        bar.Animate(bar.Value, (float)progress, ProgressSeconds, value => bar.Value = value);

        // Counts the intervals reached, less one: call 9 gives stage 0, calls 10 to 14 give 1, and
        // call 29 gives 4. The leading 0 in the list keeps the result from going negative.
        var stage = callNumberIntervals.Count(call => call <= callNumnberCount) - 1;
        if (stage != _stage)
            BeginStage(_stage = stage);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        collectIc = new CollectPart_IC(_collectPart);
    }

    protected override void OnDestroy() => StopFreezeTime();

    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        foreach (var cell in BingoNodeToGridNodes(result.BingoInfos[0].Nodes))
            cell.NodeObj[LineLightName].Show();
        this.Delay(WinSeconds, announce);
    }

    // A power-up can win a frozen card, and its bingo should not lie under ice.
    protected override void ShowBingoEffect(TaskQuence task)
    {
        if (ResultOf(task).BingoInfos.Count > 0 && collectIc.freeze.Node.Active)
            Thaw();
        base.ShowBingoEffect(task);
    }

    private static Sprite? PictureOf(Node holder, int index) => holder[index].Get<Image>().Sprite;

    private void BeginStage(int stage)
    {
        SetDemonstrationState(BingoGameState.Stop);
        // The ice comes once the card has stopped flashing, after a breath in which the player sees it coming.
        _flashImage.DoAFlash(WarningFlashes, FlashSeconds);
        // Each flash has two halves, so the wait is 2 * 2 * 0.1 + 0.5 = 0.9 s.
        this.Delay(WarningFlashes * 2 * FlashSeconds + WarningSeconds, () =>
        {
            _flashImage.Color = Color.White.WithAlpha(0);
            FreezePanel(freezeTimes[stage - 1]);
            UpdateTheme(stage);
            UpdateScaleColor(stage - 1);
        });
    }

    private void FreezePanel(int seconds)
    {
        // A card blocked for another reason is left alone. One that is already frozen passes, so a
        // new stage can replace the running countdown.
        if (!BingoPanel.CanOpration(PanelData) && !IsFrozen)
            return;

        PlaySpecilSound(SoundType.ice56);
        _melting?.Kill();
        collectIc.freeze.Node.Show();
        collectIc.freeze.OrderPlay();
        ShowFreezeTime(_freezeSeconds = seconds);
        PanelData.UpdatePanelState(PanelSate.CantOpration);
        // Removes the loop of an earlier freeze first, which would otherwise go on counting and
        // thaw this one too early.
        StopFreezeTime();
        SchudleManger.I.LoopSchudle(LoopUpdateFreezeTime, TickSeconds, Thaw);
    }

    /// <summary>
    /// Returns whether to go on. For 5 seconds, ticks 1 to 4 show 4 down to 1, and tick 5 ends the
    /// loop with the 1 still showing.
    /// </summary>
    private bool LoopUpdateFreezeTime(float passTime, int callTimes)
    {
        if (callTimes < _freezeSeconds)
            ShowFreezeTime(_freezeSeconds - callTimes);
        return callTimes < _freezeSeconds;
    }

    private void StopFreezeTime() => SchudleManger.I.RemoveLoopSchudle(LoopUpdateFreezeTime);

    private void Thaw()
    {
        StopFreezeTime();
        // Only a frozen card is reopened, so a card that is in another state, or whose game is
        // over, merely loses its ice. The player can daub again at once, while the demonstration
        // waits until the ice is gone.
        if (IsFrozen)
            PanelData.UpdatePanelState(PanelSate.Operation);
        collectIc.freeze.ReserverPlay();
        _melting = this.Delay(ThawSeconds, () =>
        {
            collectIc.freeze.Node.Hide();
            SetDemonstrationState(BingoGameState.PlayIng);
        });
    }

    /// <summary>The demonstration waits out a freeze, which would otherwise swallow its daubs.</summary>
    private void SetDemonstrationState(BingoGameState state)
    {
        if (IsRulePanel)
            PanelData.Engine.UpdateGameState(state);
    }

    private void ShowFreezeTime(int seconds)
    {
        // Picture 0 shows the 1, so 5 seconds take index 4. Anything above the number of pictures
        // is cut to the last one, the padlock. Seconds must be at least 1.
        var shown = Math.Min(seconds, collectIc.numbers.Children.Count);
        collectIc.freezeNumber.Sprite = PictureOf(collectIc.numbers, shown - 1);
        collectIc.freezeNumber.SetNativeSize();
    }

    private void UpdateTheme(int stage)
    {
        // There are pictures for stages 0 to 3 only, so the last freeze, stage 4, keeps the look
        // of stage 3.
        if (stage >= collectIc.panels.Children.Count)
            return;

        _panelBack.Sprite = PictureOf(collectIc.panels, stage);
        // Changes the marks on every cell, daubed or not, so that later daubs also appear in the
        // new colour. A cell may lack either mark.
        foreach (var mark in Grid.AllNodes.SelectMany(cell => new[] { cell.selected, cell.autoSelected }))
            mark?.Get<Image>().Sprite = PictureOf(collectIc.snowIcon, stage);
    }

    private void UpdateScaleColor(int index) => collectIc.scaleSmall[index].Tinted(ReachedColor);
}
