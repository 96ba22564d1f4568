/*
 * Checks how car prices from a web server reach the garage, and what happens when the server
 * fails, stays silent or sends a poor document. A listener on the loopback address, with a port
 * picked by the system, plays the server. Answer serves one request on another thread, while Fetch
 * points the game at the listener and plays frames until the sale has arrived. The parser is also
 * tested directly, without a network.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Karvelo.Game.Tests;

public sealed class CarSaleTests
{
    [Fact]
    public async Task A_web_server_sets_the_prices_but_never_below_half()
    {
        using var game = new PlayedGame();
        int[] listed = [.. Enumerable.Range(0, 4).Select(Utility.GetCarPrice)];
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Car 1 is offered at exactly half, car 2 at one below half and car 3 at double. For a
        // list price of 10000, 5000 is taken, while 4999 is ignored and the list price stays.
        Task<string?> request =
            Answer(server, "200 OK", Sales((1, listed[1] / 2), (2, listed[2] / 2 - 1), (3, listed[3] * 2)));

        Fetch(game, server);

        Assert.Equal("GET /m/kvl/s.xml HTTP/1.1", await request);
        Assert.Equal(
            [listed[0], listed[1] / 2, listed[2], listed[3] * 2],
            Enumerable.Range(0, 4).Select(Utility.GetCarPrice));

        game.Click("Let's go", "Next car");
        Assert.True(game.Shows("-50%"));
        game.Click("Buy");
        // The purchase must charge the sale price, not the list price.
        Assert.Equal(Serialization.StartingMoney - listed[1] / 2, Utility.GetCurrentMoney());

        game.Click("Next car", "Next car");
        Assert.True(game.Shows("+100%"));
    }

    [Fact]
    public async Task A_server_that_never_answers_keeps_the_list_prices_and_holds_nothing_up()
    {
        using var game = new PlayedGame();
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        BuildSettings.Current = new BuildSettings { WebHost = $"http://{server.LocalEndpoint}" };
        // The connection is accepted but never answered, so the download stays pending for the
        // rest of the test.
        Task<TcpClient> asked = server.AcceptTcpClientAsync();

        game.Click("Let's go", "Next car");

        using TcpClient waiting = await asked;
        var request = new StreamReader(waiting.GetStream());
        while (await request.ReadLineAsync() is { Length: > 0 })
        {
        }

        // The loop above has read the whole request, so the socket could only be readable now if
        // the game had closed its end.
        Assert.False(
            waiting.Client.Poll(0, SelectMode.SelectRead), "The game gave up on the server before the garage.");
        Assert.True(game.Shows(Utility.GetCarPrice(1).ToString(CultureInfo.InvariantCulture)));
        Assert.Equal(Cars.I.playerCars[1].Data.costUnlock, Utility.GetCarPrice(1));
        Assert.False(PlayedGame.Texts.Any(text => text.EndsWith('%')), "No sale is shown while the server is silent.");
    }

    [Theory]
    [InlineData("500 Broken")]
    [InlineData(null)]
    public async Task A_failing_or_absent_server_gives_no_list(string? status)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = new Uri($"http://{server.LocalEndpoint}{CarSaleList.WebPath}");
        if (status is null)
        {
            // With the listener stopped, the connection is refused. The address was built
            // beforehand because the listener knows its real port only while it runs.
            server.Stop();
        }
        else
        {
            // The body is a valid list, so the null result can only come from the status.
            _ = Answer(server, status, Sales((1, 1)));
        }

        Assert.Null(await CarSaleList.Download(address));
    }

    /// <summary>
    /// An entry counts at any depth, and one with a malformed or negative number, or a car outside
    /// 0 to 13, is skipped alone. A repeated car or a missing value ends the reading but keeps what
    /// came before: in the third row car 2 is never reached. Broken XML or a document type gives
    /// nothing at all, even after a complete entry.
    /// </summary>
    [Theory]
    [InlineData("<S><G><E x='1'><I>1</I><V>10</V></E></G><E><I>x</I><V>5</V></E><E><I>2</I><V>20</V></E></S>",
        "1:10 2:20")]
    [InlineData(
        "<S><E><I>1</I><V>-1</V></E><E><I>14</I><V>5</V></E><E><I>-1</I><V>5</V></E><E><I>2</I><V>20</V></E></S>",
        "2:20")]
    [InlineData("<S><E><I>1</I><V>10</V></E><E><I>1</I><V>11</V></E><E><I>2</I><V>20</V></E></S>", "1:10")]
    [InlineData("<S><E><I>1</I><V>10</V></E><E><I>3</I></E><E><I>2</I><V>20</V></E></S>", "1:10")]
    [InlineData("<S><E><I>1</I><V>10</V></E><E>", "")]
    [InlineData("<!DOCTYPE S [<!ENTITY p '10'>]><S><E><I>1</I><V>&p;</V></E></S>", "")]
    public void A_document_gives_only_its_sound_entries(string document, string expected)
    {
        Dictionary<int, int> sales = [];

        CarSaleList.Read(Encoding.UTF8.GetBytes(document), carCount: 14, sales);

        Assert.Equal(expected, string.Join(' ', sales.Select(sale => $"{sale.Key}:{sale.Value}")));
    }

    private static string Sales(params (int Car, int Price)[] sales) =>
        $"<Sales>{string.Concat(sales.Select(sale => $"<E><I>{sale.Car}</I><V>{sale.Price}</V></E>"))}</Sales>";

    /// <summary>Plays on while the download takes its real time.</summary>
    private static void Fetch(PlayedGame game, TcpListener server)
    {
        BuildSettings.Current = new BuildSettings { WebHost = $"http://{server.LocalEndpoint}" };
        // Game time runs ahead of real time, so each frame sleeps 5 ms to give the network a
        // chance. At 60 frames a second, the limit of 60 seconds means 3600 frames, or at least 18
        // real seconds.
        game.FramePlayed += () => Thread.Sleep(5);
        // Watches car 1, so the served list must hold a valid price for that car.
        game.WaitUntil(() => Utility.IsCarOnSale(1), seconds: 60);
    }

    /// <returns>The request's first line.</returns>
    private static Task<string?> Answer(TcpListener server, string status, string body) => Task.Run(() =>
    {
        using TcpClient client = server.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        string? request = reader.ReadLine();
        // Reads the headers up to the blank line before replying, since closing a socket with
        // unread data can reset the connection and lose the answer.
        while (reader.ReadLine() is { Length: > 0 })
        {
        }

        // The length is counted in characters, which equals bytes because the body is plain ASCII.
        client.GetStream().Write(
            Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        return request;
    });
}
