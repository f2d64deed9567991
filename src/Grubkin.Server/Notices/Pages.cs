using System.Text;

namespace Grubkin.Server;

/// <summary>The plain pages that the game opens in a browser.</summary>
static class Pages
{
    public static void serve(Routes routes)
    {
        var welcome = page("Players", "<p>Register or log in from the game's title screen. An account keeps ten backups of your shop, and opens the arena, hero challenges, friends and the gallery.</p>");
        routes.document("GET", "/", _ => welcome);
        routes.document("GET", "/player/", _ => welcome);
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
