/*
 * Checks the display values that ItemParam derives from a held entry, a grant or a master record,
 * and the helpers built around them. Held entries and grants find their master record by id in the
 * fixture's small item master, whereas a master record passed in is used directly. The utilities
 * then turn amounts into cost text and rarities into boxes.
 */
namespace Game.Tests.PlayerData;

/// <summary>What an item icon shows, the cost text, the treasure boxes and the master lookups of entries.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ItemParamTests : IDisposable
{
    private readonly CommandFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void AnEntryShowsItsMasterRecordAndTheAmountHeld()
    {
        var param = new ItemParam(new ItemUserData(1, 12));

        Assert.Equal(("回復薬", "行動力を回復", "UI/Item/Atlas", "item_1", 3), (param.name, param.description, param.atlasPath, param.iconPath, param.rare));
        // The amount text is built from the held count; the fields an item does not fill come out
        // as empty strings or 0, not null.
        Assert.Equal(("x12", "", "", 0), (param.amount, param.materialPath, param.iconPath2, param.grade));
    }

    [Fact]
    public void AnEntryUnknownToTheMasterShowsNoRecordWhileAGrantOfOneIsAnError()
    {
        var param = new ItemParam(new ItemUserData(77, 1));

        Assert.Null(param.itemMData);
        Assert.Equal(("", 0, "x1"), (param.name, param.rare, param.amount));
        // A grant looks its record up strictly and throws during construction, where a held entry
        // falls back to empty values.
        Assert.Throws<KeyNotFoundException>(() => new ItemParam(new AddItemData { id = 77, num = 1 }));
        // A grant of one shows no amount, although a held entry of one shows x1.
        Assert.Equal("", new ItemParam(new AddItemData { id = 5, num = 1 }).amount);
    }

    /// <summary>
    /// Holding exactly the needed amount counts as enough. Both ways to the text must agree.
    /// </summary>
    [Theory]
    [InlineData(5, 5, "<color=#addf4e>5</color>/5")]
    [InlineData(5, 6, "<color=#ed4343>5</color>/6")]
    public void TheCostTextIsGreenWhenEnoughAndRedWhenShort(int held, int need, string text)
    {
        Assert.Equal(text, ItemUserDataUtility.GetUseNumText(new ItemUserData(1, held), need));
        Assert.Equal(text, new ItemParam(new ItemUserData(1, held), need).amount);
    }

    /// <summary>
    /// The way back from a box is not an inverse: rarity 3 gives silver, and silver gives 4. A
    /// rarity of -1 lands on gold, so testing for "2 or less" would wrongly make it bronze.
    /// </summary>
    [Theory]
    [InlineData(0, "box_bronze", ItemParamUtility.BoxType.Bronze, 0)]
    [InlineData(2, "box_bronze", ItemParamUtility.BoxType.Bronze, 0)]
    [InlineData(3, "box_silver", ItemParamUtility.BoxType.Silver, 4)]
    [InlineData(4, "box_silver", ItemParamUtility.BoxType.Silver, 4)]
    [InlineData(5, "box_gold", ItemParamUtility.BoxType.Gold, 5)]
    [InlineData(-1, "box_gold", ItemParamUtility.BoxType.Gold, 5)]
    public void ADropShowsTheBoxOfItsRarity(int rare, string image, ItemParamUtility.BoxType box, int rarity)
    {
        // Item 9 is not in the fixture's master, which does not matter because the record itself
        // is passed in.
        var param = new ItemParam(new ItemMData { itemId = 9, rare = rare });

        Assert.Equal(image, ItemParamUtility.GetTreatureBoxImagePath(param));
        Assert.Equal(box, ItemParamUtility.GetTreatureBoxType(param));
        Assert.Equal(rarity, ItemParamUtility.GetRarity(box));
        Assert.Equal(UIAssetPath.CommonAtlasPath, ItemParamUtility.GetTreatureBoxAtlasPath(param));
    }

    [Fact]
    public void TheEntryLookupByItemIdNeverAddsToTheInventory()
    {
        _f.Entity.items[1] = new ItemUserData(1, 4);
        _f.Manager.InitReadonlyUserDataDictionary(_f.Entity, []);

        Assert.Same(_f.Entity.items[1], ItemId.HealPotion.GetItemUserData());
        // Item 5 has a master record but is not held, so the lookup answers with an entry of
        // amount 0 that stays out of the inventory.
        var missing = ItemId.RebirthSeal.GetItemUserData();

        Assert.Equal((5, 0), (missing.id, missing.amount));
        Assert.False(_f.Entity.items.ContainsKey(5));
        Assert.Equal("覚醒の印", ItemId.RebirthSeal.GetItemData()!.itemName);
        // An id without a master record gives null here instead of throwing.
        Assert.Null(ItemId.Draft.GetItemData());
    }
}
