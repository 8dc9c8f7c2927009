namespace Game;

/// <summary>The drops of a tower floor, as the rows of <see cref="DropData"/>.</summary>
public class TowerDropData : DropData, ITowerDropData;
