/*
 * Turns a reply envelope, which may be null, into success or a failure text for AnalyseManager.
 */
using System.Diagnostics.CodeAnalysis;
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Collections;
using Pellora.Game.Services.Net.Records;

namespace Pellora.Game.Services.Analytics;

/// <summary>Reads the outcome from a reply envelope.</summary>
public static class MessageExtension
{
    public static bool IsOk([NotNullWhen(true)] this MessageItem? envelope) => envelope?.SC == MsgState.Succeed;

    /// <summary>
    /// EM is preferred; with an empty EM and an EC of 7 the text is "Error Code:7".
    /// </summary>
    public static string ErrorInfo(this MessageItem? envelope) =>
        envelope is null ? "" : envelope.EM.IsEmpty() ? $"Error Code:{envelope.EC}" : envelope.EM;
}
