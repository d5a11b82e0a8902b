/*
 * Draws one element of a list, each equally likely, from the caller's generator.
 */
namespace Pelloran.Bench;

internal static class RandomChoice
{
    /// <summary>
    /// An empty list throws, as Next(0) gives 0 and there is no element there.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
