/*
 * Builds a few fixed HTML pages in memory, with no database or template files. Each route passes a
 * title and one of the constants to page, which wraps them in the common frame and encodes the
 * whole as UTF-8. Both are inserted without escaping, so a caller that passes changing text must
 * escape it first.
 */
using System.Text;

namespace Grubkin.Server;

/// <summary>The plain pages that the game opens in a browser.</summary>
static class Pages
{
    const string PLAYERS = """
        <p>Register or log in from the game's title screen. An account keeps ten backups of your shop, and opens
        the arena, hero challenges, friends and the gallery.</p>
        <p>If you have lost your password, choose "Can't log in" there.</p>
        """;

    const string CONTACT = """
        <p>This server is run by whoever gave you its address, or by your own copy of the game.</p>
        <p>When you report a fault to them, bring the error log from the game's data folder.</p>
        """;

    /// <summary>
    /// This is a plain string, and page inserts it as a finished value, so the braces reach the
    /// reader as they stand. Were it made an interpolated string, {0} would turn into a bare 0.
    /// </summary>
    const string TRANSLATING = """
        <p>Copy <code>Content/Locales/en.json</code> from the game's folder and translate its texts, keeping
        <code>{0}</code> and the like. The server's operator can then offer it to every player.</p>
        """;

    public static void serve(Routes routes)
    {
        foreach (string path in new[] { "/", "/player", "/player/" })
            routes.document("GET", path, _ => page("Players", PLAYERS));
        routes.document("GET", "/contact", _ => page("Contact", CONTACT));
        routes.document("GET", "/game_text", _ => page("Translating", TRANSLATING));
    }

    /// <param name="body">Ready HTML.</param>
    public static Document page(string title, string body) =>
        new(
            "text/html; charset=utf-8",
            Encoding.UTF8.GetBytes(
                $"""
                <!doctype html>
                <meta name="viewport" content="width=device-width">
                <meta name="referrer" content="no-referrer">
                <title>Grubkin Emporium: {title}</title>
                <body style="max-width:36em;margin:3em auto;font:18px/1.5 sans-serif;background:#f3e2ba;color:#40262a">
                <h1>Grubkin Emporium</h1>
                <h2>{title}</h2>
                {body}
                """
            )
        );
}
