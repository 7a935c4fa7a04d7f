/*
 * Prints the stage as an indented tree, parents before children, one line for each node that has
 * something to show in its branch.
 */
namespace Pellora.Playtest.Driving;

/// <summary>Describes what is shown: each node's centre in the world, size, text and control.</summary>
public static class SceneReport
{
    public static void Write(TextWriter output)
    {
        foreach (var root in Stage.Roots)
            Write(output, root, indent: "");
    }

    private static void Write(TextWriter output, Node node, string indent)
    {
        // A node with no graphic of its own is still printed when a descendant has one, so the
        // indentation keeps the real chain of parents.
        if (!node.Subtree(includeInactive: false).Any(IsShown))
            return;
        output.WriteLine(indent + Describe(node));
        foreach (var child in node.Children)
            Write(output, child, indent + "  ");
    }

    private static bool IsShown(Node node) =>
        node.ActiveInHierarchy && node.GetComponent<Graphic>() is { Enabled: true };

    private static string Describe(Node node)
    {
        var (centre, size) = (Driver.CentreOf(node), node.Size * node.WorldScale);
        // Line breaks in a label are written as a literal \n, which keeps each node on one line.
        var text = node.GetComponent<Label>() is { } label ? $" \"{label.Text.ReplaceLineEndings("\\n")}\"" : "";
        var control = node.GetComponent<Selectable>() is { } selectable ? $" [{Describe(selectable)}]" : "";
        // A mirrored node has a negative scale, so the size is printed without its sign.
        return $"{node.Name} ({centre.X:0}, {centre.Y:0}) {Math.Abs(size.X):0} x {Math.Abs(size.Y):0}{text}{control}";
    }

    /// <summary>
    /// Reach is tested only for a usable control, so one that is both disabled and covered reads
    /// "off".
    /// </summary>
    private static string Describe(Selectable control) =>
        control.GetType().Name + (!control.IsUsable ? ", off" : Driver.CanReach(control.Node) ? "" : ", covered");
}
