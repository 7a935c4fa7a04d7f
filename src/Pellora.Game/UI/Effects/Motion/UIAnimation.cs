namespace Pellora.Game.UI.Effects.Motion;

/// <summary>A flip-book whose pages are its node's children: one of them shows at a time.</summary>
public sealed class UIAnimation : Component
{
    private List<Node> pages = [];
    private int index;
    private float pageSeconds;
    private bool isPlaying;

    public float m_TimeInterval { get; set; } = 0.05f;

    public bool isAutoPlay { get; set; } = true;

    /// <summary>Asked before every step from the end of the first pass on; false stops at the page shown.</summary>
    public Func<bool>? rounderFinish { get; set; }

    private Node? CurrentPage => pages.Count == 0 ? null : pages[index % pages.Count];

    public void Play()
    {
        if (pages.Count == 0)
            return;

        (isPlaying, pageSeconds) = (true, 0);
        TurnTo(0);
    }

    public void Stop(bool isHiddenCur = false)
    {
        isPlaying = false;
        if (isHiddenCur)
            HiddenCur();
    }

    /// <summary>Hides the page shown, whatever the argument.</summary>
    public void HiddenCur(bool isHiddenCur = false) => CurrentPage?.Hide();

    protected override void OnStart()
    {
        pages = [.. Node.Children];
        pages.ForEach(page => page.Hide());
        if (isAutoPlay)
            Play();
    }

    protected override void OnUpdate()
    {
        if (!isPlaying)
            return;

        pageSeconds += Clock.DeltaTime;
        if (pageSeconds < m_TimeInterval)
            return;

        if (index >= pages.Count - 1 && rounderFinish?.Invoke() == false)
        {
            Stop();
            return;
        }

        pageSeconds -= m_TimeInterval;
        TurnTo(index + 1);
    }

    private void TurnTo(int page)
    {
        HiddenCur();
        index = page;
        CurrentPage?.Show();
    }
}
