using Pellora.Game.Services.Platform.Local;
using Pellora.Game.Shell.Screens;
using Pellora.Game.UI.Chrome;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Screens.LocalPages;

/// <summary>
/// A page of plain text that stands in for a web page whose address is not configured. As a browser would, it takes
/// the back key while it stands.
/// </summary>
public sealed class LocalPageCtrl : SystemOverlay
{
    private Action? _onClosed;

    public static void Show(string title, Sprite picture, string text, Action? onClosed)
    {
        var page = LocalPageTemplate.Build(title, picture, text);
        page.Get<LocalPageCtrl>()._onClosed = onClosed;
        page.SetParent(UIManager.UIRoot);
    }

    protected override void OnCreate()
    {
        Node.Get<Button>("Content/Back").Clicked.Add(Close);
        Node.Get<ClipPlayer>("Content").OrderPlay();
    }

    protected override void Dismiss() => Close();

    private void Close() => Popups.Dismiss(Node, Node["Content"], _onClosed);
}
