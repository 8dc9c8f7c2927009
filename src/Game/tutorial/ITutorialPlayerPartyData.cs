namespace Game;

/// <summary>One unit of the player's party in a tutorial battle.</summary>
public interface ITutorialPlayerPartyData
{
    int id { get; }

    string battleName { get; }

    int unitMId { get; }

    int unitLv { get; }

    int pawnId { get; }

    int pawnNum { get; }

    int positionId { get; }
}
