/*
 * Keeps a count of starts in the preferences and logs an analytics event, named after the count,
 * for the first five.
 */
using Zorvane.Firebase;

namespace VarnockGames.Common;

/// <summary>Counts the app's starts, and reports the first few to analytics.</summary>
internal static class AppSession
{
    private const string PREF_OPEN_COUNT = Const.PREF_OPEN_COUNT;
    private const string EVENT_NAME = "Camp_session_{0}";
    private const int ReportedSessions = 5;

    public static int GetSessionNumber() => Preferences.GetInt(PREF_OPEN_COUNT);

    public static void IncreaseSessionNumber()
    {
        // A negative stored count restarts at 1, and int.MaxValue stays put instead of
        // overflowing.
        int session = Math.Clamp(GetSessionNumber(), 0, int.MaxValue - 1) + 1;
        // Saved before reporting, because OnFirebaseReady reads it back: the third start logs
        // Camp_session_3.
        Preferences.SetInt(PREF_OPEN_COUNT, session);
        if (session <= ReportedSessions)
        {
            FirebaseManager.CheckWaitForReady(OnFirebaseReady);
        }
    }

    public static void OnFirebaseReady(object? sender, bool e) => FirebaseManager.LogEvent(string.Format(EVENT_NAME, GetSessionNumber()));
}
