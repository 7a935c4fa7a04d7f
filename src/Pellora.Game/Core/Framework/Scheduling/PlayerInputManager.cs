using Pellora.Game.Core.Framework.Singletons;
using Pellora.Game.Core.Lib;

namespace Pellora.Game.Core.Framework.Scheduling;

/// <summary>Tells single from double presses of the back key, and reports when the player goes idle.</summary>
public sealed class PlayerInputManager : SingleObject<PlayerInputManager>
{
    public bool canUseEscapeBack = true;
    public float doublePressInterval = 0.2f;

    private readonly List<WaitItem> waitItems = [];
    private float lastPressEscape;
    private bool isWaitEscape;

    /// <summary>The back key was pressed once. Raised when the time for a second press has run out.</summary>
    public event Action? onAnglePress;

    public event Action? onDoublePrss;

    /// <summary>Brings the watcher to life at start-up.</summary>
    public void Init()
    {
    }

    /// <summary>Reports (idle, resumed) whenever input pauses for this long or resumes.</summary>
    public void CheckNoInput(float outTime, Action<bool, bool> action) => waitItems.Add(new WaitItem(outTime, action));

    public void RemoveNoInput(Action<bool, bool> action)
    {
        // Only marked here: a watcher may remove itself from inside its report.
        if (waitItems.Find(item => item.type != WaitType.None && item.action == action) is { } watcher)
            watcher.type = WaitType.None;
    }

    protected override void OnUpdate()
    {
        bool hasInput = Mouse.IsDown || Mouse.WentDown || Keyboard.AnyStruck;
        for (int index = 0; index < waitItems.Count; index++)
            waitItems[index].Watch(hasInput);
        waitItems.RemoveAll(static item => item.type == WaitType.None);

        if (canUseEscapeBack)
            WatchBackKey();
    }

    private void WatchBackKey()
    {
        float sincePress = Clock.Time - lastPressEscape;
        if (Keyboard.WasStruck(KeyCode.Escape))
        {
            bool isSecondPress = isWaitEscape && sincePress < doublePressInterval;
            isWaitEscape = !isSecondPress;
            lastPressEscape = Clock.Time;
            if (isSecondPress)
                onDoublePrss?.Invoke();
        }
        else if (isWaitEscape && sincePress > doublePressInterval)
        {
            isWaitEscape = false;
            onAnglePress?.Invoke();
        }
    }

    /// <summary>What an idle watcher is waiting for.</summary>
    private enum WaitType
    {
        None,
        WaitReInput,
        WaitNoInput,
    }

    /// <summary>An idle watcher. It alternates between its two reports until it is removed.</summary>
    private sealed class WaitItem(float noInputOutTime, Action<bool, bool> report)
    {
        public WaitType type = WaitType.WaitNoInput;

        private float lastInputTime = Clock.Time;

        public Action<bool, bool> action => report;

        public void Watch(bool hasInput)
        {
            if (hasInput)
                lastInputTime = Clock.Time;

            if (type == WaitType.WaitReInput && hasInput)
                Report(idle: false);
            else if (type == WaitType.WaitNoInput && Clock.Time - lastInputTime > noInputOutTime)
                Report(idle: true);
        }

        private void Report(bool idle)
        {
            type = idle ? WaitType.WaitReInput : WaitType.WaitNoInput;
            FunHelper.SafeInvoke(report, idle, !idle);
        }
    }
}
