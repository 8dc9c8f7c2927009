namespace Game;

/// <summary>The drops of a hard quest, as the rows of <see cref="DropData"/>.</summary>
public class HardDropData : DropData, IHardDropData;
