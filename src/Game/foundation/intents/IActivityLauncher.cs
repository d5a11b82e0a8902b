namespace Marvesk.Intent;

/// <summary>The platform's way of handing work to another application. A host may have none.</summary>
public interface IActivityLauncher
{
    /// <exception cref="InvalidOperationException">No application answers the intent.</exception>
    void StartActivity(ActivityIntent intent);
}
