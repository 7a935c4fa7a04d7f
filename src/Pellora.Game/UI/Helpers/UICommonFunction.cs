using System.Globalization;
using Pellora.Game.Shell.Widgets.Tweens;

namespace Pellora.Game.UI.Helpers;

/// <summary>Effects that several screens share.</summary>
public static class UICommonFunction
{
    /// <summary>Shows a sprite at its own size; a template fits it in by scaling the node.</summary>
    public static void SetNativeSprite(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    /// <summary>Makes a text count from one number to another.</summary>
    public static void LerpNumberText(
        this Label? text, long start, long end, float time, Func<long, string>? format = null, Action? callback = null)
    {
        if (text.IsAlive())
            text.Float0To1Tween(time, Show, callback);

        void Show(float progress)
        {
            long number = progress >= 1 ? end : (long)(start + ((double)end - start) * progress);
            text.Text = format?.Invoke(number) ?? number.ToString(CultureInfo.InvariantCulture);
        }
    }
}
