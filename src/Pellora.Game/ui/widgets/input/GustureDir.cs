namespace Pellora.Game.UI;

/// <summary>The axis along which swipes are recognised.</summary>
public enum GustureDir
{
    Hori,
    Vert,
}
