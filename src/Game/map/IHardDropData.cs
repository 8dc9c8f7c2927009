namespace Game;

/// <summary>Read view of <see cref="HardDropData"/>.</summary>
public interface IHardDropData : IDropData;
