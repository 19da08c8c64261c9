namespace Zorvane.LocalizationTool;

/// <summary>A store of texts by key.</summary>
public interface ILocalizeDataManager
{
    LocalizeData? GetLocalizeData(string key);

    void AddLocalizeData(LocalizeData localizedData);
}
