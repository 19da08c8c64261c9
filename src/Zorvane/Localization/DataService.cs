using SQLitePCL;

namespace Zorvane.LocalizationTool;

/// <summary>Keeps a current copy of the packaged text database in the data folder, and the connection to it.</summary>
/// <remarks>
/// It speaks to SQLite directly: a table of texts needs no object mapper, and one would bring expression trees, reflection
/// and their compiled code into the game's start.
/// </remarks>
public sealed class DataService
{
    internal const string PREF_EXIST_DATABASE_VERSION_CODE = "LocalizationToolDatabaseVersion";

    private const string TableName = nameof(LocalizeData);

    /// <summary>The key and a column for each language; statements name them, so the table may hold them in any order.</summary>
    private static readonly string[] Columns = [nameof(LocalizeData.key), .. SupportedLanguage.All.Select(name => name.ToLowerInvariant())];

    private static readonly string SelectedColumns = string.Join(", ", Columns);

    private sqlite3? _connection;

    static DataService() => raw.SetProvider(new SQLite3Provider_e_sqlite3());

    public DataService(string DatabaseName) => InitConnection(DatabaseName);

    /// <summary>Null when the database could not be opened, and after it was closed.</summary>
    public sqlite3? Connection => _connection;

    private sqlite3 OpenConnection => _connection ?? throw new InvalidOperationException("The text database is not open.");

    public LocalizeData? Find(string key) => Select("where key = ? limit 1", key).FirstOrDefault();

    public IEnumerable<LocalizeData> All() => Select("");

    public void Insert(LocalizeData row) =>
        Execute($"insert into {TableName} ({SelectedColumns}) values ({string.Join(", ", Columns.Select(_ => "?"))})", CellsOf(row));

    /// <summary>Replaces the texts stored under the row's key.</summary>
    public void UpdateData(LocalizeData obj) =>
        Execute($"update {TableName} set {string.Join(", ", Columns.Select(name => name + " = ?"))} where key = ?", [.. CellsOf(obj), obj.key]);

    public void CloseConnection()
    {
        Log.Info("Closing connection");
        _connection?.Dispose();
        _connection = null;
        GC.Collect(0, GCCollectionMode.Optimized);
    }

    private static string?[] CellsOf(LocalizeData row) => [row.key, .. SupportedLanguage.All.Select(row.GetCell)];

    private static bool TryCopy(string packaged, string path)
    {
        try
        {
            Files.Replace(path, File.ReadAllBytes(packaged));
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Error($"The texts could not be copied to '{path}': {exception.Message}");
            return false;
        }

        Preferences.SetString(PREF_EXIST_DATABASE_VERSION_CODE, App.Version);
        Preferences.Flush();
        Log.Info("Database written");
        return true;
    }

    // The packaged file is small and local, so all this is done at once, and even the first screen finds its texts.
    private void InitConnection(string DatabaseName)
    {
        const int Writable = raw.SQLITE_OPEN_READWRITE | raw.SQLITE_OPEN_CREATE;
        string storedVersion = Preferences.GetString(PREF_EXIST_DATABASE_VERSION_CODE);
        bool isOutdated = storedVersion != App.Version;
        Log.Info($"Localize database:{storedVersion} app:{App.Version} update:{isOutdated}");

        string path = $"{App.DataFolder}/{DatabaseName}";
        if (!isOutdated && File.Exists(path) && TryOpen(path, Writable))
        {
            return;
        }

        Log.Info("Database not in Persistent path");
        if (Resources.Locate(DatabaseName) is not { } packaged)
        {
            Log.Error($"The game has no '{DatabaseName}', so every text shows its key.");
            return;
        }

        // A full or read-only data folder is no reason to show keys: the packaged file can be read where it lies.
        if (!(TryCopy(packaged, path) && TryOpen(path, Writable)))
        {
            TryOpen(packaged, raw.SQLITE_OPEN_READONLY);
        }
    }

    private bool TryOpen(string path, int flags)
    {
        try
        {
            Check(raw.sqlite3_open_v2(path, out _connection, flags, null));

            // SQLite opens any file. Only reading every cell shows that this one is whole and has the table.
            Execute($"select count(coalesce({SelectedColumns})) from {TableName}");
            Log.Info("Final PATH: " + path);
            return true;
        }
        catch (SQLiteFailure exception)
        {
            Log.Warning($"The text database '{path}' cannot be used: {exception.Message}");
            _connection?.Dispose();
            _connection = null;
            return false;
        }
    }

    private void Execute(string sql, params string?[] arguments)
    {
        using sqlite3_stmt statement = Prepare(sql, arguments);
        while (Step(statement))
        {
        }
    }

    private IEnumerable<LocalizeData> Select(string condition, params string?[] arguments)
    {
        using sqlite3_stmt statement = Prepare($"select {SelectedColumns} from {TableName} {condition}", arguments);
        while (Step(statement))
        {
            var row = new LocalizeData { key = Cell(0) ?? "" };
            for (int column = 1; column < Columns.Length; column++)
            {
                row.SetCell(SupportedLanguage.All[column - 1], Cell(column));
            }

            yield return row;
        }

        string? Cell(int column) =>
            raw.sqlite3_column_type(statement, column) == raw.SQLITE_NULL ? null : raw.sqlite3_column_text(statement, column).utf8_to_string();
    }

    private sqlite3_stmt Prepare(string sql, string?[] arguments)
    {
        Check(raw.sqlite3_prepare_v2(OpenConnection, sql, out sqlite3_stmt statement));
        try
        {
            for (int i = 0; i < arguments.Length; i++)
            {
                Check(arguments[i] is { } text ? raw.sqlite3_bind_text(statement, i + 1, text) : raw.sqlite3_bind_null(statement, i + 1));
            }

            return statement;
        }
        catch (SQLiteFailure)
        {
            statement.Dispose();
            throw;
        }
    }

    private bool Step(sqlite3_stmt statement) => raw.sqlite3_step(statement) switch
    {
        raw.SQLITE_ROW => true,
        raw.SQLITE_DONE => false,
        var code => throw Failure(code),
    };

    private void Check(int code)
    {
        if (code != raw.SQLITE_OK)
        {
            throw Failure(code);
        }
    }

    private SQLiteFailure Failure(int code) =>
        new(_connection is { } connection ? raw.sqlite3_errmsg(connection).utf8_to_string() : raw.sqlite3_errstr(code).utf8_to_string());

    private sealed class SQLiteFailure(string message) : Exception(message);
}
