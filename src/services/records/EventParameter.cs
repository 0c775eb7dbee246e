/*
 * Holds either a text or a number, as the constructor chose, and writes itself into an event's
 * JSON. A Number that is set decides the form in both ToString and WriteTo.
 */
using System.Text.Json;

namespace Menagerie.Services;

/// <summary>A named text or number that goes with an event.</summary>
public readonly struct EventParameter
{
    public EventParameter(string name, string text) => (Name, Text) = (name, text);

    public EventParameter(string name, double number) => (Name, Number) = (name, number);

    public string Name { get; }

    public string? Text { get; }

    public double? Number { get; }

    public override string ToString() => $"{Name}={(Number is { } number ? number.ToString() : Text)}";

    /// <summary>
    /// The writer must be inside an open object, since this adds a property; Utf8JsonWriter throws
    /// if the number is NaN or infinite.
    /// </summary>
    internal void WriteTo(Utf8JsonWriter json)
    {
        if (Number is { } number)
            json.WriteNumber(Name, number);
        else
            json.WriteString(Name, Text);
    }
}
