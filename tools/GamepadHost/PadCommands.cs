using System.Globalization;

namespace Tombfoolery.GamepadHost;

/// <summary>
/// Works the pad by the lines that it reads, and answers each with "pad: ok" once it is done, or with what went wrong:
/// <c>plug</c>, <c>unplug</c>, <c>press|hold|release BUTTON</c>, <c>stick X Y</c>.
/// </summary>
internal sealed class PadCommands(VirtualPad pad, TextReader commands, TextWriter answers)
{
    // SDL reads a virtual pad only when the game polls it, so a press must outlast a frame or two to be seen at all.
    private static readonly TimeSpan PressLength = TimeSpan.FromMilliseconds(150);

    public void Follow()
    {
        for (string? line; (line = commands.ReadLine()) != null;)
        {
            string answer;
            try
            {
                answer = Do(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)) ? "ok" : $"unknown: {line}";
            }
            catch (InvalidOperationException exception)
            {
                answer = exception.Message;
            }

            answers.WriteLine($"pad: {answer}");
            answers.Flush();
        }
    }

    private bool Do(string[] words)
    {
        switch (words)
        {
            case ["plug"] when !pad.IsPlugged:
                pad.Plug();
                return true;
            case ["unplug"] when pad.IsPlugged:
                pad.Unplug();
                return true;
            case ["press", string button] when pad.IsPlugged && VirtualPad.IsButton(button):
                pad.Set(button, isDown: true);
                Thread.Sleep(PressLength);
                pad.Set(button, isDown: false);
                return true;
            case ["hold" or "release", string button] when pad.IsPlugged && VirtualPad.IsButton(button):
                pad.Set(button, isDown: words[0] == "hold");
                return true;
            case ["stick", string x, string y] when pad.IsPlugged:
                pad.Lean(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture));
                return true;
            default:
                return false;
        }
    }
}
