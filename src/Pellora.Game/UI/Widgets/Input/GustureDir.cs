namespace Pellora.Game.UI.Widgets.Input;

/// <summary>The axis along which swipes are recognised.</summary>
public enum GustureDir
{
    Hori,
    Vert,
}
