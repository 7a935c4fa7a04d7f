/*
 * Drives the loading bar from the clock and opens the level map when time is up. StartLoad notes
 * the time and turns updating on. Each update shows the share of time gone, then finishes, or
 * starts a short last run once waitThing returns true. Finish calls onFinish, closes this screen
 * and opens the map, which stays hidden until the advert's callback.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Messaging;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Ads;
using Pellora.Game.Services.Net.Login;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Shell.Config;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Screens.Loading;

/// <summary>
/// The first screen. Its bar fills in a set time, or hurries to the end once what it waits for has happened; then
/// the level map opens behind an advert.
/// </summary>
public sealed class LoadUICtrl : LoadingUICtrl_Base
{
    private const float HurrySeconds = 1;
    private const float m_EndValue = 1;

    public Image? ProgressSlider;
    public Label? ProgressText;
    public Slider? handleSlider;

    private float m_StartTime;
    private float m_StartValue;
    private float maxWaitTime = 3;
    private Func<bool>? waitThing;
    /// <summary>
    /// Cleared by HurryFrom, after which waitThing is not asked again.
    /// </summary>
    private bool m_IsCheckWaithThing = true;
    private bool m_IsUpdate;
    private Action? onFinish;

    public static LoadUICtrl? I { get; private set; }

    public static void ShowLoading(float maxTime, Func<bool>? waitThing, Action? callback = null) =>
        UIManager.I.OpenUI(UITypeDefine.LoadingUI, callback: screen =>
        {
            var loading = screen.Get<LoadUICtrl>();
            (loading.maxWaitTime, loading.waitThing) = (maxTime, waitThing);
            loading.onFinish += callback;
        });

    /// <summary>
    /// Resets only the clock; the start value, the time allowed and waitThing stay as they are.
    /// </summary>
    public void StartLoad() => (m_StartTime, m_IsUpdate) = (Clock.Time, true);

    public void CheckAutoLogin()
    {
        if (LoginSaveInfo.Get() is { UserType: NetDefine.FBUserType })
            StartLoad();
    }

    protected override void OnCreate()
    {
        I = this;
        FindObjs();
    }

    protected override void OnStart() => StartLoad();

    protected override void OnUpdate()
    {
        if (!m_IsUpdate)
            return;

        float elapsed = Clock.Time - m_StartTime;
        // The first branch also avoids dividing by a maxWaitTime of 0.
        float value = elapsed >= maxWaitTime ? m_EndValue : float.Lerp(m_StartValue, m_EndValue, elapsed / maxWaitTime);
        ShowProgress(value);
        // The time limit comes first: once it has passed, the screen finishes even if waitThing
        // never returned true.
        if (elapsed > maxWaitTime)
            Finish();
        else if (m_IsCheckWaithThing && waitThing?.Invoke() == true)
            HurryFrom(value);
    }

    private static void RevealAfterAdvert(Node map)
    {
        map.Hide();
        AdsSuperManager.I.ShowInterAd(() =>
        {
            // The map may be gone by the time the advert is over; the message is sent either way.
            map.IfAlive()?.Show();
            MessageManger.SendMessage(ProjectMessage.LoadingShowFinish);
        });
    }

    private void ShowProgress(float value)
    {
        ProgressSlider?.FillAmount = value;
        handleSlider?.Value = value;
        // Rounds up, so 0.423 reads 43% and any progress above zero shows at least 1%.
        ProgressText?.Text = $"{(int)MathF.Ceiling(value * 100)}%";
    }

    /// <summary>
    /// Starts a new run at the value now shown, so the bar does not jump. If 4 of 10 seconds have
    /// passed, it goes from 0.4 to 1 within one second and stands at 0.7 halfway.
    /// </summary>
    private void HurryFrom(float value)
    {
        m_IsCheckWaithThing = false;
        (m_StartValue, m_StartTime, maxWaitTime) = (value, Clock.Time, HurrySeconds);
    }

    private void Finish()
    {
        // Updating stops first, so that a later frame cannot finish a second time.
        m_IsUpdate = false;
        onFinish.SafeInvoke(Util.LogException);
        UIManager.I.Close(UITypeDefine.LoadingUI);
        UIManager.I.OpenUI(UITypeDefine.LevelMapUI, callback: RevealAfterAdvert);
    }
}
