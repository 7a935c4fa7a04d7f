namespace Pellora.Game.Core.Framework.Singletons;

/// <summary>The scene object that carries the component managers. Plug-ins address it by its name.</summary>
public static class ManagerHost
{
    public const string Name = "[GameManager]";

    public static Node Node => Stage.Find(Name) ?? Stage.Add(new Node(Name));
}
