using Pellora.Game.Services.Net.Protocol;

namespace Pellora.Game.Services.Analytics;

/// <summary>The status values with which the analytics service answers.</summary>
public static class MsgState
{
    public const int Error = NetMsgState.Fail;
    public const int Succeed = NetMsgState.Success;
}
