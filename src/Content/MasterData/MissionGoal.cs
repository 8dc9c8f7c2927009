namespace Content.MasterData;

/// <summary>What the server counts toward a daily or normal mission of the sample data.</summary>
public enum MissionGoal
{
    /// <summary>Quests of any kind won on the current Japan day.</summary>
    QuestsWonToday,

    /// <summary>Level-ups of a unit (each call, whatever the levels it adds) on the current Japan day.</summary>
    UnitsPoweredUpToday,

    /// <summary>Training courses started on the current Japan day.</summary>
    TrainingsStartedToday,

    /// <summary>The other daily missions received on the current Japan day.</summary>
    DailyMissionsReceivedToday,

    /// <summary>Story quests won, ever.</summary>
    StoryQuestsWon,

    /// <summary>The player's level.</summary>
    PlayerLevel,
}
