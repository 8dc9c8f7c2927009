namespace Game;

/// <summary>A plain list of unit offers; the exchange's unit page uses the recycling list.</summary>
public class ArenaExchangeUnitListWindow : ArenaExchangePlainListWindow<ArenaExchangeUnitItem>
{
    public TemplateDocument? m_UnitItemPrefab;

    protected override TemplateDocument? EntryTemplate => m_UnitItemPrefab;
}
