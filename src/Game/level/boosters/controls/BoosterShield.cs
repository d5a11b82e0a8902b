using Marvesk.Corvane.Booster;

namespace Marvesk.Corvane.Ui;

/// <summary>
/// Keeps touches from the board and the footer while a booster is at work on the board, so that its target stays where it was and
/// no second booster starts on top of it.
/// </summary>
public sealed class BoosterShield : Element
{
    // The header stays within reach.
    private const float HeaderHeight = 220;

    private BoosterType? m_atWork;

    public BoosterShield() => (Stretch, Margin) = (Stretch.Both, new Insets(0, HeaderHeight, 0, 0));

    protected override void OnCreate()
    {
        Listen(BoosterPresenter.OnInUseBooster, Raise);
        Listen(BoosterPresenter.OnAvailableBooster, (type, _) => Lower(type));
        Listen(BoosterPresenter.OnNotEnoughBooster, Lower);
    }

    private void Raise(BoosterType type)
    {
        if (type != BoosterType.Freezer)
        {
            (m_atWork, Solid) = (type, true);
        }
    }

    private void Lower(BoosterType type) => Solid &= type != m_atWork;
}
