/*
 * Gives the title tests a game host and a player's hands: clicks, keys, typed texts and answers to
 * dialogs. Each of these actions ends in settle, so what one step starts is over before the next.
 * For the network, answerWith and breakServer set the server address and put one of the message
 * handlers below into HttpTransport.
 */
using System.Net;

namespace Grubkin.Game.Tests;

/// <summary>Plays the title as a player does, by clicks and keys, letting every dialog and request finish.</summary>
public abstract class TitleTest : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case starts with its own
    /// host.
    /// </summary>
    protected readonly GameHost host = new();

    /// <summary>
    /// Looked up at each use, so it follows a reload of the scene; it can be used only once
    /// MainScene exists.
    /// </summary>
    protected static MainScene title => MainScene.instance!;

    protected static GameData game => GameData.instance;

    public virtual void Dispose()
    {
        host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Stands in for a server that gives every request the same body; none refuses the connection.</summary>
    protected static void answerWith(string? body) => answerWith(_ => body);

    /// <summary>
    /// The function is given the path of the request, without host or query. Null from it becomes a
    /// failed connection.
    /// </summary>
    protected static void answerWith(Func<string, string?> bodyFor)
    {
        BuildSettings.current.serverSiteUrl = "http://server.test";
        HttpTransport.standIn = new CannedServer(bodyFor);
    }

    /// <summary>Leaves the game with an address where nothing listens, or with a server that fails in its own way.</summary>
    protected static void breakServer(Outage outage)
    {
        switch (outage)
        {
            case Outage.NoServer:
                BuildSettings.current.serverSiteUrl = "http://127.0.0.1:1";
                break;
            case Outage.Refusing:
                answerWith(_ => envelope("null", ConnManager.RESP_CODE_REQUEST_DENY));
                break;
            case Outage.Silent:
                // Called for the address it sets; the next line replaces its handler. SilentServer
                // ends only when cancelled, so the stall limit is cut to 0.2 seconds to keep the
                // test short.
                answerWith(_ => null);
                HttpTransport.standIn = new SilentServer();
                HttpTransport.stallLimitOverride = TimeSpan.FromSeconds(0.2);
                break;
            case Outage.Garbage:
                answerWith("<html>Teapot</html>");
                break;
        }
    }

    /// <summary>
    /// The data goes in as raw JSON, so a string needs its own quotes. The time is that of the
    /// call, so an envelope kept in a variable grows old as the clock moves.
    /// </summary>
    protected static string envelope(string data, int code = 0) =>
        $$"""{"path":"/","message":"","code":{{code}},"time":"{{MyUtils.getNow()}}","data":{{data}}}""";

    protected void openTitle()
    {
        host.loadScene("MainScene");
        awaitMenu();
    }

    protected void awaitMenu()
    {
        // The null check comes first, because on the way from LoadingScene there may be no
        // MainScene yet.
        host.runUntil(() => MainScene.instance != null && title.bMenuPresented && !title.bMenuAnimating);
        settle();
    }

    protected void settle()
    {
        // A reply may open a dialog or send a further request only once frames have run, so
        // waiting and running take turns. Four rounds add 1.2 seconds of game time to each action,
        // which counts in tests that measure time.
        for (int round = 0; round < 4; round++)
        {
            HttpTransport.waitUntilIdle();
            host.run(0.3f);
        }
    }

    /// <summary>
    /// Settles after each name, so a later name needs to be on screen only when its turn comes.
    /// </summary>
    protected void click(params string[] names)
    {
        foreach (string name in names)
        {
            host.click(name);
            settle();
        }
    }

    protected void press(Key key)
    {
        host.pressKey(key);
        settle();
    }

    /// <summary>Types into the field that has the keyboard and those after it, then presses Return.</summary>
    protected void fillIn(params string[] texts)
    {
        foreach (var (index, text) in texts.Index())
        {
            host.type(text);
            // Three texts give Tab, Tab, Return, so the fields must follow each other in the order
            // of the texts.
            press(index < texts.Length - 1 ? Key.Tab : Key.Return);
        }
    }

    /// <summary>
    /// Differs from accept only in the dialog it looks at; both press the okay button. The current
    /// scene is asked, so they work in LoadingScene too.
    /// </summary>
    protected void dismiss(string key, params object[] args) =>
        answer(GameManager.Instance.getCurrScene()!.alertDlg, key, args);

    protected void accept(string key, params object[] args) =>
        answer(GameManager.Instance.getCurrScene()!.confirmDlg, key, args);

    protected static void assertNothingBlocks()
    {
        Assert.False(title.alertMask is { bActiveSelf: true }, "The input mask is still up.");
        Assert.False(title.loadingAnim != null && title.loadingAnim.isVisible(), "The busy sign is still up.");
        // The background mask may be up only while a popup dialog stands over it.
        Assert.True(title.isShowingPopupDlg() || !title.bgMask!.bActiveSelf, "The background mask is still up.");
    }

    void answer(MyAlertDialog? prompt, string key, object[] args)
    {
        Assert.True(MyScene.isShowing(prompt), $"Expected {key} among: {string.Join(" | ", host.visibleTexts())}");
        // The text must contain the expected one, not equal it, so a prompt may say more than the
        // test names.
        Assert.Contains(MyUtils.getString(key, args), MyUtils.getTextFromComponent(prompt!.desc));
        host.click(prompt.btnOkay);
        settle();
    }

    public enum Outage
    {
        NoServer,
        Refusing,
        Silent,
        Garbage,
    }

    /// <summary>Takes every request and never answers, until the transport gives up.</summary>
    sealed class SilentServer : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            // An endless delay can end only by cancellation, which throws here; the next line
            // merely gives the method an end without a result.
            await Task.Delay(Timeout.Infinite, token);
            throw new OperationCanceledException(token);
        }
    }

    sealed class CannedServer(Func<string, string?> bodyFor) : HttpMessageHandler
    {
        /// <summary>
        /// Only null refuses the request; an empty string is still sent as a body with status OK.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            bodyFor(request.RequestUri!.AbsolutePath) is { } body
                ? Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(body) })
                : Task.FromException<HttpResponseMessage>(new HttpRequestException("Refused."));
    }
}
