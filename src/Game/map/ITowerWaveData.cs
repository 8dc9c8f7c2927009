namespace Game;

/// <summary>Read view of <see cref="TowerWaveData"/>.</summary>
public interface ITowerWaveData : IWaveData;
