namespace Game;

// The gacha table comes with the gacha scene's data, not with the master data.
public partial class DataManager
{
    /// <summary>The gacha masters of the gacha scene's data, by gacha id; written by the gacha scene.</summary>
    public IReadOnlyDictionary<int, IGachaMData>? gachaDatas { get; set; }
}
