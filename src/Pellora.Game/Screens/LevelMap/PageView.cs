using Pellora.Game.Bingo.Themes;

namespace Pellora.Game.Screens.LevelMap;

/// <summary>
/// A row of pages that glides from one to the next, with an arrow for each way. Only the pages in and next to the
/// view are active, so a long row costs no more than a short one.
/// </summary>
public sealed class PageView : Component, IDragHandler
{
    private const float GlideSeconds = 0.35f;

    /// <summary>How many page widths from the centre a page stays active.</summary>
    private const float Reach = 2.5f;

    /// <summary>The parent of the pages.</summary>
    public Node Content { get; set; } = null!;

    public Button PreviousArrow { get; set; } = null!;
    public Button NextArrow { get; set; } = null!;
    public float PageWidth { get; set; }

    /// <summary>The page in the centre or on its way there, counted from 0.</summary>
    public int CurrentPage { get; private set; }

    public Signal<int> PageChanged { get; } = new();

    /// <summary>Fires whenever the pages have moved.</summary>
    public Signal Scrolled { get; } = new();

    private int LastPage => Content.ChildCount - 1;

    /// <summary>Appends a hidden page, which shows once the view comes near it.</summary>
    public void AddPage(Node page)
    {
        page.SetParent(Content);
        page.At(LastPage * PageWidth, 0);
    }

    /// <summary>Glides to a page, if there is such a page.</summary>
    public void GoToPage(int page)
    {
        if (page < 0 || page > LastPage)
            return;

        Select(page);
        this.Animate(Content.LocalX, -page * PageWidth, GlideSeconds, Scroll);
    }

    /// <summary>Shows a page at once, or the nearest one that exists.</summary>
    public void JumpToPage(int page)
    {
        Select(Math.Clamp(page, 0, LastPage));
        Scroll(-CurrentPage * PageWidth);
    }

    // The pages do not follow the pointer. The drag is taken only so that a swipe is no tap on a page.
    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnCreate()
    {
        PreviousArrow.Clicked.Add(() => GoToPage(CurrentPage - 1));
        NextArrow.Clicked.Add(() => GoToPage(CurrentPage + 1));
    }

    private void Select(int page)
    {
        this.KillTweens();
        CurrentPage = page;
        PreviousArrow.Interactable = page > 0;
        NextArrow.Interactable = page < LastPage;
        PageChanged.Invoke(page);
    }

    private void Scroll(float x)
    {
        Content.LocalX = x;
        foreach (var page in Content.Children)
            page.Active = Math.Abs(x + page.LocalX) < Reach * PageWidth;
        Scrolled.Invoke();
    }
}
