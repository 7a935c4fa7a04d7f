namespace Pellora.Game.Bingo.Engine.Cards;

/// <summary>A cell's daub state. <see cref="SelectedRight"/> means daubed.</summary>
public enum NodeSelectState
{
    UnSelected = 0,
    SelectedRight = 1,
    SelectedError = 2,
    WaitSelect = 3,
}
