/*
 * Reads the game's source files as text and fails when one names a namespace that its area may not
 * use. GameFiles yields each file's path, its namespace and the game namespaces in its usings;
 * AreaOf cuts these down to area names, and Within tells whether one area lies in another. One
 * check applies the table of Rules, the other keeps the folders of card views apart. Only using
 * lines are read, so a type written out with its full namespace in the code goes unnoticed.
 */
using System.Text.RegularExpressions;

namespace Pellora.Tests.Game;

/// <summary>What each area of the game may use, read from the usings of its files: namespaces follow folders.</summary>
public sealed partial class AreaTests
{
    private const string Game = "Pellora.Game";

    // Each rule names an area, the areas that it must not use, and the uses that the game's design fixes.
    private static readonly (string Area, string[] Forbidden, string[] Allowed, string Why)[] Rules =
    [
        ("Core.Lib", [""], ["Core"], "the core knows nothing of the game"),
        ("Core.Framework", [""], ["Core", "Shell.Config", "Shell.Player"],
            "the framework knows the game's paths and keys, and the record store that keeps its own markers"),
        ("Services", ["Screens", "Bingo.Views", "UI.Screens"], ["Screens.Shop.Powers"],
            "services show nothing, but a purchase reaches the power-up shop that sold it"),
        ("Bingo.Engine", ["Bingo.Views"], [], "the engine decides; the views show"),
        ("Bingo.Themes", ["Bingo.Views"], [], "a rule decides; its card shows"),
    ];

    [Fact]
    public void Every_area_uses_only_what_it_may()
    {
        // A rule covers its area and the areas beneath it. A use within the file's own area or
        // below it is passed over first; what is left is a fault if a forbidden area holds it and
        // no allowed one does. Screens.Shop.Powers, for example, is forbidden to Services through
        // Screens, but let through by the allowed list.
        var faults =
            from file in GameFiles()
            let area = AreaOf(file.Namespace)
            from rule in Rules
            where area == rule.Area || area.StartsWith(rule.Area + '.')
            from used in file.Uses
            let usedArea = AreaOf(used)
            where usedArea != area && !usedArea.StartsWith(area + '.')
            where rule.Forbidden.Any(forbidden => Within(usedArea, forbidden))
            where !rule.Allowed.Any(allowed => Within(usedArea, allowed))
            select $"{file.Path} uses {used}: {rule.Why}";

        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    [Fact]
    public void No_card_view_uses_another_card_views_folder()
    {
        var files = GameFiles().ToList();
        // A card view's folder holds its template; the folders of what a family's cards share hold none.
        var cardViews = files
            .Where(file => file.Path.EndsWith("Template.cs") && file.Namespace.StartsWith($"{Game}.Bingo.Views."))
            .Select(file => file.Namespace)
            .ToHashSet();
        var faults =
            from file in files
            where cardViews.Contains(file.Namespace)
            from used in file.Uses
            where used != file.Namespace && cardViews.Contains(used)
            select $"{file.Path} uses {used}";

        // Without this floor, a renamed folder or template suffix would leave the set empty and
        // the check would pass with nothing compared.
        Assert.True(cardViews.Count > 40, $"only {cardViews.Count} card views");
        Assert.True(!faults.Any(), string.Join('\n', faults));
    }

    /// <summary>
    /// The empty name stands for the whole game, so a forbidden "" matches every area. The dot
    /// keeps Bingo.Views from matching a name such as Bingo.ViewsExtra.
    /// </summary>
    private static bool Within(string area, string other) =>
        other == "" || area == other || area.StartsWith(other + '.');

    private static string AreaOf(string space) => space == Game ? "" : space[(Game.Length + 1)..];

    private static IEnumerable<(string Path, string Namespace, string[] Uses)> GameFiles()
    {
        var root = Path.Combine(SourceTree.Root, "src", Game);
        foreach (var path in Directory.GetFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(path);
            if (Declared().Match(text) is { Success: true } declared && declared.Groups[1].Value.StartsWith(Game))
            {
                // Group 1 is filled by a static using and group 2 by a plain one, never both.
                var uses = Uses().Matches(text)
                    .Select(use => use.Groups[1].Success ? use.Groups[1].Value : use.Groups[2].Value)
                    .Where(use => use.StartsWith(Game));
                yield return (Path.GetRelativePath(root, path), declared.Groups[1].Value, [.. uses]);
            }
        }
    }

    /// <summary>
    /// Only a namespace declared for the whole file with a semicolon is matched; a file without one
    /// is skipped by GameFiles.
    /// </summary>
    [GeneratedRegex(@"^namespace ([\w.]+);", RegexOptions.Multiline)]
    private static partial Regex Declared();

    // A static using names a type: its namespace is what the file uses.
    [GeneratedRegex(@"^using (?:static ([\w.]+)\.\w+|([\w.]+));", RegexOptions.Multiline)]
    private static partial Regex Uses();
}
