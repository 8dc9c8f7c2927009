/*
 * Checks the exchange's offer lists by filling real templates in a test world and reading back the
 * entries they made. Offer builds the input, Frame builds the exchange window with a parent object
 * for the entries, and a test then puts its own list component on that parent, sets the prefab and
 * calls Setup. The prefab must be set before Setup, since that call makes the entries. The unit
 * pages list stands apart: it is instantiated from its own template and needs no frame.
 */
using Content;
using Engine;
using Game.Tests.UnitScreens;

namespace Game.Tests.Arena;

/// <summary>The exchange's plain offer lists (no recycling) on the exchange frame, driven by pointer input.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArenaExchangePlainListTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([], items: [new ItemUserData { id = (int)ItemId.Medal, amount = 50 }]);

    public void Dispose() => _fx.Dispose();

    /// <summary>
    /// The tests vary the id and the reward; the cost of 10 and the limited count of 3 stay fixed,
    /// so a failing check points to the varied values.
    /// </summary>
    private static ArenaExchangeItemData Offer(int id, RewardType type, int rewardId, int amount) => new()
    {
        id = id, arenaExchangeItemType = ArenaExchangeItemType.NormalItem, rewardType = type, rewardId = rewardId,
        amount = amount, cost = 10, exchangeCount = 3, exchangeCountLimit = true,
    };

    private (ArenaExchangeWindow frame, SceneObject parent) Frame()
    {
        var registry = _fx.World.Templates.Registry;
        var frame = _fx.World.Templates.Instantiate(ArenaExchangeTemplates.Frame(registry)).GetComponent<ArenaExchangeWindow>()!;
        var parent = _fx.World.CreateObject("entries", frame.m_SubWindowObject);
        parent.AddComponent<UiRect>().Stretch(System.Numerics.Vector2.Zero, System.Numerics.Vector2.One, System.Numerics.Vector2.Zero);
        _fx.Host.Step();
        return (frame, parent);
    }

    [Fact]
    public void OneEntryPerOfferInTheServersOrderAndAnEntrysExchangePressHandsItsOfferOn()
    {
        var (frame, parent) = Frame();
        var list = parent.AddComponent<ArenaExchangeItemListWindow>();
        list.m_ItemPrefab = ArenaExchangeTemplates.ItemRow(_fx.World.Templates.Registry);
        list.m_ItemParent = parent;
        var pressed = new List<IArenaExchangeItemData>();
        // Ids run 2, 1 so that a list sorted by id would fail the order check; the amounts 3 and 1
        // tell the name texts apart.
        ArenaExchangeItemData[] offers = [Offer(2, RewardType.Item, (int)ItemId.HealPotion, 3), Offer(1, RewardType.Item, (int)ItemId.HealPotion, 1)];
        list.Setup(frame, offers, pressed.Add);
        _fx.Host.Step(2);

        var entries = parent.GetComponentsInChildren<ArenaExchangeItem>();
        Assert.Equal([2, 1], entries.Select(e => e.exchangeItemData!.id));
        Assert.EndsWith("x3", entries[0].m_ItemName!.Text);
        // The entries lie over each other: the last one made is the one in front.
        _fx.Ui.Click(entries[^1].m_ExchangeExecButton!.Owner);
        // One press hands on one offer: the list would hold two if both entries under the pointer
        // took the click.
        Assert.Equal([offers[1]], pressed);
    }

    [Fact]
    public void AUnitListRefusesAnOfferThatIsNoUnit()
    {
        var (frame, parent) = Frame();
        var list = parent.AddComponent<ArenaExchangeUnitListWindow>();
        list.m_UnitItemPrefab = ArenaExchangeTemplates.UnitRow(_fx.World.Templates.Registry);
        // The refusal comes out of Setup itself, before a further host step. The message is
        // matched by its start because ArgumentException can append the parameter's name.
        var error = Assert.Throws<ArgumentException>(() => list.Setup(frame, [Offer(1, RewardType.Item, (int)ItemId.HealPotion, 1)], _ => { }));
        Assert.StartsWith(ArenaExchangeUnitItem.NotUnitMessage, error.Message);
    }

    [Fact]
    public void TheUnitPagesListMakesUnitEntriesDirectlyWithTheirNamesAndCounts()
    {
        var registry = _fx.World.Templates.Registry;
        var list = _fx.World.Templates.Instantiate(EventTemplates.ListWindow<ArenaExchangeUnitWindow>(
            ArenaExchangeController.UnitTemplateName, registry, -20f, 500f, r => r.ToComponent(x => x.m_ScrollContent, "viewport/content"), _ => { })).GetComponent<ArenaExchangeUnitWindow>()!;
        list.m_ItemPrefab = ArenaExchangeTemplates.UnitRow(registry);
        list.Setup([Offer(1, RewardType.Unit, 111, 1), Offer(2, RewardType.Unit, 102, 1)]);
        var entries = list.scrollContent.Owner.GetComponentsInChildren<ArenaExchangeUnitItem>();
        // Read straight after Setup with no step between, so the entries must exist when it
        // returns; reward ids 111 and 102 give the two names.
        Assert.Equal([("紅月カグラ", 1), ("蒼刃のハヤト", 2)], entries.Select(e => (e.m_UnitName!.Text, e.exchangeItemData!.id)));
        Assert.All(entries, e => Assert.NotEqual("", e.m_ExchangeCountText!.Text));
    }
}
