using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;

namespace Pellora.Game.Bingo.Views.Duels.Hotel;

/// <summary>
/// The hotel's card: a traveller, his hotel and the stones in his way appear in puffs of smoke. When a path joins him
/// to the hotel he walks it, goes in, and soon sleeps.
/// </summary>
public sealed class HotelPanelCtrl : HotelCtrl_Base
{
    private const float SmokeCallbackSeconds = 0.2f;
    private const float SmokeSeconds = 0.8f;
    private const float RevealSeconds = 1;
    private const float StepSeconds = 0.3f;
    private const float FadeSeconds = 0.5f;
    private const float BounceScale = 1;
    private const float BounceSeconds = 0.1f;
    private const int BounceLegs = 6;
    private const float EnterSeconds = 1;
    private const int SleepMarks = 3;
    private const float SleepSeconds = 0.2f;
    private const float RestSeconds = 0.5f;

    private CollectPart_IC collectIc = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        collectIc = new CollectPart_IC(_collectPart);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PCF.UpdateButton(collectIc.door, isOn: false);
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.Role switch
    {
        Roles.Hotel.Man => HotelTemplate.ManBadge,
        Roles.Hotel.Door => HotelTemplate.HotelBadge,
        _ => null,
    };

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        var cell = CellOf(result);
        switch (result.Node.Role)
        {
            case Roles.Hotel.Man:
                ShowSmoke(cell, () => ShowMan(cell));
                break;
            case Roles.Hotel.Door:
                ShowSmoke(cell, () => _hotel.At(PlaceOf(cell)).Show());
                break;
            case Roles.Hotel.Stone:
                ShowSmoke(cell, () => Spawn(collectIc.stone, _tempContaner, cell.NodeObj.Position));
                break;
            default:
                Release(result, 0);
                return;
        }

        Release(result, RevealSeconds);
    }

    // The route comes with the rule's win; a win without one is announced as it stands.
    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        if (result.HotelRoute is not [_, ..] route)
        {
            announce();
            return;
        }

        var points = route.ConvertAll(step => PlaceOf(BingoNodeToGridNode(step)));
        var walk = StepSeconds * points.Count;
        ShowCast();
        for (var stride = 0; stride < points.Count; stride++)
            this.Delay(stride * StepSeconds, Stride);

        var steps = this.Sequence()
            .Append(_player.MoveLocalAlong(points, walk).Eased(Ease.Linear))
            .Insert(walk - StepSeconds, _player.FadeTo(0, FadeSeconds))
            .Append(_hotel.ScaleTo(BounceScale, BounceSeconds).BackAndForth(BounceLegs))
            .Call(EnterHotel)
            .Wait(EnterSeconds)
            .Call(() => PCF.UpdateButton(collectIc.door, isOn: false));
        for (var mark = 0; mark < SleepMarks; mark++)
            steps.Call(PuffSleepMark).Wait(SleepSeconds);
        steps.Wait(RestSeconds).Call(announce);
    }

    /// <summary>Hides a cell in smoke, and shows what was under it while the smoke is thickest.</summary>
    private void ShowSmoke(BingoGridNode cell, Action callback)
    {
        Flash(collectIc.smoke, _tempContaner, cell.NodeObj.Position, SmokeSeconds);
        this.Delay(SmokeCallbackSeconds, callback);
    }

    private void ShowMan(BingoGridNode cell)
    {
        _player.At(PlaceOf(cell)).Show();
        _player.Get<ClipPlayer>().Play(HotelTemplate.IdleClip);
    }

    /// <summary>A power-up can win before the man's or the hotel's own cell has been shown.</summary>
    private void ShowCast()
    {
        if (!_player.Active && PanelData.GetDataA<BingoNode>() is { } man)
            ShowMan(BingoNodeToGridNode(man));
        if (!_hotel.Active && PanelData.GetDataB<BingoNode>() is { } door)
            _hotel.At(PlaceOf(BingoNodeToGridNode(door))).Show();
    }

    private void Stride()
    {
        _player.Get<ClipPlayer>().Play(HotelTemplate.MoveClip);
        PlaySpecilSound(SoundType.vegas40);
    }

    /// <summary>The man leaves the hotel on the card and goes in by the front door of the one in the scene.</summary>
    private void EnterHotel()
    {
        var (entrance, inside) = (collectIc.playerMoveRect[0], collectIc.playerMoveRect[1]);
        _player.SetParent(collectIc.playerMoveRect);
        _player.LocalPosition = entrance.LocalPosition;
        _player.Get<CanvasGroup>().Alpha = 1;
        _player.MoveLocalTo(inside.LocalPosition, EnterSeconds);
        PCF.UpdateButton(collectIc.door, isOn: true);
    }

    private void PuffSleepMark() => Spawn(collectIc.sleep, _tempContaner, collectIc.door.Position);

    private Vec2 PlaceOf(BingoGridNode cell) => _tempContaner.ToLocal(cell.NodeObj.Position);
}
