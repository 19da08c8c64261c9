/*
 * Sends each request to one shared BlockingDialog and reports a failure to Firebase instead of
 * passing it on, so a broken dialog does not interrupt the caller.
 */
using Zorvane.Firebase;

namespace Zorvane.AdsMediation;

/// <summary>Covers the screen with the platform's blocking dialog. Delays are in milliseconds.</summary>
public static class ScreenBlock
{
    private static BlockingDialog? _dialog;

    public static void Show(int cancelableDelay = 4000) => Call(dialog => dialog.ShowDialog(cancelableDelay));

    public static void ShowThenDismissOnAppResume(int delayClose = 150) => Call(dialog => dialog.ShowDialogDismissOnResume(delayClose));

    public static void Hide() => Call(dialog => dialog.CloseDialog());

    private static void Call(Action<BlockingDialog> call)
    {
        try
        {
            // Created on first use; if Create throws, the field stays null and the next call tries
            // again.
            call(_dialog ??= BlockingDialog.Create());
        }
        catch (Exception exception)
        {
            FirebaseManager.LogException(exception, true);
        }
    }
}
