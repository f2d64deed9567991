/*
 * Sends account, login, backup and password requests through the game's own client to a server
 * started for each test, and checks the codes and data that come back. Most tests go through
 * codeOf and dataOf of the base class, which wait for the reply; the raw browser posts what that
 * client would not, such as broken JSON or a copied signature. Two tests put a Parrot in place of
 * the network to see how the client judges a reply. Time is the host's clock, so a player's
 * repeated change needs later() in between.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using static Grubkin.Game.ConnManager;

namespace Grubkin.Game.Tests;

public sealed class AccountRequestTests : ServerTest
{
    const Const.Platform PC = Const.Platform.Steam;

    /// <summary>
    /// Speaks to the server without the game's client, so a test chooses each byte of the body. The
    /// proxy is off so that a proxy set on the machine cannot catch calls to the local server.
    /// </summary>
    static readonly HttpClient browser = new(new SocketsHttpHandler { UseProxy = false });

    [Theory]
    [InlineData("ANNIE", "new@example.org", RESP_CODE_RESGISTER_DENY)]
    [InlineData("carol", "Annie@example.org", RESP_CODE_EMIAL_HAS_TAKEN)]
    [InlineData("house-pickle", "new@example.org", RESP_CODE_PARAMETER_WRONG)]
    [InlineData("x'; DROP--", "new@example.org", RESP_CODE_PARAMETER_WRONG)]
    [InlineData("", "new@example.org", RESP_CODE_UNKNOWN)]
    public void aRegistrationIsRefusedWithTheFittingCode(string uid, string email, int expected) =>
        Assert.Equal(
            expected,
            codeOf(done => registerUser(uid, ann.token, email, "device", PC, MyUtils.getNow(), done))
        );

    [Fact]
    public void onlyTheRightTokenLogsInAndItIsNotStoredInTheClear()
    {
        Assert.True(server.ask(done => checkUserIdExist("Annie", done)).bSuccess);
        Assert.False(server.ask(done => checkUserIdExist("carol", done)).bSuccess);
        Assert.Equal(
            "annie@example.org",
            dataOf(done => loginUser("Annie", ann.token, "device", PC, done)).get<string>("email")
        );
        // A valid token of another player does not do: bob's token with ann's uid is refused.
        Assert.Equal(
            RESP_CODE_VERIFY_ACCESS_TOKEN_FAILED,
            codeOf(done => loginUser(ann.uid, bob.token, "device", PC, done))
        );
        Assert.Equal(RESP_CODE_USER_NOT_EXISTED, codeOf(done => logoutUser("carol", ann.token, "device", done)));
        dataOf(done => logoutUser(ann.uid, ann.token, "device", done));
        dataOf(done => createTransactionRecord(ann.uid, ann.token, new() { guid = "1", productId = "gems" }, done));

        // Runs last, after register, login, logout and a purchase have each had the chance to
        // write the token into a file of the server's folder.
        Assert.All(Directory.GetFiles(server.folder), file => Assert.DoesNotContain(ann.token, File.ReadAllText(file)));
        Assert.DoesNotContain(host.faults.messages, line => line.Contains("example.org"));
    }

    [Fact]
    public void theTenNewestBackupsComeBackAsTheyWereAndOnlyToTheirOwner()
    {
        SampleGames.late();
        // Each round changes the money, saves, and lets a second pass, so the twelve backups
        // differ in content and time. The first is made at 12:00:00 and the twelfth at 12:00:11.
        for (int i = 0; i < 12; i++)
        {
            GameData.instance.increaseMoney(1);
            dataOf(done => saveRecord(ann.uid, ann.token, done));
            later();
        }

        var records = MyJsonObject.JsonArray2List<GameRecord>(dataOf(done => loadRecordList(ann.uid, ann.token, done)));
        // Twelve were saved and ten are listed, newest first, so the two oldest are missing and
        // index 0 is the backup of 12:00:11.
        Assert.Equal((10, "2026-03-04 12:00:11"), (records.Count, records[0].getLocalCreatedTime()));
        // The money last changed just before the twelfth save, so the running game must still
        // equal that backup.
        Assert.Equal(
            GameData.instance.toJSONString(),
            MyUtils.toJSON(dataOf(done => loadRecord(ann.uid, ann.token, records[0].pkey, done)))
        );
        // Bob proves who he is and names a key that exists, yet hears the same code as for a
        // missing backup.
        Assert.Equal(RESP_CODE_NO_DATA, codeOf(done => loadRecord(bob.uid, bob.token, records[0].pkey, done)));
    }

    [Fact]
    public void readsAreAnsweredWhileBackupsWaitForTheDiskAndARefusalSpoilsNoneOfThem()
    {
        // This backup is on disk before writes are held, which gives the read below something to
        // find. The second that follows keeps ann's next save from counting as a copy.
        dataOf(done => saveRecord(ann.uid, ann.token, done));
        later();
        List<int> changes = [];
        // Starts a request without waiting for its answer, unlike codeOf, which would hang here
        // while writes are held.
        void change(Action<SendRequestCallback> request) => request((_, code, _) => changes.Add(code));

        using (server.holdWrites())
        {
            // The first change waits for the disk on its own; the rest queue up behind it and share the next commit.
            change(done => logoutUser(bob.uid, bob.token, "device", done));
            server.awaitCommit(changes: 1);
            change(done => saveRecord(ann.uid, ann.token, done));
            // Bob's name with ann's token has to fail, and it sits between two good saves to show
            // that they survive sharing a commit with it.
            change(done => logoutUser(bob.uid, ann.token, "device", done));
            change(done => saveRecord(bob.uid, bob.token, done));

            // Ann's second save is still queued, so the read shows the one backup already
            // committed.
            Assert.Single(server.askAlone(done => loadRecordList(ann.uid, ann.token, done)).data!.AsArray());
            Assert.True(server.askAlone(done => loginUser(bob.uid, bob.token, "device", PC, done)).bSuccess);
            // No change may be answered before it is on disk, not even the one whose commit has
            // begun.
            Assert.Empty(changes);
        }
        server.settle();

        // Sorted, because the order of the answers is not part of the promise; success is 0 and
        // comes first.
        Assert.Equal(
            [RESP_CODE_SUCCESS, RESP_CODE_SUCCESS, RESP_CODE_SUCCESS, RESP_CODE_VERIFY_ACCESS_TOKEN_FAILED],
            changes.Order()
        );
        Assert.Equal(2, dataOf(done => loadRecordList(ann.uid, ann.token, done)).AsArray().Count);
        Assert.Single(dataOf(done => loadRecordList(bob.uid, bob.token, done)).AsArray());
    }

    [Theory]
    [InlineData("/player/save", "", RESP_CODE_JSON_DATA_WRONG)]
    [InlineData("/player/save", "[1]", RESP_CODE_JSON_DATA_WRONG)]
    [InlineData("/player/save", """{"uid":1,"uid":2}""", RESP_CODE_JSON_DATA_WRONG)]
    [InlineData("/player/save", """{"uid":{},"timestamp":"\ud800"}""", RESP_CODE_JSON_DATA_WRONG)]
    [InlineData("/player/save", """{SIGNED,"data":"not a game"}""", RESP_CODE_JSON_DATA_WRONG)]
    [InlineData("/player/load", """{SIGNED,"pkey":1e99}""", RESP_CODE_PARAMETER_WRONG)]
    [InlineData("/player/login", "{STALE}", RESP_CODE_VERIFY_TIMESTAMP_FAILED)]
    [InlineData("/player/save", null, RESP_CODE_WRONG_REQUEST_METHOD)]
    [InlineData("/game_text/get/..%2Fserver", null, RESP_CODE_NO_DATA)]
    [InlineData("/challenge/?joined_pkey_list=[", null, RESP_CODE_JSON_DATA_WRONG)]
    [InlineData("/nowhere", null, RESP_CODE_PARAMETER_WRONG)]
    public async Task aMalformedRequestGetsAnEnvelope(string path, string? body, int expected)
    {
        // Gives the fields without braces, so that a case can add its own after them. The access
        // token is made from the uid, the player's token and the time, and must carry the same
        // time as the timestamp field.
        string signedAt(string time) =>
            $"\"uid\":\"annie\",\"timestamp\":\"{time}\",\"access_token\":\"{GameManager.generateAccessToken(ann.uid, ann.token, time)}\"";
        // The clock stands at 12:00:00, so the stale time is eleven minutes old.
        body = body?.Replace("SIGNED", signedAt(MyUtils.getNow())).Replace("STALE", signedAt("2026-03-04 11:49:00"));

        var response = await (
            body == null
                ? browser.GetAsync(server.address + path)
                : browser.PostAsync(server.address + path, new StringContent(body))
        );

        // The HTTP status is not looked at: even a refused request must answer with an envelope
        // that the client can parse.
        Assert.Equal(expected, getResponsedCode(parseResponsedData(await response.Content.ReadAsStringAsync())!));
    }

    [Fact]
    public async Task aCapturedRequestIsTakenOnceWhateverItCarriesAndAnotherKindStillIs()
    {
        string now = MyUtils.getNow();
        string signed =
            $"\"uid\":\"annie\",\"timestamp\":\"{now}\",\"access_token\":\"{GameManager.generateAccessToken(ann.uid, ann.token, now)}\"";
        async Task<int> post(string path, string body) =>
            getResponsedCode(
                parseResponsedData(
                    await (
                        await browser.PostAsync(server.address + path, new StringContent(body))
                    ).Content.ReadAsStringAsync()
                )!
            );

        var codes = new List<int>();
        // The copies carry data 0 and 1 in turn, so the eleven refusals cannot depend on the body
        // being identical. In this raw string doubled braces insert a value and single ones are
        // JSON.
        for (int copy = 0; copy < 12; copy++)
            codes.Add(await post("/player/save", $$"""{{{signed}},"data":"{\"copy\":{{copy % 2}}}"}"""));
        codes.Add(await post("/player/logout", $"{{{signed}}}"));
        // A copy of a request that only reads is refused as well, while the game's own reads in one second are not.
        for (int copy = 0; copy < 2; copy++)
            codes.Add(await post("/player/records", $"{{{signed}}}"));

        // Reads in order of sending: one save taken and eleven refused, the logout taken, then one
        // list taken and its copy refused.
        Assert.Equal(
            [0, .. Enumerable.Repeat(RESP_CODE_VERIFY_TIMESTAMP_FAILED, 11), 0, 0, RESP_CODE_VERIFY_TIMESTAMP_FAILED],
            codes
        );
        later();
        // A single backup in the list also proves that the refused saves stored nothing.
        for (int read = 0; read < 3; read++)
            Assert.Single(dataOf(done => loadRecordList(ann.uid, ann.token, done)).AsArray());

        // Once its time is up the copy is stale anyway, and the server forgets it.
        host.clock.advance(TimeSpan.FromMinutes(11));
        Assert.Equal(RESP_CODE_VERIFY_TIMESTAMP_FAILED, await post("/player/save", $$"""{{{signed}},"data":"{}"}"""));
        Assert.Single(dataOf(done => loadRecordList(ann.uid, ann.token, done)).AsArray());
    }

    /// <summary>
    /// The built-in limit is 2 MiB, or 2,097,152 bytes, and one byte more is refused. The other
    /// cases send 614,400 bytes: above a largestBackup of 524,288, but below 900,000, so there the
    /// backup already kept has to count towards the total.
    /// </summary>
    [Theory]
    [InlineData(2 << 20, null, RESP_CODE_SUCCESS)]
    [InlineData((2 << 20) + 1, null, RESP_CODE_REQUEST_DENY)]
    [InlineData(600 << 10, """{"largestBackup":524288}""", RESP_CODE_REQUEST_DENY)]
    [InlineData(600 << 10, """{"storedBytesPerPlayer":900000}""", RESP_CODE_REQUEST_DENY)]
    public void aBackupBeyondTheLimitsIsRefusedAndCostsNoneKept(int size, string? limits, int expected)
    {
        // The server is already running when this is written, so it must take up the limits
        // without a restart.
        if (limits != null)
            File.WriteAllText(Path.Combine(server.folder, "limits.json"), limits);
        SampleGames.late();
        dataOf(done => saveRecord(ann.uid, ann.token, done));
        later();
        // Emptied first so that the length measured next holds nothing of the old colour. Each F
        // then adds one byte, as it needs no escaping; if the bare game came to 200,000
        // characters, 414,400 of them would make 614,400. The size must exceed that bare length.
        GameData.instance.tshirtColor = "";
        GameData.instance.tshirtColor = new string('F', size - GameData.getJsonString().Length);
        // The padding counts characters while the limit is in bytes, so this fails if the game
        // holds any text beyond ASCII.
        Assert.Equal(size, Encoding.UTF8.GetByteCount(GameData.getJsonString()));

        Assert.Equal(expected, codeOf(done => saveRecord(ann.uid, ann.token, done)));
        Assert.Equal(
            expected == RESP_CODE_SUCCESS ? 2 : 1,
            dataOf(done => loadRecordList(ann.uid, ann.token, done)).AsArray().Count
        );
    }

    [Fact]
    public async Task aMailedLinkSetsANewPasswordOnce()
    {
        // Without a mail.json there is no way to send, and the request must say so.
        Assert.Equal(RESP_CODE_SEND_MAIL_FAILED, codeOf(done => sendForgetLoginEmail("annie@example.org", done)));
        // Port 0 lets the system pick a free one, which is known only after Start and is then
        // written into mail.json.
        using var postOffice = new TcpListener(IPAddress.Loopback, 0);
        postOffice.Start();
        // Must run beside the test, which is itself busy waiting for the server's reply while the
        // mail is handed over.
        var delivery = Task.Run(() => receiveMail(postOffice));
        File.WriteAllText(
            Path.Combine(server.folder, "mail.json"),
            $$"""{"host":"127.0.0.1","port":{{((IPEndPoint)postOffice.LocalEndpoint).Port}},"ssl":false,"from":"shop@example.org","siteUrl":"{{server.address}}"}"""
        );

        dataOf(done => sendForgetLoginEmail("annie@example.org", done));
        string mail = await delivery;
        string link = Regex.Match(mail, @"http://\S+key=[0-9a-f]{48}").Value;
        // Both posts use the same link. Their answers are not checked; the login below shows that
        // the first password holds and the second changed nothing.
        foreach (string password in new[] { "parsnips", "hijacked" })
            await browser.PostAsync(link, new FormUrlEncodedContent([new("password", password)]));

        Assert.DoesNotContain(ann.token, mail);
        dataOf(done => loginUser(ann.uid, GameManager.generatePlayerToken(ann.uid, "parsnips"), "device", PC, done));
    }

    /// <summary>
    /// A reply needs all its fields with a numeric code, or it counts as unknown. The last case
    /// shows the reverse: a whole envelope is believed even under a 502.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, "<html>Bad gateway</html>", RESP_CODE_UNKNOWN)]
    [InlineData(HttpStatusCode.OK, """{"code":0}""", RESP_CODE_UNKNOWN)]
    [InlineData(HttpStatusCode.OK, """{"path":"","message":"","code":"0","time":"","data":1}""", RESP_CODE_UNKNOWN)]
    [InlineData(HttpStatusCode.BadGateway, """{"path":"","message":"","code":3,"time":"","data":1}""", 3)]
    public void aReplyIsJudgedByItsEnvelopeAlone(HttpStatusCode status, string body, int expected)
    {
        HttpTransport.standIn = new Parrot(body, status);

        Assert.Equal(new Reply(false, expected, null), server.ask(loadStockData));
    }

    [Fact]
    public void aServerClockThatCannotBeReadIsNotTaken()
    {
        DateTime before = ServerInfo.Instance.systemTime;
        HttpTransport.standIn = new Parrot("""{"path":"","message":"","code":0,"time":"teatime","data":{}}""");

        // The envelope itself is good, so the request succeeds; only the unreadable time is passed
        // over, and the clock keeps its former value.
        Assert.True(server.ask(done => loadServiceInfo(Const.Platform.Steam, done)).bSuccess);
        Assert.Equal(before, ServerInfo.Instance.systemTime);
    }

    // Just enough of a mail server to take one message, whose quoted-printable escapes are undone.
    static string receiveMail(TcpListener postOffice)
    {
        using var client = postOffice.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        void say(string line) => client.GetStream().Write(Encoding.ASCII.GetBytes(line + "\r\n"));

        say("220 ready");
        // Each line before DATA gets the same consent, whatever the command.
        while (reader.ReadLine() != "DATA")
            say("250 fine");
        say("354 go on");
        var text = new StringBuilder();
        // A closing "=" means that the line goes on, so "key=3Dab=" and "cd" join to "key=3Dabcd".
        // The escape is undone only at the end: done line by line, a line ending in "=3D" would
        // look like one to be joined.
        for (string? line; (line = reader.ReadLine()) != "."; )
            text.Append(line!.EndsWith('=') ? line[..^1] : line + "\n");
        say("250 fine");
        return text.Replace("=3D", "=").ToString();
    }

    /// <summary>
    /// Answers each request with the same body and status, whatever was asked. The response is
    /// built anew each time because its content is disposed of with it.
    /// </summary>
    sealed class Parrot(string body, HttpStatusCode status = HttpStatusCode.OK) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });
    }
}
