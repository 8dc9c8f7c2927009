namespace Game;

/// <summary>Read view of <see cref="HardWaveData"/>.</summary>
public interface IHardWaveData : IWaveData;
