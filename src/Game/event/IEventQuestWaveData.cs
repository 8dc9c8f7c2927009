namespace Game;

/// <summary>Read view of <see cref="EventQuestWaveData"/>.</summary>
public interface IEventQuestWaveData : IWaveData;
