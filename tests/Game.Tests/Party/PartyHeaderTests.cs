using Game.Tests.UnitScreens;

namespace Game.Tests.Party;

/// <summary>The party header over the stage: its totals count to the party's after a change, and a rename reaches the copy under edit, trimmed, but not the stored party.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class PartyHeaderTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([UnitScreenFixture.Unit(1, 101, 20), UnitScreenFixture.Unit(2, 103, 30)]);

    public void Dispose() => _fx.Dispose();

    private (PartyHeader header, PartyHeaderWindow window) Open(PartyData _party)
    {
        var header = (PartyHeader)_fx.Ui.Windows.CreateWindowInstance(UIWindowType.PartyHeader);
        header.Setup(_party);
        _fx.Host.StepUntil(() => header.IsUpdateState(UIWindowController.UpdateState.Idle) && header.headerWindow != null, 120, "the header");
        return (header, header.headerWindow!);
    }

    [Fact]
    public void TheTotalsCountUpToThePartysAndRunOnWhenAUnitIsDeployed()
    {
        var party = new PartyData { id = 1, partyType = (int)PartyCategory.Story, partyName = "一軍", partyUnitDatas = [new PartyUnitData { position = 1, tUnitId = 1 }] };
        var (_, window) = Open(party);
        var target = PartyDataUtility.CreatePartyStatusData(party).power;
        Assert.True(target > 0);
        _fx.Host.StepUntil(() => window.dispPartyStatus.power == target, 60, "the totals counted up");
        Assert.Equal(target.ToString(System.Globalization.CultureInfo.InvariantCulture), window.m_TotalPower!.Text);

        // A unit deployed on the stage tells the party subject of the edited copy: the totals run on to the new sum.
        party.partyUnitDatas.Add(new PartyUnitData { position = 2, tUnitId = 2 });
        Game.Core.observeManager.subject.partyData.Notify(party);
        var more = PartyDataUtility.CreatePartyStatusData(party).power;
        _fx.Host.Step();
        Assert.InRange(window.dispPartyStatus.power, target + 1, more - 1);
        _fx.Host.StepUntil(() => window.dispPartyStatus.power == more, 60, "the totals counted on");
    }

    [Fact]
    public void ANameTypedIntoTheHeaderRenamesTheCopyUnderEditTrimmed()
    {
        var party = new PartyData { id = 1, partyType = (int)PartyCategory.Story, partyName = "一軍", partyUnitDatas = [new PartyUnitData { position = 1, tUnitId = 1 }] };
        var (_, window) = Open(party);
        Assert.Equal("一軍", window.m_PartyNameInputField!.Text);
        _fx.Ui.Click(window.m_PartyNameInputField.Owner);
        _fx.Host.Type("\b\b  遊撃隊  \n");
        _fx.Host.Step();
        Assert.Equal("遊撃隊", party.partyName);
    }
}
