/*
 * Turns numbers into display text in the invariant culture, either with grouped digits or
 * shortened by a K, M or B suffix. ToKMBStr passes int on to long, and long on to double unless a
 * grouped value below the threshold is wanted. The double overloads format the magnitude and put
 * the sign in front at the end.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pellora.Game.UI.Helpers;

/// <summary>How counts are written on every screen, whatever the locale: "1,234,567" and "12.50K".</summary>
public static partial class NumberExtention
{
    private const int FirstAbbreviated = 10_000;
    private const double SmallestShownFraction = 0.01;

    public static string ToMoneyStr(this long number, char splitChar = ',', int splitCharCount = 3)
    {
        string text = number.ToString(CultureInfo.InvariantCulture);
        if (splitCharCount <= 0)
            return text;

        // Goes from right to left, so an insertion does not shift the gaps still to come. Stopping
        // at the sign's length keeps a separator from following the minus: -123456 has gaps at 4
        // and 1, and only 4 is used, giving "-123,456".
        for (int gap = text.Length - splitCharCount; gap > Sign(number).Length; gap -= splitCharCount)
            text = text.Insert(gap, splitChar.ToString());
        return text;
    }

    /// <summary>Always groups by three with a comma.</summary>
    public static string ToMoneyStr(this ulong number, char splitChar = ',', int splitCharCount = 3) =>
        number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Always groups by three with a comma.</summary>
    public static string ToMoneyStr(this int number, char splitChar = ',', int splitCharCount = 3) =>
        number.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>Always groups by three with a comma. The fraction is shown without trailing zeros.</summary>
    public static string ToMoneyStr(
        this double number, string format = "f2", char splitChar = ',', int splitCharCount = 3)
    {
        long whole = (long)Math.Abs(number);
        double fraction = Math.Abs(number) - whole;
        string digits = fraction < SmallestShownFraction
            ? "0"
            : fraction.ToString(format, CultureInfo.InvariantCulture);
        // Rounding may carry into the whole part: 2.999 leaves a fraction that prints as "1.00",
        // so 2 becomes 3 and the result is "3". The format must yield a single leading digit, as
        // that character is tested here and cut off below.
        if (digits[0] == '1')
            whole++;
        return Sign(number) + whole.ToMoneyStr() + digits[1..].TrimEnd('0').TrimEnd('.');
    }

    public static string ToKMBStr(this long number, bool isToMoneyStr = true, string format = "f2") =>
        isToMoneyStr && number < FirstAbbreviated ? number.ToMoneyStr() : ToKMBStr((double)number, format);

    public static string ToKMBStr(this int number, bool isToMoneyStr = true, string format = "f2") =>
        ToKMBStr((long)number, isToMoneyStr, format);

    /// <summary>The suffix is chosen before rounding, so 999,999 reads "1000K".</summary>
    public static string ToKMBStr(this double number, string format = "f2")
    {
        double size = Math.Abs(number);
        var (unit, suffix) = size switch
        {
            < FirstAbbreviated => (1, ""),
            < 1e6 => (1e3, "K"),
            < 1e9 => (1e6, "M"),
            _ => (1e9, "B"),
        };
        string digits = (size / unit).ToString(format, CultureInfo.InvariantCulture);
        // Only a fraction made up wholly of zeros is dropped: 12,000 gives "12K", while 12,500
        // keeps its "12.50K".
        return Sign(number) + ZeroFraction.Replace(digits, "") + suffix;
    }

    [GeneratedRegex(@"\.0*$")]
    private static partial Regex ZeroFraction { get; }

    private static string Sign(double number) => number < 0 ? "-" : "";
}
