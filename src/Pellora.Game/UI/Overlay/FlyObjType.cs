namespace Pellora.Game.UI.Overlay;

/// <summary>The overlay layer's own flying icons, each named like its template.</summary>
public enum FlyObjType
{
    None,
    Coin,
    Diamon,
    Xp,
    Power,
    GemPoint,
}
