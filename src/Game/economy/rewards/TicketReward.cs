namespace Marvesk.Corvane.LiveOps;

public sealed class TicketReward(int ticketReward) : CountedReward(LiveOps.RewardType.Ticket, ticketReward)
{
    /// <summary>Grants nothing: the game keeps no stock of tickets.</summary>
    public override void Execute()
    {
    }
}
