/*
 * Opens the gacha's unit list with one page of 30 unit entries and checks its rate texts, the
 * reuse of its entry views and a press on an entry. The constructor loads the sample tables and
 * then swaps the unit table for 30 generated units, so that every entry id has a name to show. The
 * test reads the top of the list first, scrolls to the end, and presses the last entry there.
 */
using Content.MasterData;
using Engine;
using Game.Tests.MasterData;
using Game.Tests.UI;

namespace Game.Tests.Gacha;

/// <summary>The gacha's unit list: a page's rarity rates and its entries on a recycling list.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class GachaUnitListTests : IDisposable
{
    private const int Entries = 30;

    private readonly UiGameFixture _ui = new();

    public GachaUnitListTests()
    {
        // The sample tables stand behind the entries' kinds: a pressed entry opens its kind's popup.
        MasterDataSamples.RunToEnd(Game.Core.dataManager.InitializeDataManager(SampleMasterData.Create(), null));
        // The generated units borrow a pawn id that exists in the loaded tables, so this must
        // follow the load.
        var pawn = Game.Core.dataManager.pawnDatas!.Keys.First();
        Game.Core.dataManager.unitMDatas = Enumerable.Range(1, Entries)
            .ToDictionary(id => id, id => (IUnitMData)new UnitMData { unitId = id, baseUnitId = id, characterName = "unit " + id, rare = 3, maxRare = 5, defaultPawnId = pawn });
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void ALongPageRecyclesAFewViewsOverEveryEntryAndAPressedUnitRaisesItsId()
    {
        var page = new GachaUnitListTabData
        {
            tabText = "ユニット",
            probData = [new GachaProbabilityTextData { rare = 5, rate = 0.03f }, new GachaProbabilityTextData { rare = 3, rate = 0.97f }],
            items = [.. Enumerable.Range(1, Entries).Select(id => new GachaUnitItemMData { rewardData = new RewardData(RewardType.Unit, id, 1, 0, 0, 1), rate = id + 0.5f })],
        };
        var list = (GachaUnitListController)_ui.Windows.CreateWindowInstance(UIWindowType.GachaUnitList);
        list.Setup([page]);
        _ui.StepUntilIdle(list);
        var window = list.window.entity!;
        _ui.Host.StepUntil(() => window.pages.Count > 0 && window.IsAnimeIdle(), 120, "the list's pages");
        var info = window.pages.Single();
        var pressed = new List<int>();
        info.onPressUnitIcon.Add(pressed.Add);

        // The rarity rows run from 5 downwards, so index 0 is rarity 5 and index 2 is rarity 3.
        // Their rates are fractions: 0.03 is shown as 3.0%.
        Assert.Equal(("3.0%", "97.0%"), (info.m_GachaRareInfoList[0].m_RareTexts!.Text, info.m_GachaRareInfoList[2].m_RareTexts!.Text));
        // Only the rarities named in the page's data, 5 and 3, show their star.
        Assert.Equal([true, false, true, false, false], info.m_GachaRareInfoList.Select(r => r.m_StarObj!.ActiveSelf));
        Assert.True(info.items.Count < Entries, $"{info.items.Count} views for {Entries} entries");
        // A view's id is the zero-based entry index, while unit ids start at 1: view 0 shows "unit
        // 1".
        Assert.All(info.items, v => Assert.Equal("unit " + (v.id + 1), v.m_UnitName!.Text));
        Assert.All(info.items, v => Assert.True(v.m_TypeIconObj!.ActiveSelf, "a unit entry shows its type mark"));

        var scroll = info.m_ScrollContent!.Owner.Parent!.GetComponent<ScrollRectEx>()!;
        // Position 0 is the bottom of the content; the frames stepped next let the views be
        // reassigned to the last entries.
        scroll.VerticalNormalizedPosition = 0f;
        _ui.Host.Step(5);

        var last = Assert.Single(info.items, v => v.id == Entries - 1 && v.Owner.ActiveInHierarchy);
        // An entry's rate is already in percent, unlike the rarity rates: entry 30 holds 30.5 and
        // shows 30.500%.
        Assert.Equal(("unit 30", "30.500%"), (last.m_UnitName!.Text, last.m_Ratio!.Text));
        _ui.Click(last.m_UnitIcon!.m_Button!.Owner);
        Assert.Equal([Entries], pressed);
        // The press reports the id at once; the change to the detail state is read after another
        // frame.
        _ui.Host.Step();
        Assert.Equal((GachaUnitListWindow.State.UnitDetail, "unit 30"), (window.unitListState, window.unitDetail?.unitData?.characterName));
    }
}
