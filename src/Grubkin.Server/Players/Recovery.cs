/*
 * Lets a player who forgot a login choose a new password through a mailed link. The first request
 * stores a hash of a random key in the recoveries table and mails the key itself; opening the link
 * looks that hash up and shows a form, which posts the key back along with the password. Each step
 * finds the player from the key alone, and setting the password deletes the row, which ends the
 * link.
 */
using System.Net;
using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;

namespace Grubkin.Server;

/// <summary>A forgotten login: a mail with the user id and a link that sets a new password, once and not for long.</summary>
sealed class Recovery(Database db, Accounts accounts, OperatorFiles files)
{
    const string PATH = "/player/new_password";
    static readonly TimeSpan LINK_LIFE = TimeSpan.FromHours(1);
    static readonly TimeSpan SEND_LIMIT = TimeSpan.FromSeconds(5);

    public void serve(Routes routes)
    {
        routes.command("/player/forget_login", mailLink);
        routes.document("GET", PATH, call => ownerOf(call) == null ? expired() : form(call));
        routes.document("POST", PATH, setPassword, bChanges: true);
    }

    void mailLink(Call call)
    {
        string email = call.text("email").ToLowerInvariant();
        // Checked before the address is looked up, so a server without mail settings refuses known
        // and unknown addresses alike.
        var settings = files.mail ?? throw new Refusal(Code.MailFailed, "This server sends no mail.");

        // A stranger's address gets the same answer as a player's.
        if (db.text($"SELECT uid FROM players WHERE email = {email}") is not { } uid)
            return;

        string key = RandomNumberGenerator.GetHexString(48, lowercase: true);
        // The table holds one row per uid, so asking again replaces the row and the earlier link
        // stops working.
        db.execute(
            $"INSERT OR REPLACE INTO recoveries VALUES ({uid}, {hashOf(key)}, {Call.format(call.now + LINK_LIFE)})"
        );
        string body =
            $"Your user id is {uid}.\nSet a new password within an hour:\n{settings.siteUrl}{PATH}?key={key}\n";
        // Only handed over here: this method returns without waiting for the mail server.
        call.followUp = () => send(settings, email, body);
    }

    Document setPassword(Call call)
    {
        if (ownerOf(call) is not { } uid)
            return expired();
        // A missing password, or one of 3 or 21 characters, brings the form back and leaves the
        // row, so the link can be tried again.
        if (call.optionalText("password") is not { Length: >= 4 and <= 20 } password)
            return form(call);

        accounts.setPassword(uid, password);
        db.execute($"DELETE FROM recoveries WHERE uid = {uid}");
        return Pages.page("New password", "<p>Done. Log in with your new password.</p>");
    }

    /// <summary>
    /// Expiry is compared as text, so both times must share one sortable format.
    /// </summary>
    string? ownerOf(Call call) =>
        db.text(
            $"SELECT uid FROM recoveries WHERE key_hash = {hashOf(call.optionalText("key"))} AND expires > {call.timestamp}"
        );

    static Document expired() => Pages.page("New password", "<p>This link has been used, or is too old.</p>");

    static Document form(Call call) =>
        Pages.page(
            "New password",
            $"""
            <form method="post" action="new_password">
              <input type="hidden" name="key" value="{WebUtility.HtmlEncode(call.text("key"))}">
              <label>4 to 20 characters <input type="password" name="password" minlength="4" maxlength="20"></label>
              <button>Set</button>
            </form>
            """
        );

    static async Task send(MailSettings settings, string email, string body)
    {
        using var client = new SmtpClient(settings.host, settings.port) { EnableSsl = settings.ssl };
        if (settings.user != null)
            client.Credentials = new NetworkCredential(settings.user, settings.password);

        try
        {
            using var patience = new CancellationTokenSource(SEND_LIMIT);
            await client.SendMailAsync(settings.from, email, "Your Grubkin Emporium login", body, patience.Token);
        }
        catch (Exception failure) when (failure is SmtpException or OperationCanceledException)
        {
            throw new Refusal(Code.MailFailed, "The mail could not be sent.");
        }
    }

    /// <summary>
    /// Without a salt the same key gives the same hash, which lets ownerOf search by equality.
    /// </summary>
    static string hashOf(string key) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(key)));
}
