using System.Globalization;

namespace Tombfoolery.Engine;

/// <summary>A line of text that is typed in after a press, until Enter, the back key or a click elsewhere.</summary>
public sealed class InputField : Control
{
    private const int MaxLength = 200;
    private const int BlinkFrames = 30;

    private InputCapture? _editing;
    private long _startFrame;

    public event Action<string>? TextChanged;

    /// <summary>Raised when the editing ends.</summary>
    public event Action<string>? Submitted;

    /// <summary>Raised after <see cref="Submitted"/> when the editing was ended on purpose, with Enter or the south button.</summary>
    public event Action<string>? Confirmed;

    public string Text { get; set; } = "";

    /// <summary>Shown faintly while there is no text.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Takes only whole numbers, which up and down also count through, so that a gamepad can set them.</summary>
    public bool IsNumeric { get; set; }

    public Label? Label { get; set; }

    public bool IsEditing => _editing != null;

    internal override bool HoldsKeys => IsEditing;

    internal override void OnPress()
    {
        _editing ??= Owner.Add<InputCapture>();
        _startFrame = Time.Frame;
    }

    protected internal override void OnFrame()
    {
        if (IsEditing && Time.Frame > _startFrame)
        {
            Edit(Input.Raw);
        }

        if (Label != null)
        {
            bool showsPlaceholder = Text.Length == 0 && !IsEditing;
            bool showsCaret = IsEditing && (Time.Frame - _startFrame) / BlinkFrames % 2 == 0;
            Label.Text = showsPlaceholder ? Placeholder : showsCaret ? Text + "|" : Text;
            Label.Color = Label.Color with { A = showsPlaceholder ? 0.45f : 1 };
        }
    }

    protected internal override void OnDisabled() => StopEditing();

    private void Edit(InputState input)
    {
        string text = input.WasPressed(Key.Backspace) && Text.Length > 0 ? Text[..^1] : Text;
        foreach (char typed in input.Now.Typed ?? "")
        {
            if (text.Length < MaxLength && (!IsNumeric || char.IsAsciiDigit(typed) || typed == '-'))
            {
                text += typed;
            }
        }

        int step = input.WasPressed(Key.Up | Key.PadUp) ? 1 : input.WasPressed(Key.Down | Key.PadDown) ? -1 : 0;
        if (IsNumeric && step != 0)
        {
            long number = int.TryParse(text, CultureInfo.InvariantCulture, out int parsed) ? parsed : 0;
            text = (number + step).ToString(CultureInfo.InvariantCulture);
        }

        if (text != Text)
        {
            Text = text;
            TextChanged?.Invoke(text);
        }

        if (!HasFocus || input.WasPressed(Key.Enter | Key.Tab | Key.PadSouth | Key.Back) || input.WasPressed(Key.Pointer) && !IsHovered)
        {
            StopEditing();
            Submitted?.Invoke(Text);
            if (input.WasPressed(Key.Enter | Key.PadSouth))
            {
                Confirmed?.Invoke(Text);
            }
        }
    }

    private void StopEditing()
    {
        _editing?.Remove();
        _editing = null;
    }
}
