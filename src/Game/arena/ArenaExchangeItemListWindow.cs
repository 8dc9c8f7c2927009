namespace Game;

/// <summary>A plain list of item offers; the exchange's pages use the recycling lists.</summary>
public class ArenaExchangeItemListWindow : ArenaExchangePlainListWindow<ArenaExchangeItem>
{
    public TemplateDocument? m_ItemPrefab;

    protected override TemplateDocument? EntryTemplate => m_ItemPrefab;
}
