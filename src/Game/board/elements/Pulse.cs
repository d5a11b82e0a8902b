namespace Marvesk.Corvane.Elements;

/// <summary>The beat with which a booster's possible targets draw attention to themselves.</summary>
internal static class Pulse
{
    /// <summary>Runs a value up from its minimum and down again at a steady speed, until the routine is stopped.</summary>
    public static IEnumerable<Wait> Between(float minimum, float maximum, float speed, Action<float> set)
    {
        var (value, direction) = (minimum, 1);
        while (true)
        {
            value += Clock.Step * direction * speed;
            set(value);
            direction = value > maximum ? -1 : value < minimum ? 1 : direction;
            yield return Wait.Frame;
        }
    }
}
