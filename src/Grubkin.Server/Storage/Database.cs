using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Grubkin.Server;

/// <summary>An interpolated statement whose holes become parameters, so that no value can ever change the SQL.</summary>
[InterpolatedStringHandler]
readonly struct Sql(int literalLength, int formattedCount)
{
    readonly StringBuilder text = new(literalLength);
    readonly List<SqliteParameter> parameters = new(formattedCount);

    public void AppendLiteral(string literal) => text.Append(literal);

    public void AppendFormatted(object? value)
    {
        parameters.Add(new($"$p{parameters.Count}", value ?? DBNull.Value));
        text.Append(parameters[^1].ParameterName);
    }

    public SqliteCommand commandOn(SqliteConnection connection)
    {
        var command = connection.CreateCommand();
        command.CommandText = text.ToString();
        command.Parameters.AddRange(parameters);
        return command;
    }
}

/// <summary>The SQLite file. Requests take turns, and one is on the disk before it is acknowledged.</summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;
    readonly SemaphoreSlim turn = new(1);

    public Database(string dataFolder)
    {
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataFolder, "server.db"),
            Pooling = false,
        };
        connection = new(source.ToString());
        connection.Open();
        execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
        Schema.create(this);
    }

    public async Task<T> transact<T>(Func<T> work)
    {
        await turn.WaitAsync();
        try
        {
            using var transaction = connection.BeginTransaction();
            T result = work();
            transaction.Commit();
            return result;
        }
        finally
        {
            turn.Release();
        }
    }

    /// <summary>Returns how many rows were changed.</summary>
    public int execute(Sql sql)
    {
        using var command = sql.commandOn(connection);
        return command.ExecuteNonQuery();
    }

    public int number(Sql sql)
    {
        using var command = sql.commandOn(connection);
        return command.ExecuteScalar() is long value ? (int)value : 0;
    }

    public string? text(Sql sql)
    {
        using var command = sql.commandOn(connection);
        return command.ExecuteScalar() as string;
    }

    /// <summary>Each row as an object named by its columns. A column named "…_data" holds JSON, and is unfolded.</summary>
    public JsonArray rows(Sql sql)
    {
        using var command = sql.commandOn(connection);
        using var reader = command.ExecuteReader();
        JsonArray rows = [];
        while (reader.Read())
            rows.Add(
                new JsonObject(Enumerable.Range(0, reader.FieldCount).Select(i => cell(reader.GetName(i), reader[i])))
            );
        return rows;
    }

    /// <summary>The first row; without one the request is refused for want of data.</summary>
    public JsonObject row(Sql sql) =>
        rows(sql) is [JsonObject first, ..]
            ? (JsonObject)first.DeepClone()
            : throw new Refusal(Code.NoData, "There is no such record.");

    public void Dispose() => connection.Dispose();

    static KeyValuePair<string, JsonNode?> cell(string column, object value) =>
        new(
            column,
            value switch
            {
                long number => (int)Math.Min(number, int.MaxValue),
                string json when column.EndsWith("_data") => JsonNode.Parse(json),
                string text => text,
                _ => null,
            }
        );
}
