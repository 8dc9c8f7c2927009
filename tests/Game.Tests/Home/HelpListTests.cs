/*
 * Drives a help list of 30 groups by pointer to check that a few row objects serve the whole
 * table. The list is set up through its controller, stepped until idle, clicked near the top,
 * scrolled to the end, clicked again and then closed. Each press is read back from the
 * controller's uiResult and selectedId.
 */
using Engine;
using Game.Tests.UnitScreens;

namespace Game.Tests.Home;

/// <summary>A long help list by pointer: pooled rows in the table's order, recycled on scrolling, and the first result kept.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class HelpListTests : IDisposable
{
    private const int Groups = 30;

    private readonly UnitScreenFixture _game = new([]);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void RowsAreRecycledInTheTablesOrderAndALaterPressReplacesTheChoiceButNotTheResult()
    {
        var list = (HelpGroupController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.HelpGroup);
        list.Setup(Enumerable.Range(1, Groups).Select(i => new HelpGroupData { id = 100 + i, helpGroupTitle = "group " + i }));
        _game.Ui.StepUntilIdle(list);
        var window = list.window.entity!;
        _game.Host.StepUntil(window.IsAnimeIdle, 120, "the help list");

        Assert.True(window.rows.Count < Groups, $"{window.rows.Count} rows for {Groups} entries");
        Assert.Equal(["group 1", "group 2"], window.rows.Take(2).Select(r => r.m_Title!.Text));
        _game.Ui.Click(window.rows[1].Owner);
        Assert.Equal((HelpGroupController.UIResult.Select, 102), (list.uiResult, list.selectedId));

        window.m_ScrollRectEx!.VerticalNormalizedPosition = 0f;
        _game.Host.Step(5);
        // A row's id is its zero-based place in the table, while helpId comes from the data: the
        // last entry has id 29 and help id 100 + 30 = 130. Inactive pooled rows may hold old ids,
        // so only active ones count.
        var last = Assert.Single(window.rows, r => r.id == Groups - 1 && r.Owner.ActiveInHierarchy);
        Assert.Equal(("group 30", 130), (last.m_Title!.Text, last.helpId));
        Assert.DoesNotContain(window.rows, r => r.id >= Groups && r.Owner.ActiveInHierarchy);
        _game.Ui.Click(last.Owner);
        _game.Ui.Click(window.m_CloseButton!.Owner);

        // The second press moves the selection from 102 to 130, but closing afterwards doesn't
        // turn the Select result into a close.
        Assert.Equal((HelpGroupController.UIResult.Select, 130), (list.uiResult, list.selectedId));
    }
}
