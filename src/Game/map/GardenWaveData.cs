namespace Game;

/// <summary>The waves of a garden quest, as the rows of <see cref="WaveData"/>.</summary>
public class GardenWaveData : WaveData, IGardenWaveData;
