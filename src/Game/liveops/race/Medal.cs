namespace Marvesk.Corvane.LiveOps.Race;

/// <summary>The medal of a rank, with the digit of the current language on it. A rank that wins nothing has none.</summary>
internal sealed class Medal(float size) : Picture(null, size)
{
    public int Rank
    {
        get;
        set
        {
            field = value;
            Active = value <= RaceLogic.LastWinningRank;
            Engrave();
        }
    }

    protected override void OnEnable() => Engrave();

    private void Engrave() => Art = Rank < 1 ? null : $"race/medal-{Rank}{(App.Terms.IsRightToLeft ? "-fa" : "")}";
}
