namespace Game;

/// <summary>Read view of <see cref="GardenWaveData"/>.</summary>
public interface IGardenWaveData : IWaveData;
