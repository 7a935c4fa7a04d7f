using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Core.Lib.Objects;

namespace Pellora.Game.Services.Net.Protocol;

/// <summary>
/// Turns a message into a frame's payload and back: a 16-byte little-endian header, then the body, gzipped when it is
/// long. Safe from any thread.
/// </summary>
public class MsgPackerBase : DObject
{
    public const byte COMPRESS_MASK = 0x80;
    public const byte NOCOMPRESS_MASK = 0x00;
    public const byte READ_COMPRESS_TYPE_MASK = 0x7F;

    /// <summary>The most that a compressed body may inflate to: sixteen times the largest frame.</summary>
    public const int MaxBodyBytes = 1 << 20;

    readonly MemoryStream _packerBuffer = new();
    readonly MemoryStream _unPackerBuffer = new();
    readonly BinaryWriter _writer;
    readonly BinaryReader _reader;

    public MsgPackerBase()
    {
        _writer = new BinaryWriter(_packerBuffer);
        _reader = new BinaryReader(_unPackerBuffer);
    }

    public virtual byte[] Pack(MsgBase msg)
    {
        var compress = CompressHelper.NeedCompress(msg.DataLength);
        var body = (compress ? CompressHelper.CompressBytes(msg.Data) : msg.Data) ?? [];
        lock (_packerBuffer)
        {
            _packerBuffer.SetLength(0);
            _writer.Write((ushort)msg.Code);
            _writer.Write((byte)msg.Type);
            _writer.Write(compress ? COMPRESS_MASK : NOCOMPRESS_MASK);
            _writer.Write((ushort)msg.MsgId);
            _writer.Write(msg.Time);
            _writer.Write((ushort)body.Length);
            _writer.Write(body);
            return _packerBuffer.ToArray();
        }
    }

    /// <summary>
    /// Reads a message; throws when the header is cut short, or a compressed body is not gzip or inflates to more
    /// than <see cref="MaxBodyBytes"/>.
    /// </summary>
    public virtual MsgBase UnPack(byte[] payload)
    {
        lock (_unPackerBuffer)
        {
            _unPackerBuffer.SetLength(0);
            _unPackerBuffer.Write(payload);
            _unPackerBuffer.Position = 0;

            var code = _reader.ReadUInt16();
            var type = _reader.ReadByte();
            var compressed = (_reader.ReadByte() & COMPRESS_MASK) != 0;
            var msgId = _reader.ReadUInt16();
            var time = _reader.ReadInt64();
            var body = _reader.ReadBytes(_reader.ReadUInt16());
            var content = compressed ? CompressHelper.DeCompressBytes(body, MaxBodyBytes) : body;
            return new MsgBase(code, type, msgId, time, content);
        }
    }

    public override void Dispose()
    {
        if (IsDispose)
            return;

        base.Dispose();
        _writer.Dispose();
        _reader.Dispose();
    }
}
