using Pellora.Game.Shell.Assets;

namespace Pellora.Game.Shell.Screens;

public sealed partial class UIManager
{
    /// <summary>Each open screen owns this many sorting orders. A template's own orders are offsets in them.</summary>
    public const int RenderIndexGroupCount = 100;

    public void AddOpenUI(UIItem? uiItem)
    {
        if (uiItem is null)
            return;

        openUiList.Remove(uiItem);
        openUiList.Add(uiItem);
    }

    public void RemoveOpenUI(UIItem? uiItem) => openUiList.RemoveAll(item => item == uiItem);

    public void UpdateNowMajorUIAndNowUI()
    {
        ForgetDestroyedScreens();
        NowUI = openUiList.LastOrDefault()?.asset;
        NowMajorUI = openUiList.FindLast(item => item.asset is UIGameAsset { IsMajorUI: true })?.asset;
    }

    /// <summary>Gives every open screen the block of sorting orders that belongs to its place in the list.</summary>
    public void UpdateRenderIndexs()
    {
        ForgetDestroyedScreens();
        foreach (var item in openUiList)
            UpdateUIRenderIndex(item);
    }

    public void UpdateUIRenderIndex(GameAsset? asset, Node? instance)
    {
        if (FindOpen(asset, instance) is { } item)
            UpdateUIRenderIndex(item);
    }

    public void UpdateUIRenderIndex(UIItem uiItem, int baseIndex = -1)
    {
        if (uiItem.asset is UIGameAsset { NeedUpdateRenderIndex: false } || uiItem.instance is not { } screen)
            return;

        if (baseIndex != -1)
            Rebase(screen, baseIndex);
        else if (openUiList.IndexOf(uiItem) is >= 0 and var position)
            Rebase(screen, position * RenderIndexGroupCount);
    }

    private void ForgetDestroyedScreens() => openUiList.RemoveAll(item => item.instance is null);

    private static void Rebase(Node screen, int baseIndex)
    {
        // Without a canvas of its own, a screen would be drawn under every layered one.
        screen.GetOrAddComponent<Canvas>();
        foreach (var canvas in screen.GetComponentsInChildren<Canvas>())
        {
            canvas.OverrideSorting = true;
            canvas.SortingOrder = baseIndex + canvas.SortingOrder % RenderIndexGroupCount;
        }
    }
}
