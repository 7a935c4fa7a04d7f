using System.Globalization;

namespace Pellora.Game.UI.Helpers;

/// <summary>Spells the numbers up to one hundred in English words.</summary>
public static class NumberEnglish
{
    private static readonly string[] Units =
    [
        "zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine", "ten",
        "eleven", "twelve", "thirteen", "fourteen", "fifteen", "sixteen", "seventeen", "eighteen", "nineteen",
    ];

    private static readonly string[] Tens =
        ["twenty", "thirty", "forty", "fifty", "sixty", "seventy", "eighty", "ninety", "one hundred"];

    /// <summary>The words of the number without its sign. Above one hundred, its digits.</summary>
    public static string Get(int number) => Math.Abs((long)number) switch
    {
        < 20 and var size => Units[size],
        > 100 and var size => size.ToString(CultureInfo.InvariantCulture),
        var size when size % 10 == 0 => Tens[size / 10 - 2],
        var size => $"{Tens[size / 10 - 2]}-{Units[size % 10]}",
    };
}
