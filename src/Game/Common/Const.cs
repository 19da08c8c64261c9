using Tombfoolery.Services;

namespace VarnockGames.Common;

/// <summary>Facts about the app, as opposed to the game in it.</summary>
internal static class Const
{
    public const int BUILD_VERSION_CODE = 1;
    public const string PREF_OPEN_COUNT = "OPEN_COUNT";

    public static string FEEDBACK_MAIL => Addresses.SupportMail;
}
