using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Wyrmhold.Server;

/// <summary>The database: accounts as JSON documents, their saves, and the shared endless kills. Not thread-safe.</summary>
sealed class AccountStore : IDisposable
{
    public const string FileName = "server.db";
    const int SqliteCorrupt = 11;
    const int SqliteNotADatabase = 26;
    const int SqliteShortRead = 522;

    // A commit is in the database file itself, and on the disk, before it returns: a journal kept beside it holds only a
    // transaction under way, so a game killed and its folder then damaged beside the database loses nothing answered.
    // A folder from a game that kept its commits in a write-ahead log has them moved into the file at this opening.
    const string Schema = """
        PRAGMA journal_mode = DELETE;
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

            // Damage that the opening does not see, such as a file cut short while its journal still holds the first pages,
            // would otherwise fail one action after another for as long as the file is used. Measuring every document
            // reads each page of it once.
            if (Query("PRAGMA quick_check") is not "ok")
            {
                throw new SqliteException("The database fails its check", SqliteCorrupt);
            }

            Query("SELECT sum(length(document)) FROM accounts");
            Query("SELECT sum(length(document)) FROM saves");

            // A file that can be read but not written opens without complaint, and would fail every action that saves.
            Query("BEGIN; DELETE FROM endless_kills WHERE period IS NULL; ROLLBACK;");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A file that is no database is set aside with its journal, so that the game still starts and can restore its account.
    /// </summary>
    public static AccountStore Open(string folder, Action<string> warn)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        try
        {
            return new AccountStore(path);
        }
        catch (SqliteException error) when (error.SqliteErrorCode is SqliteCorrupt or SqliteNotADatabase
            || error.SqliteExtendedErrorCode == SqliteShortRead)
        {
            var aside = SetAside(path);
            warn($"The database {path} is damaged ({error.Message.TrimEnd('.')}). It is kept as {aside}, a new one is started, "
                + "and each account is rebuilt from its device's save");
            return new AccountStore(path);
        }
    }

    // A free name each time, so that an earlier damaged file is never overwritten.
    static string SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? $"{path}.damaged" : $"{path}.damaged-{n}")
            .First(name => !File.Exists(name));
        File.Move(path, aside);
        foreach (var journal in new[] { "-journal", "-wal", "-shm" }.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + journal, aside + journal);
        }

        return aside;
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

    /// <summary>
    /// The save received last replaces the one kept. The device's own stamp does not decide: its clock may have gone back,
    /// while the order in which one account's uploads arrive is the order in which they were made.
    /// </summary>
    public void PutSave(string id, SaveDocument save) => Query(
        "INSERT INTO saves VALUES (?1, ?2, ?3) ON CONFLICT DO UPDATE SET modified = ?2, document = ?3",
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
