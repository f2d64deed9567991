/*
 * Covers what players trade and what the operator publishes: drawn monsters, stock prices, news,
 * redeem codes and languages. Requests for pictures take no token as an argument, so
 * TestServer.logIn decides who is asking and has to be called before each change of player.
 * Pictures reach the client as files that drawn puts in the drawings folder, while write changes
 * the operator's files under a server already running. The price test moves the clock past
 * midnight to tell the client's cache from the server's prices.
 */
using static Grubkin.Game.ConnManager;

namespace Grubkin.Game.Tests;

public sealed class MarketRequestTests : ServerTest
{
    [Fact]
    public void aPictureIsUploadedSoldOnceAndPaidForOnce()
    {
        TestServer.logIn(ann);
        dataOf(done => uploadCustImageMonster(ann.uid, drawn(new Texture(64, 64).encodePng()), done));
        var entry = Assert.Single(dataOf(done => loadAllCustImageMonsters(bob.uid, 0, 3, 0, "annie", done)).AsArray());
        // The listed address must give the picture itself. Settling first lets the download
        // finish, so that bodyOf finds a result.
        var download = HttpTransport.send(entry.get<string>("file_url"), null, TimeSpan.FromSeconds(7));
        server.settle();
        Assert.Equal(64, Texture.decode(bodyOf(download))!.width);

        TestServer.logIn(bob);
        // The answers are left unchecked, since only the count matters: two attempts by one buyer
        // make one download.
        for (int i = 0; i < 2; i++)
            server.ask(done =>
                downloadCustImageMonster(entry.get<int>("pkey"), bob.uid, ann.uid, entry.get<string>("filename"), done)
            );
        Assert.Equal(["1"], column(dataOf(done => loadAllCustImageMonsters(bob.uid, 0, 1, 1, null, done)), "download"));
        // Bob is logged in, so asking in ann's name goes out with the wrong token.
        Assert.Equal(
            RESP_CODE_VERIFY_ACCESS_TOKEN_FAILED,
            codeOf(done => retrieveCustImageMonsterNewDownloads(ann.uid, done))
        );

        TestServer.logIn(ann);
        // Retrieving also marks the sale as paid, which is why the count right after it is 0.
        Assert.Equal(1, dataOf(done => retrieveCustImageMonsterNewDownloads(ann.uid, done)).to<int>());
        Assert.Equal(0, dataOf(done => countCustImageMonsterNewDownloads(ann.uid, done)).to<int>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void aPlayersPicturesStopAtTheOperatorsLimit(bool bByCount)
    {
        byte[] png = new Texture(16, 16).encodePng();
        int bytes = Convert.ToBase64String(png).Length;
        // One and a half times a picture's base64 length has room for one but not two: at 200
        // characters the limit is 300 and a second would need 400.
        write(
            "limits.json",
            bByCount ? """{"picturesPerPlayer":2}""" : $$"""{"storedBytesPerPlayer":{{bytes * 3 / 2}}}"""
        );
        TestServer.logIn(ann);
        var codes = Enumerable
            .Range(0, 3)
            .Select(_ =>
            {
                // Each upload gets its own second; otherwise the second and third would be refused
                // as copies and the limit would go untested.
                later();
                return codeOf(done => uploadCustImageMonster(ann.uid, drawn(png), done));
            })
            .ToList();

        int taken = bByCount ? 2 : 1;
        Assert.Equal(
            [.. Enumerable.Repeat(RESP_CODE_SUCCESS, taken), .. Enumerable.Repeat(RESP_CODE_REQUEST_DENY, 3 - taken)],
            codes
        );
    }

    [Fact]
    public void onlyASmallPictureFromTheDrawingsFolderIsUploaded()
    {
        TestServer.logIn(ann);
        byte[] good = new Texture(64, 64).encodePng();
        // A picture cut off after 40 bytes, one that is 300 wide, and text that is no picture at
        // all.
        foreach (byte[] bad in new[] { good[..40], new Texture(300, 3).encodePng(), "<script>"u8.ToArray() })
            Assert.Equal(RESP_CODE_PARAMETER_WRONG, codeOf(done => uploadCustImageMonster(ann.uid, drawn(bad), done)));

        // The picture is a good one, so its place is the only ground for refusal. The path leads
        // through the drawings folder, which drawn has created above.
        string outside = Path.Combine(GameData.getUserDataDirPath(), "..", "private.png");
        File.WriteAllBytes(outside, good);
        Assert.Equal(
            RESP_CODE_UNKNOWN,
            codeOf(done =>
                uploadImageFile(
                    "/api/upload_cust_image_monster",
                    ann.uid,
                    outside,
                    new Dictionary<string, string?>(),
                    done
                )
            )
        );
    }

    [Fact]
    public void pricesMoveAtMidnightAndAreCachedForFiveMinutes()
    {
        // Starts 100 seconds before midnight, so the prices fetched now are still in the cache
        // when the day changes.
        host.clock.utcNow = host.clock.utcNow.Date.AddDays(1).AddSeconds(-100);
        var today = dataOf(loadStockData);
        Assert.Equal(15, today.AsArray().Count(stock => stock.get<float>("price") > 0));
        // History runs backwards from today, so index 1 is yesterday's price.
        Assert.Equal(today[4].get<float>("last_price"), dataOf(done => loadStockHistory(4, done))[1].to<float>());

        // It is now 199 seconds past midnight, yet the very same object comes back. Two more
        // seconds make 301, past the five minutes, and the new reply has the old prices as
        // last_price.
        host.clock.advance(TimeSpan.FromSeconds(299));
        Assert.Same(today, dataOf(loadStockData));
        host.clock.advance(TimeSpan.FromSeconds(2));
        Assert.Equal(column(today, "price"), column(dataOf(loadStockData), "last_price"));
        Assert.Equal(host.clock.utcNow.Date, ServerInfo.Instance.systemTime.Date);
    }

    [Fact]
    public void newsCodesAndLanguagesComeFromTheOperatorsFiles()
    {
        Assert.Equal(RESP_CODE_NO_DATA, codeOf(done => loadNews(Const.Platform.Steam, done)));
        write("news.json", """{"pkey":1,"message":"Sale!","message_zh":"特價！"}""");
        write("redeem_codes.json", """[{"code":"Once","type":2,"amount":5}]""");
        // Creates no folder, so the languages folder must already be there.
        write("languages/fr.json", """{"name":"Français","version":2,"text":{"S_YES":"Oui"}}""");

        Assert.Equal("特價！", dataOf(done => loadNews(Const.Platform.Steam, done)).get<string>("message_zh"));
        // The code is found whatever its case. The first use gives status 0 and the second 1.
        Assert.Equal(
            [0, 1],
            Enumerable.Range(0, 2).Select(_ => dataOf(done => sendRedeemCode("once", done)).get<int>("status"))
        );
        Assert.Equal(["en", "zh-TW", "zh-CN", "fr"], column(dataOf(getLanguageList), "locale"));
        Assert.Equal("""{"S_YES":"Oui"}""", dataOf(done => getLanguageData("fr", done)).get<string>("text"));
        Assert.Equal(
            MyUtils.getCurrVersion(),
            dataOf(done => loadServiceInfo(Const.Platform.Steam, done)).get<string>("version")
        );
    }

    static byte[] bodyOf(Task<HttpReply> finished) => finished.Result.body;

    /// <summary>
    /// The upload reads the picture from the monster's file, so the bytes must be on disk before
    /// the request is made.
    /// </summary>
    static Monster drawn(byte[] png)
    {
        var monster = SampleGames.veteran(5);
        Directory.CreateDirectory(GameData.getUserDataDirPath());
        File.WriteAllBytes(monster.getCustImageFilePath()!, png);
        return monster;
    }

    void write(string name, string text) => File.WriteAllText(Path.Combine(server.folder, name), text);
}
