using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Pellora.Game.Services.Net.Protocol;

/// <summary>The frames of one TCP stream: each is a 16-bit little-endian length, then that many bytes.</summary>
public sealed class Framing
{
    public const int MaxPayload = ushort.MaxValue;
    private const int PrefixSize = sizeof(ushort);

    private readonly List<byte> received = [];

    public static byte[] Wrap(byte[] payload)
    {
        var frame = new byte[PrefixSize + payload.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(frame, checked((ushort)payload.Length));
        payload.CopyTo(frame, PrefixSize);
        return frame;
    }

    /// <summary>Takes the stream's next bytes and gives the payloads that they complete.</summary>
    public List<byte[]> OnReceive(ReadOnlySpan<byte> bytes)
    {
        received.AddRange(bytes);
        var unread = CollectionsMarshal.AsSpan(received);
        List<byte[]> payloads = [];
        while (unread.Length > PrefixSize)
        {
            var end = PrefixSize + BinaryPrimitives.ReadUInt16LittleEndian(unread);
            if (end > unread.Length)
                break;

            payloads.Add(unread[PrefixSize..end].ToArray());
            unread = unread[end..];
        }

        received.RemoveRange(0, received.Count - unread.Length);
        return payloads;
    }
}
