using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Wyrmhold.Server;

/// <summary>The database: accounts as JSON documents, their saves, and the shared endless kills. Not thread-safe.</summary>
sealed class AccountStore : IDisposable
{
    public const string FileName = "server.db";
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;

    // FULL makes each commit reach the disk before it returns.
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS saves (id TEXT PRIMARY KEY, modified INTEGER NOT NULL, document TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS endless_kills (period INTEGER PRIMARY KEY, kills INTEGER NOT NULL);
        COMMIT;
        """;

    readonly SqliteConnection connection;

    AccountStore(string path)
    {
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            Query(Schema);

            // A file that can be read but not written opens without complaint, and would fail every action that saves.
            Query("BEGIN; DELETE FROM endless_kills WHERE period IS NULL; ROLLBACK;");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>A file that is no database is set aside, so that the game still starts and can restore its account.</summary>
    public static AccountStore Open(string folder, Action<Exception> report)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        try
        {
            return new AccountStore(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase)
        {
            report(error);
            File.Move(path, path + ".damaged", overwrite: true);
            return new AccountStore(path);
        }
    }

    /// <summary>Commits what <paramref name="work"/> wrote, or nothing if it throws.</summary>
    public T InTransaction<T>(Func<T> work)
    {
        using var transaction = connection.BeginTransaction();
        var result = work();
        transaction.Commit();
        return result;
    }

    public Account? Find(string id) => Query("SELECT document FROM accounts WHERE id = ?1", id) is string document
        ? JsonSerializer.Deserialize(document, ServerJson.Default.Account)
        : null;

    /// <summary>An unchanged account is not rewritten, so an action that only reads never waits for the disk.</summary>
    public void Put(Account account) => Query(
        "INSERT INTO accounts VALUES (?1, ?2) ON CONFLICT DO UPDATE SET document = ?2 WHERE document <> ?2",
        account.Id, JsonSerializer.Serialize(account, ServerJson.Default.Account));

    public string? FindSave(string id) => Query("SELECT document FROM saves WHERE id = ?1", id) as string;

    public void PutSaveUnlessOlder(string id, SaveDocument save) => Query(
        "INSERT INTO saves VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET modified = ?2, document = ?3 WHERE modified <= ?2",
        id, save.ModifyTime, save.Text);

    public long SharedKills(long period) => Query("SELECT kills FROM endless_kills WHERE period = ?1", period) as long? ?? 0;

    public void AddSharedKills(long period, int kills) =>
        Query("INSERT INTO endless_kills VALUES (?1, ?2) ON CONFLICT DO UPDATE SET kills = kills + ?2", period, kills);

    public void Dispose() => connection.Dispose();

    /// <summary>Runs the statements and returns the first value of the first result, if there is one.</summary>
    object? Query(string sql, params ReadOnlySpan<object> values)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
        {
            command.Parameters.AddWithValue($"?{i + 1}", values[i]);
        }

        return command.ExecuteScalar();
    }
}
