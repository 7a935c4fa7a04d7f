/*
 * Checks how numbers become text: grouped digits, short forms with K, M and B, trimmed fractions
 * and English words. The constructor selects a German culture, in which comma and point swap
 * roles, and Dispose restores the previous one; xUnit does both around each test case.
 */
using System.Globalization;
using Pellora.Game.UI.Helpers;

namespace Pellora.Tests.Game.UI.Helpers;

/// <summary>Numbers read alike whatever the machine's locale.</summary>
public sealed class NumberFormatTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    public NumberFormatTests() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The unit is chosen before rounding, so 999,999 becomes 1000K and not 1M. Negative numbers
    /// are only grouped, however large.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(9999, "9,999")]
    [InlineData(10_000, "10K")]
    [InlineData(12_500, "12.50K")]
    [InlineData(999_999, "1000K")]
    [InlineData(1_500_000, "1.50M")]
    [InlineData(1_234_567_890, "1.23B")]
    [InlineData(-150_000, "-150,000")]
    public void CountsAreGroupedOrAbbreviated(int number, string text) => Assert.Equal(text, number.ToKMBStr());

    /// <summary>
    /// Rounding to two places comes first: 999.996 becomes 1,000.00 and then loses its zeros.
    /// </summary>
    [Theory]
    [InlineData(1234.5, "1,234.5")]
    [InlineData(1234.004, "1,234")]
    [InlineData(-0.5, "-0.5")]
    [InlineData(999.996, "1,000")]
    public void FractionsLoseTheirTrailingZeros(double number, string text) => Assert.Equal(text, number.ToMoneyStr());

    /// <summary>
    /// The sign is dropped: -3 reads "three".
    /// </summary>
    [Theory]
    [InlineData(-3, "three")]
    [InlineData(40, "forty")]
    [InlineData(99, "ninety-nine")]
    [InlineData(100, "one hundred")]
    public void SmallNumbersAreSpelled(int number, string words) => Assert.Equal(words, NumberEnglish.Get(number));
}
