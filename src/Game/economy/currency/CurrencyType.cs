namespace Marvesk.Corvane.Currency;

/// <summary>The kinds of currency and stock.</summary>
public enum CurrencyType
{
    Coin = 1,
    Heart = 2,
    Ticket = 3,
    Star = 4,
    Scissor = 5,
    Freezer = 6,
    Shuffle = 7,
    Hammer = 8,
}
