using System.Net;

namespace Pellora.Game.Core.Lib;

/// <summary>Dotted version numbers and this device's network addresses.</summary>
public static class NetHelper
{
    private const int VersionParts = 3;

    /// <summary>The first numbers of a dotted version; a part that is missing or no number counts as 0.</summary>
    public static int[]? VesrionCode(string? src, int length) => src.IsEmpty() ? null : Numbers(src, length);

    /// <summary>Whether the server's version is the newer one.</summary>
    public static bool NeedUpdate(string? local, string? server) =>
        !server.IsEmpty()
        && (local.IsEmpty() || Numbers(local, VersionParts).SequenceCompareTo(Numbers(server, VersionParts)) < 0);

    public static string[] GetAddressIPs() =>
        [.. Dns.GetHostAddresses(Dns.GetHostName()).Select(address => address.ToString())];

    private static int[] Numbers(string version, int length)
    {
        var parts = version.Split('.');
        return [.. FunHelper.Do(i => int.TryParse(parts.ElementAtOrDefault(i), out var number) ? number : 0, length)];
    }
}
