namespace Marvesk.Corvane;

/// <summary>The rule of every service: the first object created is the instance, and a second is destroyed.</summary>
public static class SingleInstance
{
    /// <summary>Use as <c>instance = this.OrExisting(instance)</c>; a second copy then finds that it <c>IsDestroyed</c>.</summary>
    public static T OrExisting<T>(this T candidate, T? existing) where T : SceneMember
    {
        if (existing is null || existing == candidate || existing.IsDestroyed)
        {
            return candidate;
        }

        candidate.Destroy();
        return existing;
    }
}
