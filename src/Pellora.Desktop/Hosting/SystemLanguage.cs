namespace Pellora.Desktop.Hosting;

/// <summary>
/// The system's language as a culture's name, such as "de-DE", from the locales that the system prefers. The game
/// runs without the culture library, so its own current culture is the invariant one whatever the system's language.
/// </summary>
public static class SystemLanguage
{
    /// <summary>The name of the first locale that the system prefers, or "" where it names none.</summary>
    public static unsafe string Preferred()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 }
            ? NameOf(PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country))
            : "";
    }

    /// <summary>A culture's name from a language's code and a country's: "de" and "DE" give "de-DE".</summary>
    public static string NameOf(string? language, string? country) =>
        string.IsNullOrEmpty(language) ? "" : string.IsNullOrEmpty(country) ? language : $"{language}-{country}";
}
