namespace Pellora.Game.UI.Localisation;

/// <summary>Localises any label, giving it a <see cref="MulitText"/> when it has none.</summary>
public static class MulitTextExtent
{
    public static void SetMulitText(this Label? text, string key, params object?[]? values) =>
        text?.Node.GetOrAddComponent<MulitText>().SetText(key, values);

    public static void ReShowMulitText(this Label? text) => text?.Node.GetOrAddComponent<MulitText>().ReShow();
}
