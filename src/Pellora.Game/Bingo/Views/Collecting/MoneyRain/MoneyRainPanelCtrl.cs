using Pellora.Game.Bingo.Engine.Cards;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes.Data;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Bingo.Views.Collecting.MoneyRain;

/// <summary>
/// The vault's card: a coin cell makes money rain, and as many notes as the coin is worth fly into a basin, which
/// fills in three stages and shakes with light when the goal is reached.
/// </summary>
public sealed class MoneyRainPanelCtrl : MoneyRainCtrl_Base
{
    private const int Thousand = 1000;
    private const float PieceGapSeconds = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float VanishDelaySeconds = 0.3f;
    private const float VanishSeconds = 0.2f;
    private const float PulseScale = 0.9f;
    private const float PulseSeconds = 0.1f;
    private const float SettleSeconds = 0.5f;
    private const float LightAlpha = 0.5f;
    private const float LightSeconds = 0.3f;
    private const int LightLegs = 6;
    private const float SwellScale = 1.2f;
    private const float SwellSeconds = 0.3f;
    private const float ShakeSeconds = 2;
    private const float ShakeDegrees = 15;
    private const int ShakeVibrato = 10;

    private CollectPart_IC collectIc = null!;
    private int targetCount;
    private int nowCollectCount;
    private bool canShowBingo;
    private Tween? _pulse;
    private Action? _waitingWin;

    // The view adds up the coins it has shown: a power-up takes the card's own sum past the goal before then, and
    // only the coin that fills the basin may shake it.
    private int _shownWorth;

    /// <summary>The fill stage for a share of the goal: none before the first note, full from the goal on.</summary>
    public static int GetNowShowIndex(float progrees) => progrees switch
    {
        >= 1 => 3,
        >= 0.5f => 2,
        > 0 => 1,
        _ => 0,
    };

    public override void InitPanel(BingoPanel? panelData)
    {
        base.InitPanel(panelData);
        targetCount = PanelData.MoneyGoal;
        collectIc.goalCount.Text = Money(targetCount);
        collectIc.totalCount.Text = "0";
    }

    protected override void FindObjs()
    {
        base.FindObjs();
        collectIc = new CollectPart_IC(_collectPart);
    }

    protected override Sprite? BadgeOf(BingoNode cell) => cell.HasRole ? MoneyRainTemplate.CoinOf(cell.Role) : null;

    protected override void DoNodeSelectSpecilAction(NodeSelectResult result)
    {
        if (result.Node.HasRole)
            RainOn(CellOf(result), result.Node.Role);
        Release(result);
    }

    // A bingo from the power on the cell is announced at once by the base, so only the rule's own win waits here.
    protected override void PlayWin(NodeSelectResult result, Action announce)
    {
        if (canShowBingo)
            announce();
        else
            _waitingWin += announce;
    }

    private static string Money(int count) => (count * Thousand).ToMoneyStr();

    private void RainOn(BingoGridNode cell, int worth)
    {
        _moneyRain.Show();
        _moneyRain.Get<ParticleEmitter>().Play();
        PlaySpecilSound(SoundType.money36);

        var steps = this.Sequence();
        var pieces = Enumerable.Range(0, worth)
            .Select(_ => Spawn(collectIc.moneyPrefab, _tempContaner, cell.NodeObj.Position))
            .ToList();
        foreach (var piece in pieces)
            steps.Call(() => Launch(piece)).Wait(PieceGapSeconds);

        var wasFull = _shownWorth >= targetCount;
        _shownWorth += worth;
        if (!wasFull && _shownWorth >= targetCount)
            steps.Wait(SettleSeconds + worth * PieceGapSeconds).Call(Celebrate).Wait(ShakeSeconds).Call(Settle);
    }

    private void Launch(Node piece)
    {
        var basin = _tempContaner.ToLocal(collectIc.moneyBasin.Position);
        piece.MoveLocalTo(basin, FlightSeconds).Then(() => Arrive(piece));
        piece.Get<Image>().FadeTo(0, VanishSeconds).After(VanishDelaySeconds);
    }

    private void Arrive(Node piece)
    {
        piece.DestroyNow();
        nowCollectCount++;
        collectIc.totalCount.Text = Money(nowCollectCount);
        _pulse?.Complete();
        _pulse?.Kill();
        _pulse = collectIc.moneyBasin.ScaleTo(PulseScale, PulseSeconds).BackAndForth(2);
        var stage = GetNowShowIndex((float)nowCollectCount / targetCount);
        collectIc.moneys.OprationChilds((index, child) => child.Active = index == stage);
    }

    private void Celebrate()
    {
        var (basin, light) = (collectIc.moneyBasin, collectIc.basinLight);
        light.Node.Show();
        light.FadeTo(LightAlpha, LightSeconds).BackAndForth(LightLegs);
        basin.ScaleTo(SwellScale, SwellSeconds);
        this.Animate(1, 0, ShakeSeconds, fading => basin.Rotation = ShakeDegrees * fading * Wave(fading))
            .Eased(Ease.Linear);

        static float Wave(float fading) => MathF.Sin(fading * ShakeVibrato * MathF.Tau);
    }

    private void Settle()
    {
        collectIc.basinLight.Node.Hide();
        collectIc.moneyBasin.LocalPosition = Vec2.Zero;
        collectIc.moneyBasin.Rotation = 0;
        canShowBingo = true;
        _waitingWin?.Invoke();
        _waitingWin = null;
    }
}
