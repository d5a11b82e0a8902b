/*
 * Lets a piece be locked or freed, and asked which.
 */
namespace Marvesk.Corvane.Elements;

public interface ILockable
{
    void LockPin(bool isLock);

    bool IsLock();
}
