namespace Pellora.Game.Shell.Widgets;

/// <summary>Fills the container of a recycling widget.</summary>
public static class ItemCopies
{
    /// <summary>Shows this many children: missing ones are copied from the template, spare ones hidden.</summary>
    public static List<Node> ShowCopies(this Node container, Node template, int count)
    {
        while (container.ChildCount < count)
            template.Spawn(container).LocalPosition = Vec2.Zero;

        for (int index = 0; index < container.ChildCount; index++)
            container[index].Active = index < count;
        return [.. container.Children.Take(count)];
    }
}
