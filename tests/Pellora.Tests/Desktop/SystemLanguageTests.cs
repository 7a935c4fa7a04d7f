using Pellora.Desktop.Hosting;
using Pellora.Game.UI.Localisation;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Desktop;

public class SystemLanguageTests
{
    // The window's host names the system's language as a culture does, so that the game's languages are found by it.
    [Theory]
    [InlineData("de", "DE", "de-DE", 7)]
    [InlineData("pt", "BR", "pt-BR", 12)]
    [InlineData("zh", "TW", "zh-TW", 2)]
    [InlineData("en", null, "en", 0)]
    [InlineData("sv", "SE", "sv-SE", 0)]
    [InlineData(null, null, "", 0)]
    public void ALocaleIsNamedAsItsCultureAndPicksItsLanguage(string? language, string? country, string name,
        int type) => Fresh.Run(() =>
    {
        Assert.Equal(name, SystemLanguage.NameOf(language, country));
        Driver.Host.Device = Driver.Host.Device with { Language = name };
        MultiLangManager.I.OutInit();
        Assert.Equal(type, MultiLangManager.I.langType);
    });

    [Fact]
    public void TheSystemIsAskedWithoutFailing() => Assert.NotNull(SystemLanguage.Preferred());
}
