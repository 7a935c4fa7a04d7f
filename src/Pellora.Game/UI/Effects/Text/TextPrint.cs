using Pellora.Game.Bingo.Themes;

namespace Pellora.Game.UI.Effects.Text;

/// <summary>A typewriter: reveals its node's text letter by letter, then removes itself.</summary>
public sealed class TextPrint : Component
{
    private const string TypingSound = "type";

    private Label? label;
    private string? fullText;
    private float duration = 2;
    private float elapsed;
    private Action? onFinish;

    public static void TextLerp(Node? obj, string text, float time, Action? callback = null)
    {
        if (obj?.GetComponent<Label>() is not null)
            obj.GetOrAddComponent<TextPrint>().SetInfo(text, time, callback);
    }

    public void SetInfo(string text, float time, Action? callback = null) =>
        (fullText, duration, onFinish) = (text, time, callback);

    protected override void OnCreate()
    {
        label = GetComponent<Label>();
        fullText ??= label?.Text;
    }

    protected override void OnStart() => ZVPCD.PlaySound(TypingSound);

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        if (elapsed < duration)
        {
            Reveal(elapsed / duration);
            return;
        }

        // Gone before the callback, which may well start typing the next text on this node.
        Reveal(1);
        DestroyNow();
        onFinish?.Invoke();
    }

    private void Reveal(float share) => label?.Text = fullText?[..(int)(fullText.Length * share)] ?? "";
}
