/*
 * Builds the server's services on one database and answers each HTTP request through them. The
 * constructor prepares the database and lets each service enter its handlers in the routes. For a
 * request, the route is found first, then the values are read, the handler runs, and any follow-up
 * work comes last. Results and exceptions alike become a document, so clients learn of a failure
 * from the envelope's code, as no HTTP status is set here.
 */
using System.Data.Common;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Grubkin.Server;

/// <summary>Answers every request: one transaction each, and an envelope whatever goes wrong.</summary>
sealed class Site : IDisposable
{
    readonly ServerOptions options;
    readonly Database db;
    readonly Routes routes;

    public Site(ServerOptions options)
    {
        this.options = options;
        var files = new OperatorFiles(options.dataFolder);
        var vault = new Vault(options.dataFolder);
        db = new Database(options.dataFolder, options.onCommitBegun);
        // The callback reads the field, so the database has to be assigned before it is prepared.
        db.prepare(() => HousePlayers.enrol(db));
        routes = new(db);

        // Accounts and friends are kept in variables because later services need them; the others
        // live on through the handlers they register.
        var accounts = new Accounts(db, vault, options.privateKey);
        var friends = new Friends(db, accounts);
        accounts.serve(routes);
        friends.serve(routes);
        new Recovery(db, accounts, files).serve(routes);
        new Backups(db, accounts, files).serve(routes);
        new Arena(db, accounts).serve(routes);
        new ArenaStandings(db, accounts).serve(routes);
        new Challenges(db, accounts, friends).serve(routes);
        new Gallery(db, accounts, files).serve(routes);
        new Stocks(vault).serve(routes);
        new Bulletin(db, files).serve(routes);
        Pages.serve(routes);
    }

    public async Task handle(HttpContext context)
    {
        var reply = await answer(context.Request);
        // Headers have to be set before the first write to the body, which sends them off.
        context.Response.ContentType = reply.mediaType;
        context.Response.ContentLength = reply.bytes.Length;
        context.Response.Headers.XContentTypeOptions = "nosniff";
        await context.Response.Body.WriteAsync(reply.bytes);
    }

    public void Dispose() => db.Dispose();

    async Task<Document> answer(HttpRequest request)
    {
        // One reading of the clock serves both handler and envelope, so the reply's time matches
        // what was stored.
        var now = options.clock.GetUtcNow().UtcDateTime;
        string path = request.Path.Value ?? "/";
        try
        {
            // An unknown path or a wrong method is refused before the body is read.
            var (answer, tail) = routes.find(request.Method, path);
            var call = await Call.read(request, now, tail);
            object? result = await answer(call);
            // The handler's transaction is over by now, so a failure here changes the reply but
            // doesn't take back what was committed.
            if (call.followUp != null)
                await call.followUp();
            // Handlers return a document, a JSON node or null; null becomes an envelope without
            // data.
            return result as Document ?? envelope(Code.Success, "OK", (JsonNode?)result);
        }
        catch (Refusal refusal)
        {
            // The refusal's message reaches the client word for word.
            return envelope(refusal.code, refusal.Message);
        }
        catch (Exception malformed) when (malformed is BadHttpRequestException or InvalidDataException or IOException)
        {
            return envelope(Code.ParameterWrong, "The request can't be read.");
        }
        catch (Exception fault)
        {
            // The details go only to the callback, while the client gets a general message.
            options.onFault?.Invoke(fault);
            return envelope(fault is DbException ? Code.DatabaseError : Code.InternalError, "The server has failed.");
        }

        Document envelope(Code code, string message, JsonNode? data = null)
        {
            var body = new JsonObject
            {
                ["path"] = path,
                ["message"] = message,
                ["code"] = (int)code,
                ["time"] = Call.format(now),
                ["data"] = data,
            };
            return new("application/json; charset=utf-8", Encoding.UTF8.GetBytes(body.ToJsonString()));
        }
    }
}
