/*
 * Runs the race between the two fish, whose places are kept as station numbers and turned into
 * positions only for movement. Selecting a fish cell advances the small fish, and a cell that
 * releases the big fish puts it on station 0. From then on each call starts a delayed Chase, which
 * either moves the big fish up or lets it bite. A bite costs a life in TakeHit, and the last life
 * reports the loss.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Calls.VictoriaFalls;

/// <summary>
/// The waterfall's card: every fish cell takes the small fish one station on, and the tenth wins. The big fish follows
/// a station a call, and its third bite loses the card.
/// </summary>
public sealed class VictoriaFallsPanelCtrl : VictoriaFallsCtrl_Base
{
    public const int Stations = ItemCounts.VictoriaFalls;
    public const int Lives = 3;

    /// <summary>
    /// One below the first station, so that the first increment lands on station 0.
    /// </summary>
    private const int NotReleased = -1;
    private const int BiteFlashes = 3;
    private const float SwimSeconds = 0.5f;
    private const float ArrivalSeconds = 1;
    private const float ChaseDelaySeconds = 0.6f;
    private const float LungeSeconds = 0.2f;
    private const float FlashSeconds = 0.1f;
    private const float BiteSeconds = 0.6f;
    private const float LoseDelaySeconds = 1;

    private SmallFish_IC smallFish = null!;
    private List<Vec2> scalerPos = [];
    private int smallFishPos = NotReleased;
    private int bigFishPos = NotReleased;
    private int smallFishPower = Lives;

    public override void DoCallNumberThing(int number)
    {
        // Chase compares the places only after the delay, so a fish cell daubed in the meantime
        // still counts as an escape.
        if (bigFishPos != NotReleased)
            this.Delay(ChaseDelaySeconds, Chase);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        smallFish = new SmallFish_IC(_smallFish);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // GetMoveLocalPos indexes this list, which is empty until now, so no fish may swim to a
        // station earlier.
        CalculateScalerPos();
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? VictoriaFallsTemplate.SmallFish : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            AdvanceSmallFish(CellOf(result));
        if (result.Node.ReleasesBigFish)
        {
            Enter(_bigFish);
            Swim(_bigFish, bigFishPos = 0);
        }

        // A winning daub passes on a time twice as long as the swim, so that the small fish's
        // arrival can be seen.
        if (result.BingoInfos.Count > 0)
            Release(result, ArrivalSeconds);
        else
            Release(result);
    }

    /// <summary>
    /// Spreads the stations from one end of the scale to the other. With ten of them, i / 9 - 0.5
    /// runs from -0.5 to 0.5 of the width.
    /// </summary>
    private void CalculateScalerPos() => scalerPos =
        [.. Enumerable.Range(0, Stations).Select(i => Vec2.Right * (_scalerPos.Width * (i / (Stations - 1f) - 0.5f)))];

    /// <summary>
    /// Takes any index: below 0 is the start, 0 to 9 are stations, and from 10 on it is the end.
    /// Stations are converted into the mask's space, where the fish move.
    /// </summary>
    private Vec2 GetMoveLocalPos(int index) => index switch
    {
        < 0 => _fishStartPos.LocalPosition,
        < Stations => _gameMask.ToLocal(_scalerPos.ToWorld(scalerPos[index])),
        _ => _fishEndPos.LocalPosition,
    };

    private void Enter(Node fish)
    {
        fish.LocalPosition = GetMoveLocalPos(NotReleased);
        fish.Show();
    }

    private ValueTween Swim(Node fish, int station, float seconds = SwimSeconds) =>
        fish.MoveLocalTo(GetMoveLocalPos(station), seconds);

    private void AdvanceSmallFish(BingoGridNode cell)
    {
        Spawn(_fishIcon, cell.NodeObj, cell.NodeObj.Position);
        if (smallFishPos == NotReleased)
            Enter(_smallFish);

        // The first fish cell gives place 0 and lights one mark. The tenth gives place 9, which
        // skips its own station and swims straight to the end, where the cheer appears.
        smallFishPos++;
        _stations.Show(smallFishPos + 1);
        if (smallFishPos < Stations - 1)
            Swim(_smallFish, smallFishPos);
        else
            Swim(_smallFish, Stations).Then(_cheer.Show);
    }

    private void Chase()
    {
        if (!BingoPanel.CanOpration(PanelData))
            return;

        // With the small fish on 4 and the big one on 2, the big one moves to 3. On the next call
        // 3 + 1 reaches 4, so it bites and keeps its place.
        if (bigFishPos + 1 >= smallFishPos)
            ShowBigFishAttack(TakeHit);
        else
            Swim(_bigFish, ++bigFishPos);
    }

    /// <summary>
    /// The lunge goes one station forward and back without changing bigFishPos. Three flashes of
    /// two halves at 0.1 s fill the 0.6 s before the light is hidden and the hit counted.
    /// </summary>
    private void ShowBigFishAttack(Action callback) => this.Sequence()
        .Append(Swim(_bigFish, bigFishPos + 1, LungeSeconds))
        .Append(Swim(_bigFish, bigFishPos, LungeSeconds))
        .Call(() =>
        {
            smallFish.attackLight.Node.Show();
            smallFish.attackLight.DoAFlash(BiteFlashes, FlashSeconds);
        })
        .Wait(BiteSeconds)
        .Call(smallFish.attackLight.Node.Hide)
        .Call(callback);

    // The card may have been won, or the round ended, while the bite was shown.
    private void TakeHit()
    {
        if (!BingoPanel.CanOpration(PanelData))
            return;

        if (--smallFishPower == 0)
        {
            ExpectLoss();
            ReportLoss();
        }
        UpdateFishPowers(smallFishPower);
    }

    private void UpdateFishPowers(int value)
    {
        // Hearts go out from the right: a value of 2 keeps hearts 0 and 1. The loss screen waits a
        // second, so that the overturned fish is seen first.
        smallFish.lifeBar.OprationChilds((index, heart) => heart.Active = index < value);
        (smallFish.alive.Active, smallFish.death.Active) = (value > 0, value <= 0);
        if (value <= 0)
            this.Delay(LoseDelaySeconds, ShowLose);
    }
}
