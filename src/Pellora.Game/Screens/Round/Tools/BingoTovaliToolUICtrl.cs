using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.Bingo.Engine.Presentation;
using Pellora.Game.Bingo.Engine.Round;
using Pellora.Game.Bingo.Themes;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Core.Lib;
using Pellora.Game.Screens.Round.Hud;
using Pellora.Game.Shell.Helpers;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.Screens.Round.Tools;

/// <summary>
/// The layer above the cards. It shows the HUD that suits the display mode, makes the balls and the flying item
/// icons, and points out the missed numbers at the end.
/// </summary>
public sealed class BingoTovaliToolUICtrl : BingoTovliToolUICtrl_Base
{
    private const float HintSlideSeconds = 0.5f;
    private const float HintSeconds = 3;

    private BingoTovaliContentCtrl _round = null!;
    private Prefabs_IC prefabIc = null!;
    private TipMissBall_IC missballIc = null!;

    // The HUD of the big mode, then that of the small mode.
    private BingoTovaliToolDynamicUICtrl[] dynamicUIs = [];
    private bool isTouristGuide;

    /// <summary>The layer of the open round screen; null while there is none.</summary>
    public static BingoTovaliToolUICtrl? I { get => field.IfAlive(); private set; }

    /// <summary>The parent of whatever is animated above the cards for a moment.</summary>
    public Node TempContaner => _tempContaner;

    public Vec2 PowerIconPos => Array.Find(dynamicUIs, hud => hud.IsShow)?.PowerIconPos ?? Vec2.Zero;

    public static Node? GetPrefab(ZVToolUIPrefabTypes type) => I?.prefabIc.self.Find(type.ToString());

    /// <summary>A new icon of an item at a world position; null while no round is open.</summary>
    public static Node? CreateFlyIcon(ItemType type, Vec2 pos = default) => I?.SpawnFlyIcon(type, pos);

    public Node SpawnFlyIcon(ItemType type, Vec2 pos = default)
    {
        var icon = PCF.CreateObj(prefabIc.typeIcon, _tempContaner, pos);
        var picture = icon.Get<Image>("Icon");
        picture.Sprite = ZVPCD.LoadItemTypeSprite(type);
        picture.SetNativeSize();
        return icon;
    }

    public Node CreateBallPrefabByNumber(int number, Node? parent = null)
    {
        var ball = prefabIc.ballprefabs[(number - 1) / BingoEngine.NumbersPerColumn].Spawn(parent ?? _tempContaner);
        ball.Get<Label>("Number").Text = number.ToString();
        return ball;
    }

    public void StartGuide()
    {
        Array.ForEach(dynamicUIs, hud => hud.StartGuide());
        isTouristGuide = true;
    }

    /// <summary>Marks the cells that were called but not daubed, and calls back after a while.</summary>
    public void ShowMissBall(List<BingoGridNode> nodes, Action? callback)
    {
        if (nodes.Count == 0 || isTouristGuide)
        {
            callback.SafeInvoke();
            return;
        }

        Array.ForEach(dynamicUIs, hud => hud.Node.Hide());
        missballIc.contentText.Text = nodes.Count switch
        {
            1 => "Missed One Ball",
            2 => "Missed Two Balls",
            _ => "Missed Many Balls",
        };
        SlideHint(isShow: true);
        nodes.ForEach(cell => PCF.CreateLocalObj(missballIc.missIcon, cell.NodeObj, Vec2.Zero));
        this.Delay(HintSeconds, () =>
        {
            SlideHint(isShow: false);
            callback.SafeInvoke();
        });
    }

    public void InitDynamics()
    {
        SetDynamics(dynamicUIs[1], _round.IsSmallPanel);
        SetDynamics(dynamicUIs[0], !_round.IsSmallPanel);
    }

    /// <summary>The HUD that is not in use waits behind the backdrop, where it keeps following the round.</summary>
    public void SetDynamics(BingoTovaliToolDynamicUICtrl hud, bool isShow)
    {
        hud.IsShow = isShow;
        hud.Node.Get<CanvasGroup>().Alpha = isShow ? 1 : 0;
        hud.Node.SetParent(isShow ? Node : _round.Node, keepWorld: true);
        hud.Node.MoveToBack();
    }

    protected override void OnCreate()
    {
        I = this;
        FindObjs();
        _round = BingoTovaliContentCtrl.Of(this);
        prefabIc = new Prefabs_IC(_prefabs);
        missballIc = new TipMissBall_IC(_tipMissBall);
        dynamicUIs = Array.ConvertAll(
            [_bigCardLayout, _smallCaradLayout], layout => layout.Get<BingoTovaliToolDynamicUICtrl>());
    }

    protected override void OnStart()
    {
        MessageManger.I.AddEvent(this);
        var hint = missballIc.tipConent;
        hint.RecoderShowHiddenPos(this, missballIc.contentShowPos.Position, hint.Position, nowIshow: false);
        this.NextFrame(InitDynamics);
        if (_round.IsGuideRound)
            StartGuide();
    }

    protected override void OnDestroy() => MessageManger.I.RemoveEvent(this);

    // A frame later the round screen has moved its cards, whichever of the two heard first.
    [LocalMsgHander(ZVEnvets.CardShowModelChange)]
    private void OnReceiveBingoTovaliGameEvent(int id, object? msg) => this.NextFrame(InitDynamics);

    private void SlideHint(bool isShow) => missballIc.tipConent.SwapHiddenAndShowByPos(this, isShow, HintSlideSeconds);
}
