namespace Game;

/// <summary>A request for an owned or arena unit on a side.</summary>
public class CreateUnitRequest : CreateCharacterRequest
{
    /// <summary>The unit to field.</summary>
    public IUnitData? unitData { get; set; }

    /// <summary>Its side.</summary>
    public CorpsType corpsType { get; set; }
}
