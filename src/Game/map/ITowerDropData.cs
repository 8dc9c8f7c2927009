namespace Game;

/// <summary>Read view of <see cref="TowerDropData"/>.</summary>
public interface ITowerDropData : IDropData;
