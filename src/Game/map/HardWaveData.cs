namespace Game;

/// <summary>The waves of a hard quest, as the rows of <see cref="WaveData"/>.</summary>
public class HardWaveData : WaveData, IHardWaveData;
