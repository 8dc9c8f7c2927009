namespace Game;

/// <summary>The waves of an event quest, as the rows of <see cref="WaveData"/>.</summary>
public class EventQuestWaveData : WaveData, IEventQuestWaveData;
