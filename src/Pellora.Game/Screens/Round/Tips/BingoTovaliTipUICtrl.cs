using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.Shell.Sound;
using Pellora.Game.UI.Effects.Motion;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Round.Tips;

/// <summary>
/// The topmost layer of a round. It plays the short effects, from the count-in to the closing banner, and shows the
/// offers of the end phase. It decides nothing, and reports through callbacks.
/// </summary>
public sealed partial class BingoTovaliTipUICtrl : BingoTovliGameTipUICtrl_Base
{
    private const float CountInBeat = 1;
    private const float CountInSeconds = 4;
    private const float ReadyGoSeconds = 1;
    private const float CardEffectSeconds = 3;
    private const float CardEffectFadeSeconds = 0.5f;
    private const float ItemEffectSeconds = 2;
    private const int MostBingosVoiced = 4;

    /// <summary>The overlay of the open round screen; null while there is none.</summary>
    public static BingoTovaliTipUICtrl? I { get => field.IfAlive(); private set; }

    private ReadingTip_IC Reading => _readingTip.GetItemCtrl(this, node => new ReadingTip_IC(node));

    public void ShowReading123(Action? callback)
    {
        ZVPCD.Play321Go();
        ShowOnly(Reading.read123);
        var flipBook = new UIAnimation { m_TimeInterval = CountInBeat };
        Reading.read123.AddComponent(flipBook);
        this.Delay(CountInSeconds, flipBook.Destroy).Then(Reading.self.Hide).Then(callback);
    }

    public void ShowReadGo(Action? callback)
    {
        ZVPCD.PlayReadyGo();
        ShowOnly(Reading.readGo);
        this.Delay(ReadyGoSeconds, Reading.self.Hide).Then(callback);
    }

    /// <summary>Celebrates over the card's grid.</summary>
    /// <param name="isAnimation">Makes no difference: the effect always plays.</param>
    public void ShowBingoEffect(BingoPanelBaseCtrl panel, int bingoCount, bool isAutoHidden, bool isAnimation = false)
    {
        ZVPCD.PlaySound($"bingo{(bingoCount is >= 1 and <= MostBingosVoiced ? bingoCount : 1)}");
        var effect = PlayOverCard(_bingoEffect, panel, isAutoHidden);
        effect.Scale = (panel.GridRect.Width / effect.Width, panel.GridRect.Height / effect.Height);
    }

    public void ShowLoseEffect(BingoPanelBaseCtrl panel, bool isAutoHidden) =>
        PlayOverCard(_bingoLose, panel, isAutoHidden);

    public void ShowItemEffect(ItemType type)
    {
        var effect = _itemTypeEffects.Find(type.ToString());
        _itemTypeEffects.OprationChilds((_, other) => other.Hide());
        if (effect is not null)
        {
            ShowOnly(effect);
            effect.GetComponent<ClipPlayer>().OrderPlay();
        }

        // An earlier effect's time is not allowed to cut this one short.
        _itemTypeEffects.KillTweens();
        _itemTypeEffects.Delay(ItemEffectSeconds, _itemTypeEffects.Hide);
    }

    /// <summary>Flies a rocket between two world points, and reports each cell as it rises past it.</summary>
    public void ShowRocketAnimation(
        Vec2 start, Vec2 end, float seconds, IEnumerable<BingoGridNode>? nodes, Action<BingoGridNode>? onReach)
    {
        var ahead = new Queue<BingoGridNode>((nodes ?? []).OrderBy(cell => cell.NodeObj.Position.Y));
        var rocket = PCF.CreateObj(_rocketAnimation, _tempContaner, start);
        rocket.MoveTo(end, seconds).OnUpdate(ReportReached).Then(rocket.Destroy);

        void ReportReached()
        {
            while (ahead.TryPeek(out var cell) && cell.NodeObj.Position.Y < rocket.Position.Y)
            {
                ahead.Dequeue();
                onReach?.Invoke(cell);
            }
        }
    }

    public void ShowGameOverTip()
    {
        ZVPCD.PlaySound(SoundType.round_over);
        _gameOverTip.Show();
        var banner = _gameOverTip[0].GetComponent<ClipPlayer>();
        banner.OrderPlay();
        this.Delay(banner?.LengthOf() ?? 0, _gameOverTip.Hide);
    }

    protected override void OnCreate()
    {
        I = this;
        FindObjs();
    }

    /// <summary>Shows a tip and its group, without the group's other tips.</summary>
    private static void ShowOnly(Node tip)
    {
        tip.Parent.OprationChilds((_, other) => other.Active = other == tip);
        tip.Parent?.Show();
    }

    private static Node PlayOverCard(Node template, BingoPanelBaseCtrl panel, bool isAutoHidden)
    {
        var effect = PCF.CreateObj(template, panel.Node, panel.GridRect.Position);
        effect.GetComponent<ClipPlayer>().OrderPlay();
        if (isAutoHidden)
            effect.FadeTo(0, CardEffectFadeSeconds).After(CardEffectSeconds).Then(effect.Destroy);
        return effect;
    }
}
