namespace Game;

/// <summary>The category of a saved party, stored as an int in its party type.</summary>
public enum PartyCategory
{
    Story = 1,
    PVP = 2,
}

public abstract class PartyCategoryExtention : EnumNames<PartyCategory>
{
    public const int PartyCategoryNum = 2;
}
