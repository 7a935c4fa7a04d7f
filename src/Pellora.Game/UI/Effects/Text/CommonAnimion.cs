using Pellora.Game.Shell.Widgets.Tweens;
using Pellora.Game.UI.Helpers;

namespace Pellora.Game.UI.Effects.Text;

/// <summary>Writes a number into a label, at once or by counting up to it.</summary>
public static class CommonAnimion
{
    private const int StartFromText = -1;

    /// <summary>Without a start value the count begins at the number shown, or at 0 if the text is no number.</summary>
    public static void UpdateIntText(
        this Label? text,
        int value,
        bool isAnimation = false,
        float time = 0.5f,
        Func<int, string>? format = null,
        int startValue = StartFromText) =>
        text.Update(value, isAnimation, format, (label, show) =>
            label.IntTween(startValue == StartFromText ? NumberIn<int>(label) : startValue, value, time, show));

    public static void UpdateFloatText(
        this Label? text,
        float value,
        bool isAnimation = false,
        float time = 0.5f,
        Func<float, string>? format = null) =>
        text.Update(value, isAnimation, format, (label, show) =>
            label.FloatTween(NumberIn<float>(label), value, time, show));

    private static void Update<T>(
        this Label? label, T value, bool isAnimation, Func<T, string>? format, Action<Label, Action<T>> count)
    {
        if (!label.IsAlive())
            return;

        if (!isAnimation)
        {
            Show(value);
            return;
        }

        count(label, Show);
        label.GetComponent<ClipPlayer>().OrderPlay();

        void Show(T shown) => label.Text = format?.Invoke(shown) ?? $"{shown}";
    }

    private static T NumberIn<T>(Label label) where T : struct, IParsable<T> =>
        T.TryParse(label.Text, null, out var number) ? number : default;
}
