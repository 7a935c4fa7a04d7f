namespace Pellora.Game.UI.Tutorial.Views;

/// <summary>A part of a tutorial step that slides between two marked places.</summary>
public sealed record HidenShowGroup(
    Node Obj, Node ShowPos, Node HiddenPos, float ShowUseTime = 0.5f, float HiddenUseTime = 0.5f);
