using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Services;

/// <summary>The built-in server's database. Safe on any thread; the file is opened when it is first needed.</summary>
public sealed class ServerStore(string path) : IDisposable
{
    public const int KeptOfEachReport = 500;

    // With a write-ahead log a commit does not wait for the disk, and a crash still cannot damage the file.
    private const string Schema = """
        PRAGMA synchronous = NORMAL;
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS saves (uid TEXT PRIMARY KEY, user TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS rewards (
            id INTEGER PRIMARY KEY, uid TEXT NOT NULL, items TEXT NOT NULL CHECK (json_type(items) = 'object'));
        CREATE TABLE IF NOT EXISTS reports (id INTEGER PRIMARY KEY, name TEXT NOT NULL, body TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS reports_by_name ON reports (name, id);
        """;

    private static readonly string[] FileSuffixes = ["", "-wal", "-shm"];

    private readonly Lock gate = new();
    private SqliteConnection? connection;
    private bool isDisposed;

    public void PutSave(string uid, string user) => Run("INSERT OR REPLACE INTO saves VALUES ($1, $2)", uid, user);

    public string? GetSave(string uid) => Run("SELECT user FROM saves WHERE uid = $1", uid).FirstOrDefault();

    /// <param name="items">A JSON object from currency kind to amount.</param>
    public void GrantReward(string uid, string items) => Run("INSERT INTO rewards (uid, items) VALUES ($1, $2)", uid, items);

    /// <summary>Hands each reward out once, oldest first.</summary>
    public List<string> TakeRewards(string uid) => Run("""
        BEGIN IMMEDIATE;
        SELECT items FROM rewards WHERE uid = $1 ORDER BY id;
        DELETE FROM rewards WHERE uid = $1;
        COMMIT;
        """, uid);

    public void AddReport(string name, string body) => Run($"""
        INSERT INTO reports (name, body) VALUES ($1, $2);
        DELETE FROM reports WHERE name = $1
            AND id <= (SELECT id FROM reports WHERE name = $1 ORDER BY id DESC LIMIT 1 OFFSET {KeptOfEachReport});
        """, name, body);

    /// <summary>Oldest first.</summary>
    public List<string> Reports(string name) => Run("SELECT body FROM reports WHERE name = $1 ORDER BY id", name);

    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
            Close();
        }
    }

    private static List<string> Query(SqliteConnection database, string sql, params string[] values)
    {
        using SqliteCommand command = database.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(values.Select((value, index) => new SqliteParameter($"${index + 1}", value)));
        using SqliteDataReader rows = command.ExecuteReader();
        List<string> found = [];
        do
        {
            while (rows.Read())
                found.Add(rows.GetString(0));
        }
        while (rows.NextResult());
        return found;
    }

    private List<string> Run(string sql, params string[] values)
    {
        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            try
            {
                return Attempt(sql, values);
            }
            catch (SqliteException fault) when (fault.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
            {
                SetAside();
                return Attempt(sql, values);
            }
        }
    }

    private List<string> Attempt(string sql, string[] values)
    {
        try
        {
            return Query(connection ?? Open(), sql, values);
        }
        catch (SqliteException)
        {
            // Rolls back whatever was begun, and lets the next request try afresh.
            Close();
            throw;
        }
    }

    // Left in place it would fail every request of every run; deleted, the cloud copies in it would be past rescue.
    private void SetAside()
    {
        string aside = $"{path}.damaged-{Guid.NewGuid():N}";
        foreach (string suffix in FileSuffixes.Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, aside + suffix);
        Mailbox.Post(() => Log.Error($"The built-in server's database is damaged and has been set aside as \"{aside}\"."));
    }

    private SqliteConnection Open()
    {
        new FileInfo(path).Directory?.Create();
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Query(connection, Schema);
        return connection;
    }

    private void Close()
    {
        connection?.Dispose();
        connection = null;
    }
}
