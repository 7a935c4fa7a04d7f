using Pellora.Game.Services.Net.Protocol;

namespace Pellora.Game.Services.Net.Tcp;

/// <summary>
/// What the socket queues for the main thread: an event of the connection, or a message already unpacked on the
/// socket's thread, or why its payload could not be.
/// </summary>
internal readonly record struct NetworkArrival(int Event, MsgBase Message = default, Exception? Failure = null)
{
    /// <summary>Unpacks a payload on the calling thread, so that inflating it never holds up a frame.</summary>
    public static NetworkArrival Of(int @event, byte[]? payload, MsgPackerBase packer)
    {
        if (NetWorkProtocal.isNetProtocal(@event))
            return new(@event);

        try
        {
            return new(@event, packer.UnPack(payload ?? []));
        }
        catch (Exception failure)
        {
            return new(@event, Failure: failure);
        }
    }
}
