namespace Marvesk.Corvane.GameLogic;

/// <summary>Keeps a reward of free ropes until the next level starts, also across a closed game.</summary>
public sealed class RopeReleaser : SceneObject
{
    private int m_releaseRopeCount;

    public static RopeReleaser? Instance { get; private set; }

    public static EngineEvent<int> OnClaimReleaseRopeReward { get; } = new();

    /// <summary>Replaces any reward that is still waiting.</summary>
    public void SetReleaseRopeReward(int releaseCount)
    {
        m_releaseRopeCount = releaseCount;
        App.Preferences.SetInt(PrefsKeys.ReleaseRopeCount, releaseCount);
        OnClaimReleaseRopeReward.Raise(releaseCount);
    }

    public void ReleaseRope()
    {
        for (var i = 0; i < m_releaseRopeCount; i++)
        {
            RopeCollisionChecker.Instance?.ForceCollectRandomRope();
        }

        m_releaseRopeCount = 0;
        App.Preferences.Delete(PrefsKeys.ReleaseRopeCount);
    }

    protected override void OnCreate()
    {
        Instance = this.OrExisting(Instance);
        m_releaseRopeCount = Math.Max(0, App.Preferences.GetInt(PrefsKeys.ReleaseRopeCount));
    }
}
