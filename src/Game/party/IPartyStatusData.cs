namespace Game;

/// <summary>A party's totals as the views read them.</summary>
public interface IPartyStatusData
{
    int power { get; }

    int hp { get; }

    int atk { get; }

    int def { get; }
}
