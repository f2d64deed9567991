/*
 * Stores players' drawings, lists them by page, and counts what they sell. An upload is checked,
 * given a new file name and kept as base64 in the pictures table; list hands out addresses under
 * FILES, and picture decodes the row that such an address names. A sale adds a row for the buyer
 * and raises two counters on the picture: download keeps the total, while uncollected lasts until
 * the author collects it.
 */
using System.Text.RegularExpressions;
using StbImageSharp;

namespace Grubkin.Server;

/// <summary>The pictures that players have drawn, and their sales.</summary>
sealed class Gallery(Database db, Accounts accounts, OperatorFiles files)
{
    const string FILES = "/gallery/";
    const int PAGE_SIZE = 9;
    /// <summary>
    /// The offset is page times PAGE_SIZE, at most 900,000, so the multiplication can't overflow an
    /// int.
    /// </summary>
    const int LAST_PAGE = 100_000;
    const int SMALLEST_SIDE = 3;
    const int LARGEST_SIDE = 256;
    const int MONSTER_KINDS = 30;
    const int STYLES = 5;

    /// <summary>
    /// Requests send these as numbers from 0 to 3, so the order is part of the protocol. ByAuthor
    /// is also the upper bound in list and has to stay last.
    /// </summary>
    enum Category
    {
        Everyone,
        Purchased,
        Own,
        ByAuthor,
    }

    public void serve(Routes routes)
    {
        routes.command("/api/upload_cust_image_monster", upload);
        routes.get("/api/load_all_cust_image_monsters", list);
        routes.command("/api/download_cust_image_monster", sell);
        routes.get("/api/count_cust_image_monsters_new_download", call => uncollectedSales(call.uid));
        // This is a GET that resets counters, so it must be marked as a change: a plain read can
        // write nothing.
        routes.get("/api/retrieve_cust_image_monsters_new_download", collectSales, bChanges: true);
        routes.document("GET", FILES + "*", picture);
    }

    void upload(Call call)
    {
        string uid = accounts.authenticate(call);
        Refusal.unless(call.upload != null && isPicture(call.upload), Code.ParameterWrong, "Not a monster's picture.");
        var limits = files.limits;
        Refusal.unless(
            db.number($"SELECT COUNT(*) FROM pictures WHERE uid = {uid}") < limits.picturesPerPlayer,
            Code.RequestDenied,
            $"A player may have {limits.picturesPerPlayer} pictures in the gallery."
        );
        // Room is reckoned on the base64 text that is stored, about a third more than the upload:
        // 30,000 bytes take 40,000 characters.
        string png = Convert.ToBase64String(call.upload);
        Storage.requireRoom(db, uid, limits, png.Length, bReplacingOldestBackup: false);
        // A sent name such as m_12.png is kept behind a fresh GUID and an underscore, and a
        // missing or unfitting one is dropped for the GUID alone, so equal names from two players
        // don't collide.
        db.execute(
            $"""
            INSERT INTO pictures (uid, filename, monster_type, monster_style, png_base64)
            VALUES ({uid}, {uniqueName(call.uploadName)}, {call.number("monster_type", 1, MONSTER_KINDS)},
                {call.number("monster_style", 0, STYLES)}, {png})
            """
        );
    }

    // The game knows a monster's own portrait by the end of its name, so a harmless one is kept.
    static string uniqueName(string? sent) =>
        Regex.IsMatch(sent ?? "", @"\Am_[0-9A-Za-z-]{1,64}\.png\z")
            ? $"{Guid.NewGuid():N}_{sent}"
            : $"{Guid.NewGuid():N}.png";

    JsonArray list(Call call)
    {
        var category = (Category)call.number("category", 0, (int)Category.ByAuthor);
        string? author = category switch
        {
            Category.Own => call.uid,
            Category.ByAuthor => call.userId("author"),
            _ => null,
        };
        // A null author compares uid with itself and so filters nothing. Sorting 0 turns the first
        // sort key into 0 for every row, leaving the newest first; sorting 1 puts the most
        // downloaded first. Page 2 skips 18 rows.
        return db.rows(
            $"""
            SELECT pkey, uid, filename, {call.siteUrl + FILES} || filename AS file_url,
                monster_type, monster_style, download
            FROM pictures
            WHERE uid = IFNULL({author}, uid)
                AND ({category != Category.Purchased}
                    OR pkey IN (SELECT picture FROM picture_sales WHERE buyer = {call.uid}))
            ORDER BY download * {call.number("sorting", 0, 1)} DESC, pkey DESC
            LIMIT {PAGE_SIZE} OFFSET {call.number("page", 0, LAST_PAGE) * PAGE_SIZE}
            """
        );
    }

    // A picture sells to each player once, and never to its author.
    void sell(Call call)
    {
        var (buyer, pkey) = (accounts.authenticate(call), call.number("pkey"));
        // No row is added if the picture doesn't exist, is the buyer's own or was sold to them
        // before. The check on the count must precede the update, or a repeated request would
        // raise the counters again.
        int sold = db.execute(
            $"INSERT OR IGNORE INTO picture_sales SELECT pkey, {buyer} FROM pictures WHERE pkey = {pkey} AND uid != {buyer}"
        );
        Refusal.unless(sold == 1, Code.RequestDenied, "That picture can't be sold to you.");
        db.execute($"UPDATE pictures SET download = download + 1, uncollected = uncollected + 1 WHERE pkey = {pkey}");
    }

    int uncollectedSales(string uid) => db.number($"SELECT SUM(uncollected) FROM pictures WHERE uid = {uid}");

    JsonNode collectSales(Call call)
    {
        string uid = accounts.authenticate(call);
        // The sum is read before the counters are cleared, since it is the answer: 3 new sales
        // return 3, and the next call finds none.
        int sales = uncollectedSales(uid);
        db.execute($"UPDATE pictures SET uncollected = 0 WHERE uid = {uid} AND uncollected > 0");
        return sales;
    }

    Document picture(Call call) =>
        db.text($"SELECT png_base64 FROM pictures WHERE filename = {call.tail}") is { } png
            ? new("image/png", Convert.FromBase64String(png))
            : throw new Refusal(Code.NoData, "There is no such picture.");

    static bool isPicture(byte[] bytes)
    {
        try
        {
            // The order matters. The signature keeps out other formats that the decoder reads, the
            // header gives the size before any pixels are unpacked, and the full decoding then
            // finds damage behind a good header.
            return bytes is [0x89, (byte)'P', (byte)'N', (byte)'G', ..]
                && ImageInfo.FromStream(new MemoryStream(bytes))
                    is { Width: >= SMALLEST_SIDE and <= LARGEST_SIDE, Height: >= SMALLEST_SIDE and <= LARGEST_SIDE }
                && ImageResult.FromMemory(bytes).Data.Length > 0;
        }
        catch (Exception)
        {
            // The decoder reports bad data with exceptions of many kinds.
            return false;
        }
    }
}
