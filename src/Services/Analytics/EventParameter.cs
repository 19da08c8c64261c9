using System.Text.Json;

namespace Tombfoolery.Services;

/// <summary>A named text, integer or real value that goes with an analytics event.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public string Name { get; }

    /// <summary>A string, a long or a double.</summary>
    public object Value { get; }

    internal void Write(Utf8JsonWriter writer)
    {
        switch (Value)
        {
            case long integer:
                writer.WriteNumber(Name, integer);
                break;
            case double real when double.IsFinite(real):
                writer.WriteNumber(Name, real);
                break;
            default:
                // JSON has no number for infinity or not-a-number, so those are written as texts too.
                writer.WriteString(Name, FormattableString.Invariant($"{Value}"));
                break;
        }
    }
}
