using Pellora.Game.Bingo.Engine.Data;
using Pellora.Game.UI.Overlay;

namespace Pellora.Game.Shell.Startup;

/// <summary>The reward tip for a grant of gems, on whose closing a chain of steps may be waiting.</summary>
internal static class GemRewardTip
{
    /// <summary>Calls back when the tip closes, or at once when it is already showing another reward.</summary>
    public static void Show(string title, string text, int gems, Action onClosed)
    {
        if (!TipUIManagerCtrl.I.ShowRewardTip(text, [new ToolsItem(ItemType.Diamond, gems)], onClosed, title))
            onClosed();
    }
}
