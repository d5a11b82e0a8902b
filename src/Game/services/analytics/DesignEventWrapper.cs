namespace Marvesk.Analytics;

/// <summary>One design event: something the player did or was shown. The senders add to its data, so the map serves one report.</summary>
public sealed class DesignEventWrapper(string id, Dictionary<string, string>? customData = null)
{
    public DesignEventWrapper(string id, float value, Dictionary<string, string>? customData = null) : this(id, customData) =>
        m_Value = value;

    public string m_ID { get; private set; } = id;

    public float? m_Value { get; private set; }

    public Dictionary<string, string>? m_CustomData { get; private set; } = customData;

    /// <summary>The value stays as it was.</summary>
    public void SetWrapperData(string id, Dictionary<string, string>? customData) => (m_ID, m_CustomData) = (id, customData);

    public void SetWrapperData(string id, float value, Dictionary<string, string>? customData) =>
        (m_ID, m_Value, m_CustomData) = (id, value, customData);
}
