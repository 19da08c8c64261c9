using System.Net;

namespace VarnockGames;

/// <summary>Starts a feedback mail to the support address, with facts about the device in its body.</summary>
internal sealed class SendMail : Component
{
    internal string m_Subject = "My Subject";
    internal string m_Body = "My Body\r\nFull of non-escaped chars";

    private Routine? _pause;

    /// <summary>The mail's body is always the device information, whatever <paramref name="body"/> says.</summary>
    public static void Send(string subject, string body = "") =>
        Device.OpenLink($"mailto:{Const.FEEDBACK_MAIL}?subject={MyEscapeURL(subject)}&body={MyEscapeURL(DeviceInformation())}");

    public static string DeviceInformation() => string.Create(
        CultureInfo.InvariantCulture,
        $"\n\n\n{new string('=', 21)}\n"
        + $"DEVICE INFORMATION (Device information is used for improving our app and debugging)\n"
        + $"Game Version: {App.Version} ({Const.BUILD_VERSION_CODE})\n"
        + $"Device Model: {Device.Model}\nAndroid Version: {Device.OperatingSystem}\n{GetRegion()}\n"
        + $"Resolution: {Screen.Size.X} x {Screen.Size.Y}\nDPI: {Device.Dpi}\nTime Zone: {Time.Clock.LocalTimeZone.DisplayName} ");

    /// <summary>The country code of the device's culture; empty when it names no country.</summary>
    public static string GetRegion() =>
        Device.Culture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2 || part.All(char.IsAsciiDigit)) ?? "";

    /// <summary>Mail programs do not read a plus sign as a blank.</summary>
    public static string MyEscapeURL(string url) => WebUtility.UrlEncode(url).Replace("+", "%20", StringComparison.Ordinal);

    public void SendEmail()
    {
        // A double click must not start two mails.
        if (_pause is not { IsRunning: true })
        {
            _pause = After(Wait.RealSeconds(1), static () => { });
            Send(m_Subject, m_Body);
        }
    }
}
