/*
 * Loads the designer data once, in OnCreated, and answers lookups from memory afterwards. Each
 * kind of asset is read from its own folder into an array and then indexed in a dictionary.
 * GetThemeData, GetDatachallage and GetSkin only read those tables; the last two log and return
 * null for an unknown key, while a lack of themes throws.
 */
namespace DataChallages;

/// <summary>The persistent catalogue of themes, mini-games and skins. Where two share a key, the first loaded wins.</summary>
public sealed class CacheManager : SceneSingleton<CacheManager>
{
    private const string _pathChallageData = "ChallengeMiniGame";
    private const string _pathDataColor = "SODataColor";
    private const string _pathDataSkin = "SODataSkin";

    /// <summary>
    /// The number of consecutive stages that share a theme; 0 gives every stage theme 0.
    /// </summary>
    internal int _intervalLevel = 10;

    private readonly Dictionary<TypeChallenge, ChallengeDataAsset> _dataChallages = [];
    private readonly Dictionary<int, ThemeData> _colorDataLevels = [];
    private ChallengeDataAsset[] _challageData = [];
    private ThemeData[] _themeDatas = [];
    private SkinDefinitionAsset[] _skinDatas = [];

    /// <summary>The skins under their display names, in the order in which they are shown.</summary>
    public Dictionary<string, SkinDefinitionAsset> DictionaryDataSkins { get; } = [];

    /// <summary>The theme of stage <paramref name="index"/>. Chapters beyond the last theme start over with the first.</summary>
    public ThemeData GetThemeData(int index)
    {
        // An empty table would also make the remainder below divide by zero.
        if (_themeDatas.Length == 0)
        {
            throw new InvalidOperationException($"There is no colour theme in '{_pathDataColor}'.");
        }

        // Stages count from 1, so with an interval of 10, stages 1 to 10 give key 0 and 11 to 20
        // give key 1. With colour changes switched off the key stays 0.
        int key = RemoteConfigValue.ChangeColorEnabled && _intervalLevel != 0 ? (index - 1) / _intervalLevel : 0;
        // An exact match comes first, then the wrapped key: with themes 0, 1 and 2, stage 41 has
        // key 4 and gets theme 1. If the indices have gaps and the wrapped key is missing too, the
        // first loaded theme is used.
        return _colorDataLevels.GetValueOrDefault(key) ?? _colorDataLevels.GetValueOrDefault(key % _colorDataLevels.Count, _themeDatas[0]);
    }

    public Template? GetDatachallage(TypeChallenge type)
    {
        Template? template = _dataChallages.GetValueOrDefault(type)?.Challage;
        Log.Info(template != null ? "Return data" + template.Name : "Not available with key:  " + type);
        return template;
    }

    public SkinDefinitionAsset? GetSkin(string skinName)
    {
        if (!DictionaryDataSkins.TryGetValue(skinName, out SkinDefinitionAsset? skin))
        {
            Log.Info("Not available Skin data");
        }

        return skin;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Owner.MakePersistent();

        _challageData = Resources.LoadAll<ChallengeDataAsset>(_pathChallageData);
        Array.ForEach(_challageData, challenge => _dataChallages.TryAdd(challenge.TypeChallenge, challenge));
        Log.Info("LoadData" + _dataChallages.Count);

        _themeDatas = Resources.LoadAll<ThemeData>(_pathDataColor);
        Array.ForEach(_themeDatas, theme => _colorDataLevels.TryAdd(theme.IndexLevel, theme));
        Log.Info("LoadDataColor" + _colorDataLevels.Count);

        // Sorted before the dictionary is filled, so among skins with the same name the one with
        // the lowest Order wins, not the first one loaded.
        _skinDatas = [.. Resources.LoadAll<SkinDefinitionAsset>(_pathDataSkin).OrderBy(skin => skin.Order)];
        Array.ForEach(_skinDatas, skin => DictionaryDataSkins.TryAdd(skin.SkinName, skin));
        Log.Info("LoadData skin " + DictionaryDataSkins.Count);
    }
}
