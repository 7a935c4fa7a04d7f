namespace Pellora.Game.Services.Net.Protocol;

/// <summary>One message to or from the game server.</summary>
/// <param name="Code">One of <see cref="NetMessage"/>.</param>
/// <param name="Type"><see cref="TextType"/>, or any other value for a binary body.</param>
/// <param name="MsgId">Pairs a reply with its request.</param>
/// <param name="Time">The sender's clock, in milliseconds since 1970 UTC.</param>
public readonly record struct MsgBase(int Code, int Type, int MsgId, long Time, byte[]? Data)
{
    public const int TextType = 0;

    /// <summary>The id of a message whose sender has yet to give it one.</summary>
    public const int NoId = -1;

    public MsgBase(int code, int msgId = NoId, long time = 0, byte[]? data = null)
        : this(code, TextType, msgId, time, data)
    {
    }

    public int DataLength => Data?.Length ?? 0;
}
