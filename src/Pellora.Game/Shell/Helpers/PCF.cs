using System.Globalization;
using Pellora.Game.Core.Lib;
using Pellora.Game.Services.Platform;
using Pellora.Game.Shell.Config;

namespace Pellora.Game.Shell.Helpers;

/// <summary>The game's toolbox: task queues, scene objects, counts and times, files and head pictures.</summary>
public static partial class PCF
{
    public static T[] A<T>(params T[] par) => par;

    /// <summary>The member with that exact name or that decimal number, or else the zero value.</summary>
    public static T PraseEnum<T>(string? text) where T : struct, Enum =>
        (IsDecimal(text) || IsName(text)) && Enum.TryParse<T>(text, ignoreCase: false, out var value) ? value : default;

    /// <summary>Counts up from <paramref name="min"/>, taking each further step with the chance given.</summary>
    public static int RandomGetCount(int maxCount, float rate, int min = 0)
    {
        var count = Math.Min(min, maxCount);
        while (count < maxCount && RandomHelper.randomValue <= rate)
            count++;
        return count;
    }

    /// <summary>Counts up from 0, taking each step with its own chance; 0 unless every step has one.</summary>
    public static int RandomGetCount(int maxCount, float[]? rates) =>
        rates?.Length == maxCount ? rates.TakeWhile(rate => RandomHelper.randomValue <= rate).Count() : 0;

    public static bool IsLaterBuildTime(int day) => (Clock.Now - AppConst.BuildTime).TotalDays > day;

    /// <summary>What is left at <paramref name="now"/> of a wait that began at <paramref name="start"/>.</summary>
    public static string GetSusPlusTime(TimeSpan total, DateTime start, DateTime now, string format) =>
        (total - (now - start)).ToString(format, CultureInfo.InvariantCulture);

    public static TimeSpan StringToTimeSpan(string? text) =>
        TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span) ? span : TimeSpan.Zero;

    public static void SendFeedback() =>
        SDKManager.I.SendEmail(ProjectDefine.SupportEmail, ProjectDefine.SupportTitle, "");

    // The platform's parser also trims spaces and joins names listed with commas; here a text is one bare name.
    private static bool IsName(string? text) =>
        text is [var first, ..] && (char.IsLetter(first) || first == '_') && text.All(IsNameChar);

    private static bool IsNameChar(char c) => char.IsLetterOrDigit(c) || c == '_';

    private static bool IsDecimal(string? text) =>
        text is ['-', .. var digits] ? IsDigits(digits) : IsDigits(text);

    private static bool IsDigits(string? text) => text is { Length: > 0 } && text.All(char.IsAsciiDigit);
}
