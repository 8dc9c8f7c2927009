namespace Game;

/// <summary>The waves of a palace quest, as the rows of <see cref="WaveData"/>.</summary>
public class PalaceWaveData : WaveData, IPalaceWaveData;
