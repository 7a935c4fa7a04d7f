/*
 * Stores screen state on nodes under string keys, and builds close callbacks and a slide animation
 * on it. State must be read with the same host it was written with, or it is looked up elsewhere.
 * Callbacks for one key are held as a single combined delegate, which the private helpers extend,
 * reduce and run. RecoderShowHiddenPos must come before SwapHiddenAndShowByPos, which takes both
 * end positions and the current state from the recorded data.
 */
using Pellora.Game.Core.Framework;
using Pellora.Game.Core.Framework.Data;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.UI.Helpers;

/// <summary>
/// State that screens keep on their nodes, and small helpers on node trees. The state is attached data, kept by
/// the given host or else by the node itself. A missing node is tolerated everywhere.
/// </summary>
public static partial class UIObjectExtention
{
    private const string IsOpenKey = "isOpen";
    private const string CloseCallbacksKey = "closeCallbacks";
    private const string WillCloseCallbacksKey = "willCloseCallbacks";
    private const string IsAnimationKey = "isAnimation";
    private const string ShowPosKey = "showPos";
    private const string HiddenPosKey = "hiddenPos";
    private const string IsShowKey = "isShow";

    public static void SetUIIsOpen(this Node? go, bool isOpen, SceneObject? host = null) =>
        go.AddData(host ?? go, IsOpenKey, isOpen);

    public static bool GetUIIsOpen(this Node? go, SceneObject? host = null) => go.GetData<bool>(host ?? go, IsOpenKey);

    public static void AddCloseCallback(this Node? go, Action<Node>? callback, SceneObject? host = null) =>
        AddCallback(go, host, CloseCallbacksKey, callback);

    /// <summary>Removes that callback, or all of them for null.</summary>
    public static void RemoveCloseCallback(this Node? go, Action<Node>? callback = null, SceneObject? host = null) =>
        RemoveCallback(go, host, CloseCallbacksKey, callback);

    public static void ExecuteCloseCallback(this Node? go, SceneObject? host = null) =>
        RunCallbacks(go, host, CloseCallbacksKey);

    /// <summary>Adds a callback for the moment when a delayed close begins.</summary>
    public static void AddWillCloseCallback(this Node? go, Action<Node>? callback, SceneObject? host = null) =>
        AddCallback(go, host, WillCloseCallbacksKey, callback);

    public static void RemoveWillCloseCallback(
        this Node? go, Action<Node>? callback = null, SceneObject? host = null) =>
        RemoveCallback(go, host, WillCloseCallbacksKey, callback);

    public static void ExecuteWillCloseCallback(this Node? go, SceneObject? host = null) =>
        RunCallbacks(go, host, WillCloseCallbacksKey);

    public static bool IsAnimation(this Node? go, SceneObject? host = null) =>
        go.GetData<bool>(host ?? go, IsAnimationKey);

    public static void SetIsAnimation(this Node? go, bool isAnimation, SceneObject? host = null) =>
        go.AddData(host ?? go, IsAnimationKey, isAnimation);

    /// <summary>
    /// Makes the node its own host, so later calls may pass either null or the node itself as host.
    /// </summary>
    public static void RecoderShowHiddenPos(this Node? obj, Vec2 showPos, Vec2 hiddenPos, bool nowIshow) =>
        obj.RecoderShowHiddenPos(obj, showPos, hiddenPos, nowIshow);

    /// <summary>Records the two world positions between which <see cref="SwapHiddenAndShowByPos"/> slides.</summary>
    public static void RecoderShowHiddenPos(
        this Node? obj, SceneObject? host, Vec2 showPos, Vec2 hiddenPos, bool nowIshow)
    {
        obj.AddData(host ?? obj, ShowPosKey, showPos);
        obj.AddData(host ?? obj, HiddenPosKey, hiddenPos);
        // Only records the state and does not move the node. The next swap compares its request
        // with this flag.
        obj.SetShowForSwapByPos(nowIshow, host);
    }

    public static bool GetIsShowForSwapByPos(this Node? obj, SceneObject? host = null) =>
        obj.GetData<bool>(host ?? obj, IsShowKey);

    public static void SetShowForSwapByPos(this Node? obj, bool isShow, SceneObject? host = null) =>
        obj.AddData(host ?? obj, IsShowKey, isShow);

    /// <summary>Slides a node in or out. When it is in that state already, not even the callback runs.</summary>
    public static void SwapHiddenAndShowByPos(
        this Node? obj, SceneObject? host, bool isShow, float time, bool isSetActive = true, Action? callback = null)
    {
        // A repeated request during a slide also ends here, because the flag already holds the new
        // state. An opposite request passes and begins another slide.
        if (!obj.IsAlive() || obj.GetIsShowForSwapByPos(host) == isShow)
            return;

        // Set before the move rather than after it, so during the slide the flag tells where the
        // node is heading.
        obj.SetShowForSwapByPos(isShow, host);
        // Kept on the node itself even when a host is given, so it is read with IsAnimation
        // without a host.
        obj.SetIsAnimation(true);
        if (isShow && isSetActive)
            obj.Show();

        // Jumps to the opposite end first, so the slide covers the full distance wherever the node
        // was. Shown at (0, 0) and hidden at (0, -500), a node being shown starts at (0, -500) and
        // runs to (0, 0).
        obj.Position = obj.GetData<Vec2>(host ?? obj, isShow ? HiddenPosKey : ShowPosKey);
        var target = obj.GetData<Vec2>(host ?? obj, isShow ? ShowPosKey : HiddenPosKey);
        // OutBack overshoots the target a little before settling on it.
        obj.MoveTo(target, time).Eased(Ease.OutBack).Then(() =>
        {
            obj.SetIsAnimation(false);
            // Waits for the end of the move, so that a node being hidden stays visible while it
            // slides out.
            if (isSetActive)
                obj.Active = isShow;
            // Comes last, so the callback finds the animation flag cleared and the active state
            // settled.
            callback?.Invoke();
        });
    }

    private static Action<Node>? Callbacks(Node? go, SceneObject? host, string key) =>
        go.GetData<Action<Node>>(host ?? go, key);

    /// <summary>
    /// Adding delegates accepts null on either side: the first callback is stored alone, and a null
    /// one leaves the list as it was. A callback added twice runs twice.
    /// </summary>
    private static void AddCallback(Node? go, SceneObject? host, string key, Action<Node>? callback) =>
        go.AddData(host ?? go, key, Callbacks(go, host, key) + callback);

    /// <summary>
    /// Subtraction takes out the last match only, so a callback added twice still runs once. The
    /// caller should keep the delegate it added, since a lambda written out again need not match
    /// it.
    /// </summary>
    private static void RemoveCallback(Node? go, SceneObject? host, string key, Action<Node>? callback) =>
        go.AddData(host ?? go, key, callback is null ? null : Callbacks(go, host, key) - callback);

    /// <summary>
    /// Does not clear the list, so the callbacks run again on the next call unless they have been
    /// removed.
    /// </summary>
    private static void RunCallbacks(Node? go, SceneObject? host, string key)
    {
        if (go is not null)
            FunHelper.SafeInvoke(Callbacks(go, host, key), go, Util.LogException);
    }
}
