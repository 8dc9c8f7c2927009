namespace Game;

/// <summary>A treasure box opened by stars: its id, the stars it needs, its reward and whether it was received; an event id of 0 or more marks an event box.</summary>
public interface ITreasureBoxData
{
    int id { get; }

    int count { get; }

    RewardType rewardType { get; }

    int rewardId { get; }

    int amount { get; }

    bool isGot { get; set; }

    int eventId { get; }
}
