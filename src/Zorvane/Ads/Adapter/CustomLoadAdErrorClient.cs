namespace Zorvane.AdMob;

/// <summary>A load error that arose in the adapter itself, for code that expects one from the network.</summary>
public sealed record CustomLoadAdErrorClient(string Message) : AdFailure(-1, Message)
{
    public int GetCode() => Code;

    public string GetDomain() => "Zorvane Admob Manager";

    public string GetMessage() => Message;

    public AdFailure? GetCause() => null;

    public AdSource? GetResponseInfoClient() => null;
}
