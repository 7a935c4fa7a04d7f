/*
 * Keeps the bunch of balloons drifting until the card is won, then plays their escape. Ordinary
 * daubs only uncover the cell and release the result. PlayWin reads the finished route from
 * PanelData, lights and cuts the tether under its first cell, and sends the balloons one by one
 * through LetGo. The win is announced from the same sequence that launches them.
 */
using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Rising.FlyToBlueSky;

/// <summary>
/// The balloons' card: daubed cells open onto the sky, and once they join the bottom row to the top one, the balloons
/// are let go and fly up along that way.
/// </summary>
public sealed class FlyToBlueSkyPanelCtrl : FlyToBlueSkyCtrl_Base
{
    private const float FlashSeconds = 0.2f;
    private const int Flashes = 2;
    private const float CutSeconds = 0.8f;
    private const float LaunchGapSeconds = 0.1f;
    private const float FlightSeconds = 3;
    private const float LastFlightSeconds = 2.5f;
    private const float ShortestGatherSeconds = 0.1f;
    private const float LongestGatherSeconds = 0.5f;
    private const float FarthestGather = 400;
    private const float KnotDrop = 30;
    private const float SkyHeight = 200;

    protected override void OnStart()
    {
        base.OnStart();
        _freeMoveRange.Get<ClipPlayer>().OrderPlay();
    }

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        Uncover(CellOf(result));
        Release(result);
    }

    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        // Without a route there is nothing to fly along, so the win is announced at once; the code
        // below reads the first and last cells and needs at least one.
        if (PanelData.BalloonRoute.Count == 0)
        {
            announce();
            return;
        }

        var route = PanelData.BalloonRoute.ConvertAll(cell => BingoNodeToGridNode(cell).NodeObj);
        // The tethers stand in column order, so the column of the route's first cell picks the one
        // to cut.
        var line = _line[PanelData.BalloonRoute[0].HoriIndex];
        var knot = line.ToWorld((0, -KnotDrop));
        // The last point lies 200 units above the final cell, so the balloons fly on past the end
        // of the route.
        List<Vec2> path = [.. route.Select(cell => cell.Position), route[^1].ToWorld((0, SkyHeight))];

        PlaySpecilSound(SoundType.fly8);
        _lineLight.Position = line.Position;
        _lineLight.Show();
        _lineLight.Get<Image>().DoAFlash(Flashes, FlashSeconds);
        // The drift clip moves the balloons' parent, so it is stopped before they are given moves
        // of their own.
        _freeMoveRange.Get<ClipPlayer>().MyStop(isRest: false);
        var flight = this.Sequence().Wait(CutSeconds).Call(() =>
        {
            line.Hide();
            _lineLight.Hide();
        });
        // Each pass adds its wait to the same sequence. With the template's five balloons the line
        // goes at 0.8 s, the launches come from 0.9 to 1.3 s and the announcement at 3.8 s, while
        // the last balloon, with a flight of 3 s, is still rising.
        foreach (var balloon in _balloons.Children.ToList())
            flight.Wait(LaunchGapSeconds).Call(() => LetGo(balloon, knot, path));
        flight.Wait(LastFlightSeconds).Call(announce);
    }

    /// <summary>The balloon swings upright to the cut line's knot, and then rises along the way.</summary>
    private static void LetGo(Node balloon, Vec2 knot, List<Vec2> path)
    {
        var distance = balloon.ToLocal(knot).Length;
        // Grows with the distance, despite its name: 200 units give 0.5 and a gather of 0.3 s, and
        // 400 or more give the longest, 0.5 s.
        var nearness = Math.Clamp(distance / FarthestGather, 0, 1);
        var seconds = float.Lerp(ShortestGatherSeconds, LongestGatherSeconds, nearness);
        balloon.RotateTo(0, seconds);
        balloon.MoveTo(knot, seconds).Then(() => balloon.MoveAlong(path, FlightSeconds).Eased(Ease.Linear));
    }
}
