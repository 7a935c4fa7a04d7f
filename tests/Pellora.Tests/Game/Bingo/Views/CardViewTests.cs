using Pellora.Game.UI.Helpers;
using Pellora.Playtest.Driving;
using Pellora.Playtest.Playing;
using Xunit.Abstractions;

namespace Pellora.Tests.Game.Bingo.Views;

/// <summary>
/// Every level's card on the real round screen, on one seed for the whole run (see <see cref="CardTrial"/>). The
/// levels are dealt to several classes, which run side by side.
/// </summary>
public abstract class CardViewTests
{
    private const int Shares = 4;

    private static readonly Lazy<string[]> Themes = new(() => Fresh.Run(() =>
    {
        Sitting.StartGame();
        return Shortcuts.Levels.Select(level => level.LevelType).ToArray();
    }));

    public static TheoryData<string> Share(int share) => [.. Themes.Value.Where((_, index) => index % Shares == share)];

    public sealed class First(ITestOutputHelper output)
    {
        [Theory, MemberData(nameof(Share), 0, MemberType = typeof(CardViewTests))]
        public void ShowsEveryDaubAndEachWinOnce(string theme) => CardTrial.Run(theme, output);
    }

    public sealed class Second(ITestOutputHelper output)
    {
        [Theory, MemberData(nameof(Share), 1, MemberType = typeof(CardViewTests))]
        public void ShowsEveryDaubAndEachWinOnce(string theme) => CardTrial.Run(theme, output);
    }

    public sealed class Third(ITestOutputHelper output)
    {
        [Theory, MemberData(nameof(Share), 2, MemberType = typeof(CardViewTests))]
        public void ShowsEveryDaubAndEachWinOnce(string theme) => CardTrial.Run(theme, output);
    }

    public sealed class Fourth(ITestOutputHelper output)
    {
        [Theory, MemberData(nameof(Share), 3, MemberType = typeof(CardViewTests))]
        public void ShowsEveryDaubAndEachWinOnce(string theme) => CardTrial.Run(theme, output);
    }
}
