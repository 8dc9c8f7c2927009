using Engine;
using Game.Tests.MasterData;

namespace Game.Tests.Gacha;

/// <summary>The box gacha's reset, as the gacha page marks it and as the information window offers it.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class TicketGachaBoxTests : IDisposable
{
    private readonly TextFixture _f = new();

    public void Dispose() => _f.Dispose();

    // Contents as (rarity, units left); the rarity-5 and rarity-4 counts shown and whether the box may be reset.
    public static TheoryData<(int rare, int amount)[], int, int, bool> Boxes => new()
    {
        { [(5, 1), (4, 6)], 1, 6, false },
        { [(5, 0), (4, 6)], 0, 6, true },
        { [(4, 0), (5, 0), (5, 2)], 0, 0, true },
        // No rarity-5 prize at all: nothing of it is left, so the box may be reset (the page used to hide its mark here).
        { [(4, 6)], 0, 6, true },
        { [], 0, 0, true },
    };

    [Theory]
    [MemberData(nameof(Boxes))]
    public void ThePagesMarkShowsExactlyWhenTheInformationWindowOffersTheReset((int rare, int amount)[] entries, int rare5, int rare4, bool canReset)
    {
        var contents = entries.Select(e => new TicketGachaBoxData { rare = e.rare, amount = e.amount }).ToArray();
        var world = _f.Core.World;
        var page = world.CreateObject("page").AddComponent<GachaDisplayWindow>();
        page.m_ResetableIcon = world.CreateObject("mark");
        page.m_ResetableIcon.SetActive(!canReset);
        var info = world.CreateObject("info").AddComponent<TicketGachaInfoWindow>();
        info.m_Rare5Text = world.CreateObject("rare5").AddComponent<Label>();
        info.m_Rare4Text = world.CreateObject("rare4").AddComponent<Label>();
        info.m_BoxGachaResetButton = world.CreateObject("reset").AddComponent<ButtonEx>();
        info.m_BoxGachaResetButton.Interactable = !canReset;

        page.SetDispResetableIcon(contents);
        info.SetupTicketGachaView(contents);

        var label = MiscText.GetText(GachaTextType.GachaTicketInfo);
        Assert.Equal((label + rare5, label + rare4), (info.m_Rare5Text.Text, info.m_Rare4Text.Text));
        Assert.Equal((canReset, canReset), (page.m_ResetableIcon.ActiveSelf, info.m_BoxGachaResetButton.Interactable));
    }
}
