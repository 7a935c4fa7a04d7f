using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Framework.Scheduling;
using Pellora.Game.Shell.Assets;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Overlay;

/// <summary>
/// The layer above all screens, made on first use: message boxes, waits, flying icons, rising texts, the reward box,
/// the pointing hand and the cloud between scenes. Every callback may be null.
/// </summary>
public sealed partial class TipUIManagerCtrl : TipManagerUICtrl_Base
{
    private const string WaitGenerationKey = "wti";

    private static TipUIManagerCtrl? _instance;

    public static TipUIManagerCtrl I => _instance = _instance.IfAlive() ?? Create();

    /// <summary>Shows or hides a spinner with a message. Unless it is hidden in time, it gives up by itself.</summary>
    public void ShowWait(bool isShow, string tipText, Action? outTimeCallback, float witeTime)
    {
        if (isShow)
            _waitTip.Get<Label>("Text").Text = tipText;
        ShowWithTimeOut(_waitTip, isShow, outTimeCallback, witeTime);
    }

    /// <summary>As <see cref="ShowWait"/>, without a message.</summary>
    public void ShowLoading(bool isShow, Action? outTimeCallback, float witeTime) =>
        ShowWithTimeOut(_loading, isShow, outTimeCallback, witeTime);

    /// <summary>Draws the clouds over the screen, or with <paramref name="olderPlay"/> false parts them.</summary>
    public void PlaySenceSwapAni(bool olderPlay, bool finishIsHidden, Action? callback)
    {
        _cloudEffect.Show();
        var clouds = _cloudEffect.Get<ClipPlayer>();
        clouds.Play(speed: olderPlay ? 1 : -1);
        After(clouds.LengthOf(), () =>
        {
            if (finishIsHidden)
                _cloudEffect.Hide();
            callback?.Invoke();
        });
    }

    protected override void OnCreate() => FindObjs();

    private static TipUIManagerCtrl Create()
    {
        var layer = ResourceManager.I.LoadAsset<Node>(UITypeDefine.GlobalTipUI)
            ?? throw new InvalidOperationException($"There is no template {UITypeDefine.GlobalTipUI}.");
        layer.SetParent(UIManager.UIRoot);
        return layer.GetOrAddComponent<TipUIManagerCtrl>();
    }

    private static void After(float seconds, Action action) => SchudleManger.I.Schudle(action, seconds);

    // Every hide starts a new generation, which outdates the time-outs that are still pending.
    private void ShowWithTimeOut(Node overlay, bool isShow, Action? timedOut, float seconds)
    {
        overlay.Active = isShow;
        int generation = Generation();
        if (isShow)
            After(seconds, TimeOut);
        else
            overlay.AddData(this, WaitGenerationKey, generation + 1);

        int Generation() => overlay.GetData<int>(this, WaitGenerationKey);

        void TimeOut()
        {
            if (Generation() != generation)
                return;
            overlay.Hide();
            timedOut?.Invoke();
        }
    }
}
