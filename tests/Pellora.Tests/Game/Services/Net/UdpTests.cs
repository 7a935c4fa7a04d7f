/*
 * Exchanges datagrams between the UdpNetWorkManager singleton and a plain UdpClient that plays the
 * server. The game must send first, because its local port is picked by the system and the server
 * learns it from the datagram it receives. Each test ends the manager with DestroyNow.
 */
using System.Net;
using System.Net.Sockets;
using Pellora.Game.Core.Lib.Io;
using Pellora.Game.Services.Net.Udp;
using Pellora.Playtest.Driving;

namespace Pellora.Tests.Game.Services.Net;

public class UdpTests
{
    [Fact]
    public void OnlyTheServersTextsReachTheFirstHandler() => Fresh.Run(() =>
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var stranger = new UdpClient();
        var udp = UdpNetWorkManager.I;
        List<string> heard = [];
        udp.Init("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port, localPort: 0);
        udp.AddStringEvent(7, heard.Add);
        udp.AddStringEvent(7, _ => heard.Add("second handler"));

        udp.networkEnable = false;
        // Sent while the network is off, so it must be dropped and not queued: the first datagram
        // that the server reads is the next one.
        udp.SendMessage(7, "unsent");
        udp.networkEnable = true;
        udp.SendMessage(7, "hi");
        IPEndPoint? game = null;
        Driver.UntilRealTime(() => server.Available > 0);
        // Two bytes of code, one for the kind, two for the length 2, then the text.
        Assert.Equal("07000102006869", server.Receive(ref game).ToHex("X2"));

        // A well-formed text from another socket, which must be ignored for its sender alone.
        stranger.Send([7, 0, 1, 2, 0, .. "no"u8], game);
        // Two datagrams that end inside the header, one of another kind, and last the valid text,
        // whose arrival ends the wait.
        byte[][] datagrams = [[7], [7, 0], [7, 0, 2, 1, 0, 9], [7, 0, 1, 3, 0, .. "yes"u8]];
        foreach (var datagram in datagrams)
            server.Send(datagram, game);
        Driver.UntilRealTime(() => heard.Count > 0);
        udp.DestroyNow();

        Assert.Equal(["yes"], heard);
        Assert.Contains(nameof(EndOfStreamException), Assert.Single(Driver.TakeFailures()).Text);
    });

    [Fact]
    public void ABodyThatNoDatagramHoldsIsRefusedWithALoggedLine() => Fresh.Run(() =>
    {
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var udp = UdpNetWorkManager.I;
        udp.Init("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port, localPort: 0);

        udp.SendMessage(7, new byte[ushort.MaxValue + 1]);
        udp.SendMessage(7, new byte[MyUdpClient.MaxDatagram]);
        udp.SendMessage(7, new string('x', ushort.MaxValue));
        // The header takes 5 bytes, so this body fills a datagram exactly and is the only one of
        // the four to be sent.
        udp.SendMessage(7, new byte[MyUdpClient.MaxDatagram - 5]);
        IPEndPoint? game = null;
        Driver.UntilRealTime(() => server.Available > 0);
        Assert.Equal(MyUdpClient.MaxDatagram, server.Receive(ref game).Length);
        var refusals = Driver.TakeFailures();
        Assert.Equal(3, refusals.Count);
        Assert.All(refusals, line => Assert.Contains("does not fit a datagram", line.Text));
        udp.DestroyNow();
    });
}
