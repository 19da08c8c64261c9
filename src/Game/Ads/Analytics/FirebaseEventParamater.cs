/*
 * Holds the keys of values sent with ad events. The unit and placement go with each click, reward
 * and error event, while error_reason and ad_format are added only by the events that need them.
 */
namespace Zorvane.AdMob;

/// <summary>The names of the ad events' parameters.</summary>
internal static class FirebaseEventParamater
{
    public const string ad_unit_id = "ad_unit_id";
    public const string placement_id = "placement_id";
    public const string error_reason = "error_reason";
    public const string precision_type = "precision_type";
    public const string revenue_micro = "revenue_micro";
    public const string ad_source_id = "ad_source_id";
    public const string ad_source_name = "ad_source_name";
    public const string loading_time = "loading_time";
    public const string ad_format = "ad_format";
}
