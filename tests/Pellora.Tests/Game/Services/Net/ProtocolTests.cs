/*
 * Checks the wire format and the data helpers in memory, with no socket and no frames.
 * MsgPackerBase turns a message into a payload with a 16-byte header, and Framing wraps payloads
 * and cuts a byte stream back into them. The last two tests cover the code range of a handler
 * attribute and the copying of OtherSyncData. The test framework builds a new instance for each
 * case, so a packer is reused only within one case.
 */
using Pellora.Game.Core.Lib;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Net.Protocol;
using Pellora.Game.Services.Net.Records;
using Pellora.Game.UI.Helpers;

namespace Pellora.Tests.Game.Services.Net;

public class ProtocolTests
{
    private readonly MsgPackerBase packer = new();

    [Theory]
    [InlineData(2, 0, 7, "020000000700E80300000000000002007B7D")]
    [InlineData(70000, 300, -1, "70112C00FFFFE80300000000000002007B7D")]
    public void AMessagePacksToItsExactBytes(int code, int type, int msgId, string expected)
    {
        // Packs a longer message first, so that anything left over in the reused packer would show
        // in the short one.
        packer.Pack(new MsgBase(1, data: new byte[500]));
        Assert.Equal(expected, packer.Pack(new MsgBase(code, type, msgId, 1000, "{}".ToUtf8())).ToHex("X2"));
    }

    [Theory]
    [InlineData(0, 0x00)]
    [InlineData(1024, 0x00)]
    [InlineData(1025, 0x80)]
    public void OnlyBodiesOverTheThresholdAreCompressed(int length, byte flags)
    {
        var payload = packer.Pack(new MsgBase(1, data: new byte[length]));
        // The length field at offset 14 holds the size of the body as sent, after any compression.
        Assert.Equal((flags, payload.Length - 16), (payload[3], BitConverter.ToUInt16(payload, 14)));

        // Neither the other flags nor bytes after the body matter.
        payload[3] |= 0x01;
        Assert.Equal(new byte[length], packer.UnPack([.. payload, 1, 2, 3]).Data);
    }

    [Fact]
    public void FramesSplitAtAnyBytesArriveOnceAndInOrder()
    {
        // The empty payload has to come out as a frame of its own and not vanish.
        byte[][] payloads = [[1, 2, 3], [], [4], [5, 6, 7, 8, 9]];
        var stream = payloads.SelectMany(Framing.Wrap).ToArray();
        for (var first = 0; first <= stream.Length; first++)
        {
            for (var second = first; second <= stream.Length; second++)
            {
                var frames = new Framing();
                byte[][] reads = [stream[..first], stream[first..second], stream[second..]];
                Assert.Equal(payloads, reads.SelectMany(read => frames.OnReceive(read)).ToArray());
            }
        }
    }

    [Fact]
    public void TwoCodesOnAHandlerAreARange()
    {
        Assert.Equal([3, 4, 5], new NetMsgHandlerAttribute(3, 5).Keys);
        Assert.Empty(new NetMsgHandlerAttribute(7, 3).Keys);
    }

    [Fact]
    public void SyncDataNeverCopiesPowersByName()
    {
        var data = OtherSyncData.GetFrom(new { Version = 9L, PowerData = new List<int>(), TaskInfo = (string?)null });
        Assert.Equal((9L, null, ""), (data.Version, data.PowerData, data.TaskInfo));

        var target = new OtherSyncData { PowerData = "kept", NowXpCount = 5 };
        // The zero of the source replaces the 5, so defaults are copied too; PowerData alone keeps
        // the target's value here.
        new OtherSyncData { PowerData = "other" }.SetObj(target);
        Assert.Equal(("kept", 0), (target.PowerData, target.NowXpCount));
    }
}
