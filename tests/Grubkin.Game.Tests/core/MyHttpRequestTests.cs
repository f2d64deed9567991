/*
 * Checks how MyHttpRequest and MyUtils.getWebImage turn a server's answer into exactly one
 * callback. The constructor puts a Responder in HttpTransport.standIn, so a request ends there,
 * where it is written down as text and answered with status 500 and the current body. The
 * callbacks respond and fail append to reports, and awaitOnlyReport pumps the game until the
 * outcome is in.
 */
using System.Net;

namespace Grubkin.Game.Tests;

public sealed class MyHttpRequestTests : IDisposable
{
    const string URL = "http://example.org/x";

    readonly GameHost game = new();
    readonly Responder server = new();
    readonly List<string> reports = [];

    public MyHttpRequestTests() => HttpTransport.standIn = server;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, "GET  ")]
    [InlineData("", "POST text/json ")]
    [InlineData("\"店\"", "POST text/json \"店\"")]
    public void aPlainRequestReportsEvenAnErrorPageAsItsResponse(string? body, string expectedRequest)
    {
        // A null body makes a GET without content, so type and text are blank and two spaces
        // remain. An empty string is still a body and makes a POST.
        MyHttpRequest.send(URL, body, respond, fail);

        Assert.Equal("response: oops", awaitOnlyReport());
        Assert.Equal(expectedRequest, server.lastRequest);
    }

    [Fact]
    public void anUploadSendsTheFileAndFilledFieldsAndReportsAnErrorPageAsAnError()
    {
        string path = Path.Combine(game.dataFolder, "art.png");
        MyUtils.writeFile(path, "PIXELS");
        MyHttpRequest.sendFormPost(
            URL,
            path,
            new Dictionary<string, string?> { ["uid"] = "grub", ["unset"] = null },
            respond,
            fail
        );

        Assert.Equal("error: 500 Internal Server Error", awaitOnlyReport());
        // (?s) lets the dots cross the line breaks between the parts of the form, and the pattern
        // also fixes their order: file first, then fields.
        Assert.Matches("(?s)multipart/form-data.*image/png.*up_image.*art.png.*PIXELS.*uid.*grub", server.lastRequest);
        // A field whose value is null is left out altogether, name included.
        Assert.DoesNotContain("unset", server.lastRequest);
    }

    [Theory]
    [InlineData(null, "error: filePath is null.")]
    [InlineData("absent.png", "error: open file error.")]
    public void anUploadWithoutItsFileSendsNothing(string? path, string expected)
    {
        MyHttpRequest.sendFormPost(URL, path, null, respond, fail);

        Assert.Equal(expected, awaitOnlyReport());
        // lastRequest stays null only if the Responder was never reached.
        Assert.Null(server.lastRequest);
    }

    [Fact]
    public void aDownloadedImageIsShownOnlyWhenItDecodes()
    {
        var image = new Node().addComponent<UiImage>();
        // The first answer is the text "oops", which is no picture, so it must end in fail. The
        // body is swapped for a real PNG before the second call.
        MyUtils.getWebImage(URL, image.node, () => respond(""), () => fail(""));
        game.step();
        server.body = new Texture(4, 3).encodePng();
        MyUtils.getWebImage(URL, image.node, () => respond(""), () => fail(""));
        game.step();

        Assert.Equal(["error: ", "response: "], reports);
        Assert.Equal(new(4, 3), image.sprite!.pixelSize);
    }

    void respond(string text) => reports.Add("response: " + text);

    void fail(string text) => reports.Add("error: " + text);

    string awaitOnlyReport()
    {
        // Nothing may be reported inside the call itself; the callback comes with the later steps.
        // Afterwards no TempObject may be left behind.
        Assert.Empty(reports);
        HttpTransport.waitUntilIdle();
        game.step(3);
        Assert.Empty(Node.findComponents<TempObject>());
        return Assert.Single(reports);
    }

    sealed class Responder : HttpMessageHandler
    {
        public byte[] body = [.. "oops"u8];
        public string? lastRequest;

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            string sent = request.Content == null ? "" : await request.Content.ReadAsStringAsync(token);
            lastRequest = $"{request.Method} {request.Content?.Headers.ContentType} {sent}";
            return new(HttpStatusCode.InternalServerError) { Content = new ByteArrayContent(body) };
        }
    }
}
