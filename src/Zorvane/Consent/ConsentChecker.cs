/*
 * Both questions go through Ask, which creates one ConsentReader on first use and keeps it for
 * later calls.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zorvane.Ump;

/// <summary>Two questions about the stored consent. When it cannot be read, that is logged and the answer is null.</summary>
public static class ConsentChecker
{
    private static ConsentReader? _pluginInstance;

    [MemberNotNullWhen(true, nameof(_pluginInstance))]
    private static bool initialized => _pluginInstance != null;

    [MemberNotNull(nameof(_pluginInstance))]
    public static void Initialize()
    {
        if (!initialized)
        {
            _pluginInstance = new ConsentReader();
        }
    }

    public static bool? GetCanShowAds() => Ask(static reader => reader.AllowsPersonalAds);

    public static bool? IsGdpr() => Ask(static reader => reader.IsRegulated);

    private static bool? Ask(Func<ConsentReader, bool> question)
    {
        try
        {
            // Creating the reader inside the try makes a failed construction answer null as well.
            // The field then stays unset, so the next question tries again.
            Initialize();
            return question(_pluginInstance);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }
}
