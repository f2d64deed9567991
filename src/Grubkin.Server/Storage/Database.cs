using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text;
using System.Threading.Channels;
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

/// <summary>
/// The SQLite file. Reads run side by side, each on a snapshot of its own. Changes take turns on a single connection,
/// and those that queue up behind one another share a commit: none is acknowledged before it is on the disk.
/// </summary>
sealed class Database : IDisposable
{
    // However long the queue, a commit comes after this many changes, so that the first are not kept waiting for the
    // last.
    const int LARGEST_BATCH = 64;
    const int SQLITE_READONLY = 8;

    readonly string readingSource;
    readonly SqliteConnection writer;
    readonly ConcurrentBag<SqliteConnection> idleReaders = [];
    readonly Channel<Change> changes = Channel.CreateUnbounded<Change>(new() { SingleReader = true });
    readonly Thread writing;
    readonly Action<int>? onCommitBegun;

    // The connection of the work under way, so that handlers need not pass it around.
    readonly AsyncLocal<SqliteConnection?> current = new();

    public Database(string dataFolder, Action<int>? onCommitBegun = null)
    {
        this.onCommitBegun = onCommitBegun;
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(dataFolder, "server.db"),
            Pooling = false,
        };
        writer = new(source.ToString());
        writer.Open();
        readingSource = new SqliteConnectionStringBuilder(source.ToString())
        {
            Mode = SqliteOpenMode.ReadOnly,
        }.ToString();

        prepare(() =>
        {
            execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL;");
            Schema.create(this);
        });
        writing = new(writeInTurn) { IsBackground = true, Name = "Database writer" };
        writing.Start();
    }

    /// <summary>Work that is done before the first request, such as filling a new database.</summary>
    public void prepare(Action work)
    {
        current.Value = writer;
        try
        {
            work();
        }
        finally
        {
            current.Value = null;
        }
    }

    /// <summary>Runs work that changes the database; the task ends once its change is on the disk.</summary>
    public Task<object?> change(Func<object?> work)
    {
        var change = new Change(work);
        if (!changes.Writer.TryWrite(change))
            throw new ObjectDisposedException(nameof(Database));
        return change.done.Task;
    }

    /// <summary>
    /// Runs work that is expected only to read, beside any other. Should it try to write after all, it is run again
    /// as a change, from the start and on the newest data.
    /// </summary>
    public async Task<object?> read(Func<object?> work)
    {
        try
        {
            return readAlone(work);
        }
        catch (SqliteException attempt) when (attempt.SqliteErrorCode == SQLITE_READONLY)
        {
            return await change(work);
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

    public void Dispose()
    {
        changes.Writer.TryComplete();
        writing.Join();
        writer.Dispose();
        foreach (var reader in idleReaders)
            reader.Dispose();
    }

    /// <summary>Whether the work under way is a change, rather than a read on a snapshot.</summary>
    public bool bChanging => current.Value == writer;

    SqliteConnection connection =>
        current.Value ?? throw new InvalidOperationException("The database is used outside of a request.");

    object? readAlone(Func<object?> work)
    {
        if (!idleReaders.TryTake(out var reader))
        {
            reader = new(readingSource);
            reader.Open();
        }

        current.Value = reader;
        try
        {
            using var snapshot = reader.BeginTransaction(deferred: true);
            return work();
        }
        finally
        {
            current.Value = null;
            idleReaders.Add(reader);
        }
    }

    // Each change of a batch has a savepoint, so that a refused one leaves no trace, and all of them one commit.
    void writeInTurn()
    {
        current.Value = writer;
        List<Change> batch = [];
        while (changes.Reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (batch.Count < LARGEST_BATCH && changes.Reader.TryRead(out var change))
                batch.Add(change);

            Exception? failure = null;
            try
            {
                onCommitBegun?.Invoke(batch.Count);
                using var transaction = writer.BeginTransaction();
                foreach (var change in batch)
                    change.apply(transaction);
                transaction.Commit();
            }
            catch (Exception fault)
            {
                failure = fault;
            }
            foreach (var change in batch)
                change.settle(failure);
            batch.Clear();
        }
    }

    sealed class Change(Func<object?> work)
    {
        const string SAVEPOINT = "change";

        object? result;
        Exception? own;

        public TaskCompletionSource<object?> done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        /// <summary>A change that fails leaves no trace, unless its failure has undone the whole batch.</summary>
        public void apply(SqliteTransaction transaction)
        {
            transaction.Save(SAVEPOINT);
            try
            {
                result = work();
            }
            catch (Exception failure)
            {
                own = failure;
                transaction.Rollback(SAVEPOINT);
            }
            transaction.Release(SAVEPOINT);
        }

        /// <summary>Answers once the batch is committed, or has failed as a whole.</summary>
        public void settle(Exception? batchFailure)
        {
            if (own != null)
                done.SetException(own);
            else if (batchFailure != null)
                done.SetException(batchFailure);
            else
                done.SetResult(result);
        }
    }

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
