namespace Marvesk.Corvane.Currency;

/// <summary>The player's coins, hearts and stars, with what a new player begins with.</summary>
public sealed class Wallets : SceneObject
{
    public Wallets()
    {
        Add(new CoinPresenter { Components = { new Coin { m_DefaultQuantity = 1000 } } });
        Add(new HeartPresenter { Components = { new Heart { m_DefaultQuantity = 5 } } });
        Add(new Star());
    }
}
