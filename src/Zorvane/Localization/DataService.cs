using SQLite;

namespace Zorvane.LocalizationTool;

/// <summary>Keeps a current copy of the packaged text database in the data folder, and the connection to it.</summary>
public sealed class DataService
{
    internal const string PREF_EXIST_DATABASE_VERSION_CODE = "LocalizationToolDatabaseVersion";

    // The mapper's own cache goes by a type's name, and so would mix up the apps that tests and proofs run side by side.
    private static readonly TableMapping Table = new(typeof(LocalizeData));

    private SQLiteConnection? _connection;

    public DataService(string DatabaseName) => InitConnection(DatabaseName);

    /// <summary>Null when the database could not be opened, and after it was closed.</summary>
    public SQLiteConnection? Connection => _connection;

    private SQLiteConnection OpenConnection => _connection ?? throw new InvalidOperationException("The text database is not open.");

    public LocalizeData? Find(string key) => Select("where key = ? limit 1", key).FirstOrDefault();

    public IEnumerable<LocalizeData> All() => Select("");

    public void Insert(LocalizeData row) =>
        OpenConnection.Execute($"insert into {Table.TableName} values ({EachColumn(_ => "?")})", CellsOf(row));

    /// <summary>Replaces the texts stored under the row's key.</summary>
    public void UpdateData(LocalizeData obj) => OpenConnection.Execute(
        $"update {Table.TableName} set {EachColumn(name => name + " = ?")} where key = ?", [.. CellsOf(obj), obj.key]);

    public void CloseConnection()
    {
        Log.Info("Closing connection");
        _connection?.Close();
        _connection = null;
        GC.Collect(0, GCCollectionMode.Optimized);
    }

    private static string EachColumn(Func<string, string> write) => string.Join(", ", Table.Columns.Select(column => write(column.Name)));

    private static object[] CellsOf(LocalizeData row) => Array.ConvertAll(Table.Columns, column => column.GetValue(row));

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
        const SQLiteOpenFlags Writable = SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create;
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
            TryOpen(packaged, SQLiteOpenFlags.ReadOnly);
        }
    }

    private bool TryOpen(string path, SQLiteOpenFlags flags)
    {
        try
        {
            _connection = new SQLiteConnection(path, flags, storeDateTimeAsTicks: true);

            // SQLite opens any file. Only reading every cell shows that this one is whole and has the table.
            _connection.ExecuteScalar<int>($"select count(coalesce({EachColumn(name => name)})) from {Table.TableName}");
            Log.Info("Final PATH: " + path);
            return true;
        }
        catch (SQLiteException exception)
        {
            Log.Warning($"The text database '{path}' cannot be used: {exception.Message}");
            _connection?.Close();
            _connection = null;
            return false;
        }
    }

    private IEnumerable<LocalizeData> Select(string condition, params object[] arguments) =>
        OpenConnection.Query(Table, $"select * from {Table.TableName} {condition}", arguments).Cast<LocalizeData>();
}
