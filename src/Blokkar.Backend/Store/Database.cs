using System.Data.Common;
using Dapper;
using Microsoft.Data.Sqlite;
using Npgsql;

namespace Blokkar.Backend;

/// <summary>A SQLite file or a PostgreSQL database. The schema and every statement are the same for both.</summary>
sealed class Database : IAsyncDisposable
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, token_hash TEXT NOT NULL UNIQUE, name TEXT, name_key TEXT UNIQUE,
            availability TEXT NOT NULL DEFAULT 'Offline', activity TEXT NOT NULL DEFAULT '', last_seen BIGINT NOT NULL DEFAULT 0,
            rewards_claimed BIGINT NOT NULL DEFAULT 0, last_claim_day BIGINT NOT NULL DEFAULT -1, last_claim_attempt TEXT);
        CREATE TABLE IF NOT EXISTS saved_values (
            player TEXT NOT NULL REFERENCES players, name TEXT NOT NULL, json TEXT NOT NULL, PRIMARY KEY (player, name));
        CREATE TABLE IF NOT EXISTS spending (
            player TEXT NOT NULL REFERENCES players, currency TEXT NOT NULL, total BIGINT NOT NULL, PRIMARY KEY (player, currency));
        CREATE TABLE IF NOT EXISTS scores (
            board TEXT NOT NULL, player TEXT NOT NULL REFERENCES players, score DOUBLE PRECISION NOT NULL, reached BIGINT NOT NULL,
            PRIMARY KEY (board, player));
        CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (board, score DESC, reached);
        CREATE TABLE IF NOT EXISTS links (
            source TEXT NOT NULL REFERENCES players, target TEXT NOT NULL REFERENCES players, kind TEXT NOT NULL,
            PRIMARY KEY (source, target, kind));
        CREATE INDEX IF NOT EXISTS links_by_target ON links (target);
        """;

    readonly Func<DbConnection> connect;

    /// <summary>SQLite has one writer at a time; queueing here is far quicker than its own sleep-and-retry.</summary>
    readonly SemaphoreSlim? writerTurn;

    Database(Func<DbConnection> connect, SemaphoreSlim? writerTurn) => (this.connect, this.writerTurn) = (connect, writerTurn);

    /// <summary>Opens a file, or a PostgreSQL connection string, and creates what is missing of the schema.</summary>
    public static async Task<Database> Open(string location)
    {
        // Taken for a file name, an address would put its password on the disk and its players in the wrong place.
        if (location.Contains("://", StringComparison.Ordinal))
            throw new ArgumentException("Give PostgreSQL as a connection string (\"Host=...;Database=...\"), not as a URL.");
        if (location.Contains("Host=", StringComparison.OrdinalIgnoreCase)
            || location.Contains("Server=", StringComparison.OrdinalIgnoreCase))
        {
            // Instances that start together take turns, since creating a table twice at once fails.
            var shared = new Database(() => new NpgsqlConnection(location), null);
            await shared.Write((connection, transaction) =>
                connection.ExecuteAsync("SELECT pg_advisory_xact_lock(1);" + Schema, transaction: transaction));
            return shared;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(location))!);
        string settings = new SqliteConnectionStringBuilder { DataSource = location }.ToString();
        var file = new Database(() => new SqliteConnection(settings), new SemaphoreSlim(1));
        await file.Query<string>("PRAGMA journal_mode = WAL");
        await file.Execute(Schema);
        return file;
    }

    public static bool IsDuplicate(DbException error) =>
        error is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CONSTRAINT } or { SqlState: PostgresErrorCodes.UniqueViolation };

    public async Task<List<T>> Query<T>(string sql, object? parameters = null)
    {
        await using var connection = connect();
        return (await connection.QueryAsync<T>(sql, parameters)).AsList();
    }

    /// <summary>Runs a changing statement, once for each parameter set if given several, all or nothing. Counts the rows changed.</summary>
    public Task<int> Execute(string sql, object? parameters = null) =>
        Write((connection, transaction) => connection.ExecuteAsync(sql, parameters, transaction));

    /// <summary>Runs the work in one transaction, which is on disk when this returns.</summary>
    public async Task<T> Write<T>(Func<DbConnection, DbTransaction, Task<T>> work)
    {
        if (writerTurn != null)
            await writerTurn.WaitAsync();
        try
        {
            await using var connection = connect();
            await connection.OpenAsync();
            await using var transaction = await connection.BeginTransactionAsync();
            var result = await work(connection, transaction);
            await transaction.CommitAsync();
            return result;
        }
        finally
        {
            writerTurn?.Release();
        }
    }

    /// <summary>Closes the pooled connections, which lets go of the file.</summary>
    public async ValueTask DisposeAsync()
    {
        await using var connection = connect();
        if (connection is SqliteConnection sqlite)
            SqliteConnection.ClearPool(sqlite);
        else
            NpgsqlConnection.ClearPool((NpgsqlConnection)connection);
    }
}
