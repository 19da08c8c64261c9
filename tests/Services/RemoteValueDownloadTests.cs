/*
 * Checks when remote values are downloaded again and how failed downloads are reported, against a
 * small HTTP server on the loopback address. AnswerAt and ExpectFailure each start an app with
 * services pointed at that server. The server puts the number of the request into its answer, so
 * the value read back tells whether it was asked or a stored value was used.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Zorvane.Firebase;

namespace Tombfoolery.Tests;

public class RemoteValueDownloadTests
{
    [Fact]
    public void AStoreBuildAsksTheServerAgainOnlyAfterTwelveHours()
    {
        using var data = new TempFolder();
        using var server = new Server("200 OK", """{"answer": #}""");

        // All these starts share one data folder, which carries the stored answer from one to the
        // next, so their order matters. A number that repeats means the server was left alone.
        Assert.Equal(1, AnswerAt(data.Path, server.Url, hours: 0));
        Assert.Equal(1, AnswerAt(data.Path, server.Url, hours: 11.9));
        Assert.Equal(2, AnswerAt(data.Path, server.Url, hours: 12.1));
        Assert.Equal(3, AnswerAt(data.Path, server.Url, hours: 12.2, isDevelopment: true));
        // The clock now stands before the last download, so the stored answer can't be given an
        // age and the server is asked.
        Assert.Equal(4, AnswerAt(data.Path, server.Url, hours: -100));
        // Only an hour has passed since the last answer; the changed address alone causes the
        // download.
        Assert.Equal(5, AnswerAt(data.Path, server.Url + "other", hours: -99));
        // The stored file is replaced by valid JSON without any content, which must count as
        // having nothing stored.
        File.WriteAllText(data.File("remote-values.json"), "{}");
        Assert.Equal(6, AnswerAt(data.Path, server.Url + "other", hours: -98));
    }

    [Theory]
    [InlineData("500 Oops", "{}", "code 2, 127.0.0.1 answered with status 500")]
    [InlineData("200 OK", "<html>", "code 2, 127.0.0.1 did not answer with a JSON object")]
    [InlineData("200 OK", "[1]", "code 2, 127.0.0.1 did not answer with a JSON object")]
    [InlineData(null, "", "code 1, 127.0.0.1 did not answer")]
    public void ABadAnswerOrNoneIsAFailure(string? status, string body, string warning)
    {
        using var server = new Server(status, body);
        // Only the silent server is meant to run into the timeout, so its wait is short. The
        // others get a minute, so that a slow machine doesn't turn their failure into code 1.
        string timeout = status == null ? "0.2" : "60";
        ExpectFailure($$"""{"remoteConfigUrl": "{{server.Url}}", "remoteConfigTimeoutSeconds": {{timeout}}}""", warning);
    }

    private static void ExpectFailure(string settings, string warning) => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices(new() { ServicesJson = settings });
        bool? outcome = null;
        FirebaseRemoteConfigHelper.CheckAndHandleFetchConfig((_, success) => outcome = success);

        // Assert.False also fails on null, so this proves that the callback has run as well as
        // what it was told.
        Assert.False(outcome);
        app.ExpectLogged(warning);
        app.ExpectLogged("RemoteValueException");
    });

    private static int AnswerAt(string folder, string url, double hours, bool isDevelopment = false) => FreshApp.Run(() =>
    {
        using var app = TestApp.StartWithServices(new()
        {
            DataFolder = folder,
            ServicesJson = $$"""{"remoteConfigUrl": "{{url}}", "remoteConfigTimeoutSeconds": 60}""",
            StartTime = new HeadlessOptions().StartTime.AddHours(hours),
            IsDevelopmentBuild = isDevelopment,
        });
        return FirebaseRemoteConfigHelper.GetInt("answer", 0);
    });

    /// <summary>Answers with the body, in which # stands for the request's number; without a status it never answers.</summary>
    private sealed class Server : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free one, which is known only after Start; Url is
        /// therefore read after construction.
        /// </summary>
        private readonly TcpListener _listener = new(IPAddress.Loopback, 0);

        public Server(string? status, string body)
        {
            _listener.Start();
            if (status != null)
            {
                _ = Task.Run(() => Serve(status, body));
            }
        }

        public string Url => $"http://{_listener.LocalEndpoint}/";

        public void Dispose() => _listener.Dispose();

        private async Task Serve(string status, string body)
        {
            // Clients are served one after another, which keeps the numbers in order. Disposing
            // the listener makes the waiting accept fail, and that ends the loop.
            for (int number = 1; ; number++)
            {
                using TcpClient client = await _listener.AcceptTcpClientAsync();
                using var request = new StreamReader(client.GetStream());
                // Reads the request up to the blank line that ends its headers, since closing a
                // connection with unread data can reset it before the answer arrives.
                while (await request.ReadLineAsync() is { Length: > 0 })
                {
                }

                // No length is sent, so the closing of the connection, when the client is disposed
                // at the end of the round, marks the end of the body.
                string answer = $"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n{body.Replace("#", $"{number}")}";
                await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(answer));
            }
        }
    }
}
