using Pellora.Game.Services.Net.Records;

namespace Pellora.Game.Services.Net.Protocol;

/// <summary>The status values of a <see cref="MessageItem"/>.</summary>
public static class NetMsgState
{
    public const int Fail = 0;
    public const int Success = 1;

    /// <summary>A message that the server sends unasked.</summary>
    public const int ServerNotifi = 2;
}
