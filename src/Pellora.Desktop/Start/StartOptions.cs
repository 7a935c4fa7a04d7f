/*
 * Turns the command line into a Launch: the game's StartSettings together with the data folder,
 * the graphics choice and the frame-time flag. The constructor declares the options; Declare
 * registers each with the command, and Setting also stores a setter that carries the parsed value
 * into StartSettings. Read later runs the stored setters over the shipped settings. A new game
 * setting therefore needs one call to Setting or Switch, whereas a new host option needs a field
 * and a place in Read.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Pellora.Desktop.Display;
using Pellora.Game.Shell.Startup;

namespace Pellora.Desktop.Start;

/// <summary>The command line: the host's own options, and one for each of the <see cref="StartSettings"/>.</summary>
public sealed class StartOptions : RootCommand
{
    /// <summary>
    /// Both the source of the option defaults and the starting point of Read. The setters change it
    /// through "with", which copies, so one shared instance is enough.
    /// </summary>
    private static readonly StartSettings Shipped = new();

    /// <summary>
    /// Holds one setter for each call to Setting. The three host options below have none, because
    /// Read passes them to Launch directly.
    /// </summary>
    private readonly List<Func<StartSettings, ParseResult, StartSettings>> _setters = [];
    private readonly Option<string> _dataFolder;
    private readonly Option<Graphics> _graphics;
    private readonly Option<bool> _frameTimes;

    public StartOptions() : base($"{GameWindow.Title}: a single-player bingo game.")
    {
        _dataFolder = Declare("--data-dir", "DIR", DataFolder.Default, "Where saves and preferences are kept.");
        _graphics = Declare("--graphics", null, Graphics.Auto, "What draws; Auto takes OpenGL on a graphics card.");
        _frameTimes = Declare("--frame-times", null, false,
            "Prints how long each frame took to the error output, and where a slow one's time went, for measuring.");
        AddTesting();
        AddBuild();
        AddServers();
        AddLinks();
        AddAdNetworks();
    }

    /// <summary>
    /// Values are looked up by option object, so the result must come from parsing this same
    /// instance. Every setter runs, even for options that were not given: with only
    /// --skip-tutorial, SkipTutorial becomes true and the others write their defaults. Parse errors
    /// are not looked at here.
    /// </summary>
    public Launch Read(ParseResult chosen) => new(
        _setters.Aggregate(Shipped, (settings, set) => set(settings, chosen)),
        chosen.GetRequiredValue(_dataFolder),
        chosen.GetValue(_graphics),
        chosen.GetValue(_frameTimes));

    /// <summary>
    /// Enum parsing also accepts numbers, so "1" would pass as a value; comparing the raw text with
    /// the names refuses it. Case is ignored, so "auto" is accepted for Auto.
    /// </summary>
    private static void RequireName<T>(OptionResult given)
    {
        var names = Enum.GetNames(typeof(T));
        // An option filled from its default has no tokens and so passes.
        if (given.Tokens.Any(token => !names.Contains(token.Value, StringComparer.OrdinalIgnoreCase)))
            given.AddError($"{given.Option.Name} takes one of {string.Join(", ", names)}.");
    }

    /// <summary>
    /// These calls only carry values into StartSettings; reading --wipe-data deletes nothing by
    /// itself.
    /// </summary>
    private void AddTesting()
    {
        Setting("--log-level", null, Shipped.LogLevel, (s, v) => s with { LogLevel = v },
            "The least serious kind of line that is printed.");
        Switch("--wipe-data", (s, v) => s with { WipeData = v }, "Deletes every account and all preferences first.");
        Switch("--open-all-levels", (s, v) => s with { OpenAllLevels = v }, "Opens the whole map.");
        Switch("--skip-tutorial", (s, v) => s with { SkipTutorial = v }, "Counts the tutorial as done.");
        Switch("--debug-mode", (s, v) => s with { DebugMode = v },
            "Unlocks every card count and calls a number every second.");
    }

    private void AddBuild()
    {
        Setting("--channel", null, Shipped.Channel, (s, v) => s with { Channel = v },
            "The store that the stand-in imitates; None ignores every purchase.");
        Switch("--update-mode", (s, v) => s with { UpdateMode = v }, "Marks the build as one that updates its assets.");
        Switch("--export-tables", (s, v) => s with { ExportTables = v }, "Marks the build as one that exports tables.");
    }

    /// <summary>
    /// Each setter touches one property, so giving a host does not select that server; --server is
    /// set separately.
    /// </summary>
    private void AddServers()
    {
        Setting("--server", null, Shipped.Server, (s, v) => s with { Server = v },
            "Which of the three game servers is used.");
        Setting("--remote-server", "HOST", Shipped.RemoteServer, (s, v) => s with { RemoteServer = v },
            "The live game server.");
        Setting("--local-stab-server", "HOST", Shipped.LocalStabServer, (s, v) => s with { LocalStabServer = v },
            "The stable test server.");
        Setting("--local-develop-server", "HOST", Shipped.LocalDevelopServer,
            (s, v) => s with { LocalDevelopServer = v }, "The development server.");
        Setting("--resource-server", "HOST", Shipped.ResourceServer, (s, v) => s with { ResourceServer = v },
            "Keeps the live server's head pictures and backups.");
        Setting("--app-icon-server", "HOST", Shipped.AppIconServer, (s, v) => s with { AppIconServer = v },
            "Serves the icons of other games.");
        Setting("--install-track-server", "HOST", Shipped.InstallTrackServer,
            (s, v) => s with { InstallTrackServer = v }, "Is told of a new installation.");
        Switch("--heartbeat", (s, v) => s with { Heartbeat = v }, "Sends the game server heartbeats.");
    }

    private void AddLinks()
    {
        Setting("--support-email", "ADDRESS", Shipped.SupportEmail, (s, v) => s with { SupportEmail = v },
            "Where feedback is sent.");
        Setting("--terms-url", "URL", Shipped.TermsUrl, (s, v) => s with { TermsUrl = v }, "The terms of service.");
        Setting("--privacy-url", "URL", Shipped.PrivacyUrl, (s, v) => s with { PrivacyUrl = v }, "The privacy policy.");
        Setting("--more-games-url", "URL", Shipped.MoreGamesUrl, (s, v) => s with { MoreGamesUrl = v },
            "The page of the publisher's other games.");
        Setting("--store-app-id", "ID", Shipped.StoreAppId, (s, v) => s with { StoreAppId = v },
            "The identifier under which the store lists the game.");
    }

    private void AddAdNetworks()
    {
        Setting("--interstitial-ad-unit-id", "ID", Shipped.InterstitialAdUnitId,
            (s, v) => s with { InterstitialAdUnitId = v }, "The first ad network's unit for full-screen adverts.");
        Setting("--rewarded-ad-unit-id", "ID", Shipped.RewardedAdUnitId, (s, v) => s with { RewardedAdUnitId = v },
            "The first ad network's unit for rewarded adverts.");
        Setting("--chart-boost-app-id", "ID", Shipped.ChartBoostAppId, (s, v) => s with { ChartBoostAppId = v },
            "The game's identifier at the second ad network.");
        Setting("--chart-boost-signature", "KEY", Shipped.ChartBoostSignature,
            (s, v) => s with { ChartBoostSignature = v }, "The game's signature at the second ad network.");
        Setting("--tapjoy-sdk-key", "KEY", Shipped.TapjoySdkKey, (s, v) => s with { TapjoySdkKey = v },
            "The game's key at the third ad network.");
        Setting("--ad-rollout-server", "HOST", Shipped.AdRolloutServer, (s, v) => s with { AdRolloutServer = v },
            "Says what share of players get the third ad network.");
    }

    /// <summary>
    /// The default is false and not taken from Shipped. As the setter runs even when the switch is
    /// absent, the setting then becomes false whatever Shipped holds.
    /// </summary>
    private void Switch(string name, Func<StartSettings, bool, StartSettings> set, string description) =>
        Setting(name, null, false, set, description);

    /// <summary>
    /// T follows from the shipped value, so an enum property gets its name check from Declare
    /// without further code.
    /// </summary>
    private void Setting<T>(
        string name, string? valueName, T shipped, Func<StartSettings, T, StartSettings> set, string description)
    {
        var option = Declare(name, valueName, shipped, description);
        // The lambda keeps the typed option, which lets setters of different T share one list.
        _setters.Add((settings, chosen) => set(settings, chosen.GetRequiredValue(option)));
    }

    private Option<T> Declare<T>(string name, string? valueName, T shipped, string description)
    {
        var option = new Option<T>(name) { Description = description, HelpName = valueName };
        option.DefaultValueFactory = _ => shipped;
        // Enum.GetNames throws for a type that is not an enum, so other types must not get this
        // validator.
        if (typeof(T).IsEnum)
            option.Validators.Add(RequireName<T>);
        Add(option);
        return option;
    }
}
