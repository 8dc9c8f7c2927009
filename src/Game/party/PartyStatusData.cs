namespace Game;

/// <summary>A party's summed power, hit points, attack and defence.</summary>
public sealed class PartyStatusData : IPartyStatusData
{
    public int power { get; set; }

    public int hp { get; set; }

    public int atk { get; set; }

    public int def { get; set; }
}
