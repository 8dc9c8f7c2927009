namespace Game;

/// <summary>Read view of <see cref="PalaceWaveData"/>.</summary>
public interface IPalaceWaveData : IWaveData;
