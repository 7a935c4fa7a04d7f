using System.Diagnostics.CodeAnalysis;

namespace Pellora.Game.Shell;

// A head picture is referred to as "0" and the number of a built-in one, or as "1" and the MD5 digest of a JPEG file,
// which is cached under that name.
public static partial class PCF
{
    private const string Jpeg = ".jpg";
    private const int DigestLength = 32;

    /// <summary>The number of the built-in picture referred to, or -1.</summary>
    public static int GetHeadPicLocalIndex(string? headPic) =>
        int.TryParse(After(ProjectDefine.LocalHeadPic, headPic), out var index) ? index : -1;

    private static string? DigestOf(string? headPic) =>
        After(ProjectDefine.CustomHeadPic, headPic) is var digest && IsDigest(digest) ? digest : null;

    // Digests come from servers and other players and end up in a path, so nothing else may pass for one.
    private static bool IsDigest([NotNullWhen(true)] string? text) =>
        text is { Length: DigestLength } && text.All(char.IsAsciiHexDigit);

    private static string? After(string marker, string? headPic) =>
        headPic?.StartsWith(marker, StringComparison.Ordinal) == true ? headPic[marker.Length..] : null;
}
