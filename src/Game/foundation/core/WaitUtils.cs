namespace Marvesk.Corvane.Utilities;

/// <summary>Waits for a condition, for the caller to run on its own object.</summary>
public static class WaitUtils
{
    public static IEnumerable<Wait> WaitUntilConditionMet(Func<bool> condition) => [Wait.Until(condition)];

    public static IEnumerable<Wait> WaitUntilConditionMetOrTimeout(Func<bool> condition, float sec) =>
        WaitUntilConditionMetOrTimeoutThenRun(condition, sec, _ => { });

    /// <param name="onComplete">Told whether the condition was met; met at the last moment counts.</param>
    public static IEnumerable<Wait> WaitUntilConditionMetOrTimeoutThenRun(Func<bool> condition, float sec, Action<bool> onComplete)
    {
        var start = App.Clock.Time;
        bool met;
        while (!(met = condition()) && App.Clock.Time - start < sec)
        {
            yield return Wait.Frame;
        }

        onComplete(met);
    }
}
