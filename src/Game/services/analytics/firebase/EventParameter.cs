namespace Marvesk.Analytics.Services;

/// <summary>A named text, 64-bit integer or double.</summary>
public sealed class EventParameter
{
    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    /// <summary>The value goes by its name.</summary>
    public EventParameter(string name, Enum value) : this(name, value.ToString())
    {
    }

    public string Name { get; }

    public object Value { get; }
}
