namespace Pellora.Game.Shell.Assets;

/// <summary>The id of a screen, with its layering flags. A plain id counts as layered and not major.</summary>
public sealed class UIGameAsset(string abName, string assetName, bool needUpdateRenderIndex, bool isMajorUI = false)
    : GameAsset(abName, assetName)
{
    /// <summary>False when the screen keeps the sorting orders of its template.</summary>
    public bool NeedUpdateRenderIndex { get; set; } = needUpdateRenderIndex;

    public bool IsMajorUI { get; set; } = isMajorUI;
}
