/*
 * Checks that the command line and StartSettings agree, from both sides. Going from the settings,
 * each instance property must be reachable through an option named after it; going from the
 * options, each one the game takes is given a changed value and the game is started with it.
 * Parsing alone covers the defaults, the frame times flag and the refusals.
 */
using System.CommandLine;
using System.Text.Json;
using Pellora.Desktop.Start;
using Pellora.Game.Shell.Startup;
using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;

namespace Pellora.Tests.Desktop;

public class StartOptionsTests
{
    [Fact]
    public void NoOptionsGiveTheShippedGame() => Assert.Equal(new StartSettings(), Read().Settings);

    [Fact]
    public void EverySettingHasItsOwnOption() => Assert.All(typeof(StartSettings).GetProperties(), setting =>
    {
        if (setting.GetMethod is { IsStatic: true })
            return;
        var (shipped, wanted) = (setting.GetValue(new StartSettings()), new StartSettings());
        // The value must differ from the shipped one, or an option that did nothing would pass: an
        // enum takes its first other member.
        var value = shipped switch
        {
            bool => true,
            Enum => Enum.GetValues(setting.PropertyType).Cast<object>().First(other => !other.Equals(shipped)),
            _ => "chosen",
        };
        setting.SetValue(wanted, value);

        // The option's name is derived, not listed: a property called FrameTimes would need
        // --frame-times.
        var option = "--" + JsonNamingPolicy.KebabCaseLower.ConvertName(setting.Name);
        // Whole settings are compared, so an option that also changed another setting would fail.
        Assert.Equal(wanted, Read(option, $"{value}").Settings);
    });

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "--frame-times" }, true)]
    public void FrameTimesArePrintedOnlyWhenAskedFor(string[] arguments, bool printed) =>
        Assert.Equal(printed, Read(arguments).PrintsFrameTimes);

    /// <summary>
    /// An unknown name, an unaccepted value and a missing value are errors of the parse itself,
    /// found before anything is read or started.
    /// </summary>
    [Theory]
    [InlineData("--nonsense")]
    [InlineData("--channel 7")]
    [InlineData("--data-dir")]
    public void BadOptionsAreRefused(string line) => Assert.NotEmpty(new StartOptions().Parse(line).Errors);

    /// <summary>Each option of the game that the help lists, with a value other than the shipped one.</summary>
    public static TheoryData<string[]> GameOptions()
    {
        // The folder, the graphics and the frame times are the window's, and are proven by starting the program itself.
        string[] hosts = ["--data-dir", "--graphics", "--frame-times"];
        var options = new StartOptions().Options
            .Where(option => !hosts.Contains(option.Name)
                && option is not (System.CommandLine.Help.HelpOption or VersionOption));
        TheoryData<string[]> data = [];
        foreach (var option in options)
        {
            var shipped = option.GetDefaultValue();
            // A switch is given by its name alone, so a bool adds no value here.
            string[] value = shipped switch
            {
                bool => [],
                Enum => [$"{Enum.GetValues(option.ValueType).Cast<object>().First(other => !other.Equals(shipped))}"],
                _ => ["chosen"],
            };
            data.Add([option.Name, .. value]);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(GameOptions))]
    public void EveryOptionThatTheHelpOffersLeadsToTheMapOrToOneClearLine(string[] arguments)
    {
        // The settings cross into the fresh game as text, since its types are not the ones here.
        var settings = JsonSerializer.Serialize(Read(arguments).Settings);
        // The result is the game's own failure text, or "the map" if it has none. A start that has
        // already ended is not driven on to the map.
        var outcome = Fresh.Run(() =>
        {
            PelloraGame.Start(JsonSerializer.Deserialize<StartSettings>(settings)!);
            Driver.Frames();
            if (!App.HasEnded)
                Bot.SettleOn(UITypeDefine.LevelMapUI);
            return Driver.Host.Failure ?? "the map";
        });

        // A made-up value such as "chosen" may rightly stop the game, so a failure passes as long
        // as it is a single line.
        Assert.True(outcome == "the map" || !outcome.Contains('\n'), outcome);
    }

    private static Launch Read(params string[] arguments)
    {
        var options = new StartOptions();
        return options.Read(options.Parse(arguments));
    }
}
