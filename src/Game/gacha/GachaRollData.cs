namespace Game;

/// <summary>A confirmed draw as the selection saw it.</summary>
public interface IGachaRollData
{
    IGachaMData rollGachaMData { get; }

    GachaCostType gachaCostType { get; }

    int beforeTicketNum { get; }

    int gachaRollCount { get; }

    int cost { get; }
}

/// <summary>A confirmed draw: the gacha shown, the pressed button's cost kind, count and cost, and the gauge before it.</summary>
public sealed class GachaRollData : IGachaRollData
{
    public GachaRollData(IGachaMData rollGachaMData, GachaCostType gachaCostType, int beforeTicketNum, int gachaRollCount, int cost)
    {
        this.rollGachaMData = rollGachaMData;
        this.gachaCostType = gachaCostType;
        this.beforeTicketNum = beforeTicketNum;
        this.gachaRollCount = gachaRollCount;
        this.cost = cost;
    }

    public IGachaMData rollGachaMData { get; }

    public GachaCostType gachaCostType { get; }

    public int beforeTicketNum { get; }

    public int gachaRollCount { get; }

    public int cost { get; }
}
