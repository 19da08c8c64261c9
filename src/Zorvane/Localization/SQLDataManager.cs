/*
 * Serves rows of the text database through one persistent component that owns a DataService. The
 * service is opened when the component is created, or earlier by the first read of Service, and is
 * closed on quit. Lookups and inserts first pass CheckConnection, so without a connection they log
 * an error and give null or do nothing.
 */
using SQLitePCL;

namespace Zorvane.LocalizationTool;

/// <summary>The persistent object that serves texts from the SQLite database.</summary>
public sealed class SQLDataManager : Component, ILocalizeDataManager
{
    internal const string ResourcePath = "LocalizeDataManager";

    internal static readonly string databaseName = "localize.db";

    private static SQLDataManager? instance;

    private DataService? service;

    public static SQLDataManager? Instance => Exists(instance) ? instance : null;

    public DataService Service => service ?? InitService();

    public sqlite3? ServiceSQLConnection => Service.Connection;

    /// <summary>A service of its own for the authoring tool.</summary>
    public static DataService GetDataServiceInEditMode()
    {
        if (!App.IsAuthoringTool)
        {
            Log.Error("Do not call this in play mode");
        }

        // Each call opens another service that is not kept in the field, so OnQuit does not close
        // it and the caller has to.
        return new DataService(databaseName);
    }

    public LocalizeData? GetLocalizeData(string key) => CheckConnection() ? Service.Find(key) : null;

    public void AddLocalizeData(LocalizeData localizedData)
    {
        if (CheckConnection())
        {
            Service.Insert(localizedData);
        }
    }

    protected override void OnCreated()
    {
        if (Exists(instance))
        {
            // Leaving before InitService keeps a duplicate from opening a second connection or
            // replacing the instance.
            Owner.Destroy();
            return;
        }

        instance = this;
        Owner.MakePersistent();
        InitService();
    }

    protected override void OnQuit()
    {
        // The field is tested rather than the property, which would open a service just to close
        // it.
        if (service?.Connection != null)
        {
            service.CloseConnection();
        }
    }

    private DataService InitService() => service = new DataService(databaseName);

    private bool CheckConnection()
    {
        if (ServiceSQLConnection == null)
        {
            Log.Error("ServiceSQLConnection is not ready yet.");
        }

        return ServiceSQLConnection != null;
    }
}
