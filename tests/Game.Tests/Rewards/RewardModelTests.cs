/*
 * Checks the path from a raw reward to what an icon shows. RewardDataUtility picks a wrapper class
 * by reward type, RewardParam and PointParam turn rewards or points into names, amounts, rarity
 * and icon paths, and GetItemParamForOneItem does so for a grant with a single entry. Names and
 * rarity come from the records that the constructor puts in the command fixture's data manager, so
 * each expected text can be traced back to them.
 */
using Game.Tests.PlayerData;

namespace Game.Tests.Rewards;

/// <summary>Reward wrappers by kind, their texts, and the icon view models built from them.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class RewardModelTests : IDisposable
{
    private readonly CommandFixture _f = new();

    public RewardModelTests()
    {
        // Names and icon paths are built from the enum name, so an expected text such as
        // icon_ManaPoint shows which type was looked up.
        _f.Data.itemIconDatas = Enum.GetValues<ItemIconType>().ToDictionary(t => (int)t, t => (IItemIconData)new ItemIconData
        {
            itemIconType = t,
            itemName = t.ToString(),
            itemDescription = t + " desc",
            denom = "pt",
            atlasPath = "UI/Common/Atlas",
            iconPath = "icon_" + t,
        });
        _f.Data.itemMDatas = new Dictionary<int, IItemMData>
        {
            [101] = new ItemMData { itemId = 101, itemName = "回復薬", rare = 3, iconPath = "item_101" },
            [102] = new ItemMData { itemId = 102, itemName = "ガチャ券", itemType = ItemType.RandomUnit },
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Every row passes id 101, but it matters to the Item row, whose rarity of 3 is that of item
    /// record 101.
    /// </summary>
    [Theory]
    [InlineData(RewardType.FreeCoin, typeof(CoinRewardData), 5)]
    [InlineData(RewardType.ManaPoint, typeof(ManaPointRewardData), 1)]
    [InlineData(RewardType.GachaPoint, typeof(GachaPointRewardData), 1)]
    [InlineData(RewardType.ArenaPoint, typeof(ArenaPointRewardData), 1)]
    [InlineData(RewardType.ActPoint, typeof(ActPointRewardData), 1)]
    [InlineData(RewardType.PaidCoin, typeof(PaidCoinRewardData), 5)]
    [InlineData(RewardType.Item, typeof(ItemRewardData), 3)]
    public void EachKindGetsItsWrapperAndRarity(RewardType type, Type wrapper, int rare)
    {
        var reward = RewardDataUtility.CreateRewardData(type, 101, 300, 0, 0, 1);

        Assert.IsType(wrapper, reward);
        Assert.Equal(rare, reward.rare);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AKindOutsideTheTableIsNotSet(int type)
    {
        // C# does not check a cast from int to an enum, so 0 and 10 reach the factory as they are
        // and it has to refuse them itself.
        var e = Assert.Throws<ArgumentException>(() => RewardDataUtility.CreateRewardData(new RewardData((RewardType)type, 0, 1, 0, 0, 1)));
        // Just the start is compared, as an ArgumentException may add its parameter name at the
        // end.
        Assert.StartsWith($"アイテムリワードタイプが設定されていません : val[{type}]", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheRecordFormWrapsTheRecordItselfAndTheViewFormACopy()
    {
        var record = new RewardData(RewardType.ManaPoint, 0, 300, 0, 0, 1);
        var wrapped = RewardDataUtility.CreateRewardData(record);
        // The cast changes nothing but the overload chosen, as both calls get the same object.
        // After the later change to 500 the first wrapper follows it, while this one still reads
        // 300.
        var copied = RewardDataUtility.CreateRewardData((IRewardData)record);

        record.amount = 500;

        Assert.Equal((500, 300), (wrapped.amount, copied.amount));
    }

    [Fact]
    public void TextsAndAmountsFollowTheKind()
    {
        var mana = new RewardParam(new RewardData(RewardType.ManaPoint, 0, 300, 0, 0, 1));
        var random = new RewardParam(new RewardData(RewardType.Item, 102, 2, 0, 0, 1));
        var coins = RewardDataUtility.CreateRewardData(RewardType.FreeCoin, 0, 3, 0, 0, 1);
        var kept = new RewardParam(new RewardData(RewardType.Item, 101, 3, 0, 0, 1), 4);
        var point = new PointParam(ItemIconType.PaidCoin, 7);

        Assert.Equal(("x300", "ManaPoint", "icon_ManaPoint"), (mana.amount, mana.name, mana.iconPath));
        // Item 102 is a random draw, so its amount text is empty although the reward holds 2.
        Assert.Equal("", random.amount);
        Assert.Equal("FreeCoin × 3pt", coins.GetFullName());
        // The rarity passed as second argument wins over the 3 in the item's record.
        Assert.Equal(4, kept.rare);
        // PointParam gives paid coins a rarity of 1, while the reward wrapper for the same kind
        // gives 5.
        Assert.Equal((1, "x7"), (point.rare, point.amount));
        // The fourth constructor argument, 9, does not appear in the text; Rare and Grade are the
        // fifth and sixth.
        Assert.Equal("RewardType:Item ItemId:101 Amount:3 Rare:0 Grade:1", new RewardData(RewardType.Item, 101, 3, 9, 0, 1).ToString());
    }

    [Fact]
    public void AnItemRewardOfAnUnknownIdFailsWhenItsRecordIsFirstNeeded()
    {
        // Creating the wrapper for id 999 must succeed, because the item record is looked up when
        // GetName asks for it.
        var reward = RewardDataUtility.CreateRewardData(RewardType.Item, 999, 1, 0, 0, 1);

        var e = Assert.Throws<KeyNotFoundException>(reward.GetName);
        Assert.Equal("アイテムIDが見つかりません 999", e.Message);
    }

    [Fact]
    public void AOneEntryGrantGivesTheIconOfItsGainedAmountAndRefusesUnitsAndSeveral()
    {
        // Gain and total differ so that x500 can come from manaPoint alone.
        var mana = new ReceiveItemsData { manaPoints = [new ReceiveManaPoints { manaPoint = 500, overWriteManaPoint = 12000 }] };
        var unit = new ReceiveItemsData { receiveUnitData = [new ReceiveUnitData { unitData = new UnitData() }] };
        var two = new ReceiveItemsData { freeCoinsData = [new ReceiveFreeCoinData(), new ReceiveFreeCoinData()] };

        Assert.Equal("x500", mana.GetItemParamForOneItem().amount);
        Assert.Equal("ユニットはItemParamを取得できない", Assert.Throws<InvalidCastException>(unit.GetItemParamForOneItem).Message);
        Assert.Equal("複数のアイテムを取得している場合単一のItemParamには出来ません", Assert.Throws<InvalidCastException>(two.GetItemParamForOneItem).Message);
        // An empty grant is refused like a unit or several entries. All three throw
        // InvalidCastException, so the message is what tells them apart.
        Assert.Equal("アイテムがありません", Assert.Throws<InvalidCastException>(new ReceiveItemsData().GetItemParamForOneItem).Message);
    }
}
