/*
 * Creates a toast from its registered template, fills in the text and schedules its removal. The
 * delay and the button both destroy the whole object, so whichever comes first ends it.
 */
namespace Zorvane.Utils;

/// <summary>A message above every screen, which goes by itself or at a click.</summary>
public sealed class ToastMessage : Component
{
    internal const string TemplatePath = "ToastMessageCanvas";

    internal Label text = null!;

    private Button? button;

    public static void ShowMessage(string msg, float destroyAfterSec)
    {
        if (Resources.Load<Template>(TemplatePath) is { } template)
        {
            template.Instantiate<ToastMessage>().Setup(msg, destroyAfterSec);
        }
        else
        {
            Log.Error("[No message template found] " + msg);
        }
    }

    public void Setup(string str, float destroyAfterSec)
    {
        text.Text = str;
        Owner.Destroy(destroyAfterSec);
    }

    public void OnOkButtonClick() => Owner.Destroy();

    protected override void OnCreated()
    {
        button = Owner.GetInChildren<Button>();
        button?.Clicked += OnOkButtonClick;
        // Lets the toast outlive a scene change, as when the sample scene shows one and then loads
        // itself again.
        Owner.MakePersistent();
    }
}
