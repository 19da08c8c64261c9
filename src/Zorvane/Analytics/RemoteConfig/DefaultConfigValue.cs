namespace Zorvane.FirebaseManagerNS;

/// <summary>The built-in remote values, which fill the cache until a fetch has succeeded.</summary>
internal sealed class DefaultConfigValue
{
    public const string ResourcePath = "DefaultConfigValue";

    public List<CacheConfigValue> configValues = [];
}
