namespace Game.Tests.Shop;

/// <summary>Each shop menu names its states, in the order of their numbers, as its flow is written (the item menu's spelling kept).</summary>
public sealed class ShopBuyStateTests
{
    [Theory]
    [InlineData(typeof(ShopBuyCoinState.CoinBuyState), "Init Select Purchase Connection Result Cancel Failed")]
    [InlineData(typeof(ShopBuyDailyPassState.DailyPassBuyState), "Init Select Purchase Connection Result Cancel Failed")]
    [InlineData(typeof(ShopBuyItemState.ItemBuyState), "Init Select Conncetion Result Expired")]
    [InlineData(typeof(ShopBuyManaState.ManaBuyState), "Init Select Connection Result Expired")]
    public void AMenusStatesAreNumberedFromZeroInItsFlowsOrder(Type states, string names)
    {
        var members = Enum.GetValues(states).Cast<object>().OrderBy(v => Convert.ToInt32(v, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(names.Split(' '), members.Select(m => m.ToString()));
        Assert.Equal(Enumerable.Range(0, members.Count), members.Select(m => Convert.ToInt32(m, System.Globalization.CultureInfo.InvariantCulture)));
    }
}
