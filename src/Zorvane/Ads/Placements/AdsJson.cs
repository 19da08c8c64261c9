using System.Text.Json.Serialization;

namespace Zorvane.AdsMediation;

/// <summary>The JSON forms of the remote ad configuration, generated at build time to keep reflection out of start-up.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(AdsConfigWraper.AdsConfigData))]
[JsonSerializable(typeof(RemoteConfigAdsPlacementData[]))]
internal sealed partial class AdsJson : JsonSerializerContext;
