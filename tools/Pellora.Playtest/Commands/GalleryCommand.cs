/*
 * Takes its pictures in a single game: first the start, then the popups once the map has settled,
 * and last the set of each wanted level. The season and card plan are set before any picture is
 * taken, so they hold for all of them.
 */
using System.CommandLine;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Gallery;
using Pellora.Playtest.Playing;

namespace Pellora.Playtest.Commands;

/// <summary>Takes a picture of every screen, and several of every level.</summary>
public sealed class GalleryCommand : PlaytestCommand
{
    private readonly Argument<DirectoryInfo> _folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<string[]> _levels = new("--level")
    {
        Description = "Only these levels, by number or theme key.",
        HelpName = "N",
        AllowMultipleArgumentsPerToken = true,
    };

    public GalleryCommand() : base(
        "gallery", "One PNG per screen, and per level its map page, rules, a round in play and a win.")
    {
        Add(_folder);
        Add(_levels);
    }

    protected override void Run(ParseResult arguments, Sitting sitting) => sitting.Play(() =>
    {
        var folder = arguments.GetRequiredValue(_folder).FullName;
        var chosen = arguments.GetValue(_levels) ?? [];
        Shortcuts.Season();
        Shortcuts.PlanCards(1, 0);
        var general = new GeneralPictures(folder);
        general.TakeStart();
        Bot.SettleOn(UITypeDefine.LevelMapUI);
        general.TakePopups();
        // No --level means all levels. Otherwise each name is looked up only when its turn comes,
        // so a wrong second name fails after the first level's pictures are taken.
        foreach (var level in chosen.Length == 0 ? Shortcuts.Levels : chosen.Select(Shortcuts.Level))
            new LevelPictures(level, folder).TakeAll();
    }, Shortcuts.NoTutorial);
}
