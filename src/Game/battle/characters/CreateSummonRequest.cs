namespace Game;

/// <summary>A request for a summon; its side and level come from the summoner's parameters passed beside it.</summary>
public class CreateSummonRequest : CreateUnitRequest
{
    /// <summary>The summon master record.</summary>
    public ISummonMData? summonData { get; set; }
}
