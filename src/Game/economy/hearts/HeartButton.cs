using Marvesk.Corvane.Currency;

namespace Marvesk.Corvane.Ui;

/// <summary>What a tap on the heart counter does.</summary>
public static class HeartButton
{
    public static void ShowRefillHeart()
    {
        if (Heart.Instance.CanBeRefilled)
        {
            UiManager.ShowPopup(UIStateEnum.RefillHeartState);
        }
    }
}
