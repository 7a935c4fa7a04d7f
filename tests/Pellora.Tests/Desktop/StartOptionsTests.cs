using System.Text.Json;
using Pellora.Desktop;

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
        var value = shipped switch
        {
            bool => true,
            Enum => Enum.GetValues(setting.PropertyType).Cast<object>().First(other => !other.Equals(shipped)),
            _ => "chosen",
        };
        setting.SetValue(wanted, value);

        var option = "--" + JsonNamingPolicy.KebabCaseLower.ConvertName(setting.Name);
        Assert.Equal(wanted, Read(option, $"{value}").Settings);
    });

    [Theory]
    [InlineData("--nonsense")]
    [InlineData("--channel 7")]
    [InlineData("--data-dir")]
    public void BadOptionsAreRefused(string line) => Assert.NotEmpty(new StartOptions().Parse(line).Errors);

    private static Launch Read(params string[] arguments)
    {
        var options = new StartOptions();
        return options.Read(options.Parse(arguments));
    }
}
