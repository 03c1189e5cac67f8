/*
 * Checks the communication modules that RequestManager.Init selects, one answering locally and the
 * others talking over a WebSocket. Listen turns connection events from EventCenter and the
 * module's own update events into one ordered list. It subscribes to RequestManager.request, so it
 * must be called after Init. For the remote test, Serve plays the other end on a background task
 * and records the texts it receives, while the game is advanced to let heartbeats and reconnects
 * happen.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using Pool.Framework;
using Pool.Frontend;
using Pool.Harness;

namespace Pool.Tests;

public class RequestModuleTests
{
    [Fact]
    public void The_local_module_opens_after_the_call_and_answers_itself()
    {
        using var game = TestGame.Bare();
        RequestManager.Init(CommucationMode.Local);
        var heard = Listen();

        // The opening is announced in a later step and not inside Init, which is why listeners
        // added after Init still hear it.
        game.Step();
        RequestManager.request!.UpdateTest(11);
        RequestManager.request.UpdateCoin(long.MaxValue);

        Assert.Equal(["open", "test 11", $"coin {long.MaxValue}"], heard);
        Assert.Throws<ArgumentException>(() => RequestManager.Init((CommucationMode)3));
        // The refused mode must leave the module chosen earlier in place.
        Assert.Same(LocalRequestModule.Instance, RequestManager.request);
    }

    [Fact]
    public void The_remote_module_talks_beats_and_reconnects_once()
    {
        var (listener, url) = ScriptedHttpServer.Listen();
        using var server = listener;
        var received = new ConcurrentQueue<string>();
        _ = Task.Run(() => Serve(server, received));
        using var game = TestGame.Bare();
        // Turns the http address into a ws one at the same host and port.
        AppSettings.Current = new() { RequestDevUrl = url.Replace("http", "ws") };
        RequestManager.Init(CommucationMode.RemoteDev);
        var heard = Listen();

        game.RunUntilAnswered(() => heard.Count == 1);
        // Serve sends this text back unchanged, which is not valid JSON. The module must skip it
        // and stay connected, so no "test" entry is expected.
        RequestManager.request!.UpdateTest(1);
        RequestManager.request.UpdateCoin(1);
        // After the coin answer, 5.1 seconds bring the heartbeat, on which the server hangs up and
        // "close" is heard. Another 5.1 seconds bring the new connection.
        game.RunUntilAnswered(() => heard.Count == 2).Run(5.1f).RunUntilAnswered(() => heard.Count == 3);
        game.Run(5.1f).RunUntilAnswered(() => heard.Count == 4);

        Assert.Equal(["open", "coin 42", "close", "open"], heard);
        // The requests carry just their event name, not the amount passed in.
        Assert.Equal(["/update/test", "/update/coin", "hb"], received);
    }

    [Fact]
    public void The_remote_module_keeps_trying_a_dead_server()
    {
        using var game = TestGame.Bare();
        AppSettings.Current = new() { RequestProdUrl = ScriptedHttpServer.DeadUrl().Replace("http", "ws") };
        RequestManager.Init(CommucationMode.RemoteProd);
        var heard = Listen();

        // At 4.5 seconds after the first error there must be no second one. It is awaited from the
        // fifth second on.
        game.RunUntilAnswered(() => heard.Count == 1).Run(4.5f);
        Assert.Equal(["error"], heard);
        game.Run(0.5f).RunUntilAnswered(() => heard.Count == 2);

        Assert.Equal(["error", "error"], heard);
    }

    static List<string> Listen()
    {
        var heard = new List<string>();
        EventCenter.AddListener(CustomEventType.WebSocketOpen, () => heard.Add("open"));
        EventCenter.AddListener(CustomEventType.WebSocketClose, () => heard.Add("close"));
        EventCenter.AddListener(CustomEventType.WebSocketError, () => heard.Add("error"));
        RequestManager.request!.OnUpdateCoin += amount => heard.Add($"coin {amount}");
        RequestManager.request.OnUpdateTest += amount => heard.Add($"test {amount}");
        return heard;
    }

    // Answers the coin request properly and any other with garbage, and hangs up on a heartbeat.
    static async Task Serve(HttpListener listener, ConcurrentQueue<string> received)
    {
        var buffer = new byte[256];
        while (listener.IsListening)
        {
            // The outer loop serves one connection at a time and comes back here after a hang-up
            // to accept the reconnect.
            var socket = (await (await listener.GetContextAsync()).AcceptWebSocketAsync(null)).WebSocket;
            while (socket.State == WebSocketState.Open)
            {
                // One receive is taken as one whole message, which holds for the short texts of
                // this test.
                string text = Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, CancellationToken.None)).Count);
                received.Enqueue(text);
                string reply = text == RequestEvent.UpdateCoin ? """{"url":"/update/coin","data":42}""" : text;
                await (text == "hb"
                    ? socket.CloseAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None)
                    : socket.SendAsync(Encoding.UTF8.GetBytes(reply), WebSocketMessageType.Text, true, CancellationToken.None));
            }
        }
    }
}
