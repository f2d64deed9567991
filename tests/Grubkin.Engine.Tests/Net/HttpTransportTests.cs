/*
 * Plays a server on the loopback address that sends a scripted reply and then keeps the connection
 * open in silence, and checks that the send still ends, with the body or the timeout error.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Grubkin.Engine.Tests;

public class HttpTransportTests
{
    [Theory]
    [InlineData("", "timeout!")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf", "timeout!")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nwhole", "whole")]
    public async Task anExchangeEndsEvenWhenTheServerFallsSilent(string sent, string outcome)
    {
        using var host = new HeadlessHost();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        // Silent cases wait out a short limit, while the complete reply gets 30 seconds so a slow
        // machine can't fail it.
        var stallLimit = TimeSpan.FromSeconds(outcome == HttpTransport.TIMEOUT_ERROR ? 0.3 : 30);

        var pending = HttpTransport.send($"http://{listener.LocalEndpoint}/", new StringContent("{}"), stallLimit);
        var accepting = listener.AcceptSocketAsync();
        // The send may end before it connects, so waiting for the accept alone could hang.
        await Task.WhenAny(accepting, pending);
        using var connection = accepting.IsCompleted ? await accepting : null;
        connection?.Send(Encoding.ASCII.GetBytes(sent));

        var reply = await pending;
        Assert.Equal(outcome, reply.error ?? reply.text);
    }
}
