namespace Pelloran.Engine.Motion;

/// <summary>A value over time, given by keys in rising order of time and eased from each to the next.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public Ease Ease { get; init; } = Ease.InOutSine;

    public float At(float time)
    {
        for (var i = 0; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[Math.Max(0, i - 1)], keys[i]);
                return i == 0 ? to.Value : float.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
            }
        }

        return keys[^1].Value;
    }
}
