namespace Game;

/// <summary>The waves of a tower floor, as the rows of <see cref="WaveData"/>.</summary>
public class TowerWaveData : WaveData, ITowerWaveData;
