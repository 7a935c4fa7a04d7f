using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Services.Net.Records;

namespace Pellora.Game.Shell.Helpers;

/// <summary>Helpers for server replies and the lists they keep.</summary>
public static class NetWorkExtent
{
    /// <summary>Whether the text is a reply envelope that reports success.</summary>
    public static bool IsNetSucceed(this string? json) => Succeeded(Decode<MessageItem>(json));

    /// <summary>The payload of a successful reply; null for any other text.</summary>
    public static T? PayloadOf<T>(string? json) where T : class =>
        Decode<MessageItem<T>>(json) is { } reply && Succeeded(reply) ? reply.A : null;

    /// <summary>Toggles membership: removes the first match, or else appends <paramref name="n"/>.</summary>
    public static void HR_NA<T>(this List<T>? list, T n, Func<int, T, bool>? equal = null)
    {
        if (list is null)
            return;

        var index = equal is null
            ? list.IndexOf(n)
            : Enumerable.Range(0, list.Count).FirstOrDefault(i => equal(i, list[i]), -1);
        if (index >= 0)
            list.RemoveAt(index);
        else
            list.Add(n);
    }

    /// <summary>A reply decoded from JSON; null when the server sent something else.</summary>
    internal static T? Decode<T>(string? json) => FunHelper.Try(() => JsonHelper.DecodeJosn<T>(json));

    private static bool Succeeded(MessageItem? reply) => reply?.SC == NetMsgState.Success;
}
