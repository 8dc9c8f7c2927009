/*
 * Opens the pawn book with four pawns, two of them held, and follows what clicks do to the right
 * page's list, the left page's details and the stored pick log. A second test checks the scroll
 * position a page opens at. The pick log lives in the player preferences and not in the window, so
 * it is emptied before and after each test.
 */
using Game.Tests.UnitScreens;

namespace Game.Tests.Archive;

/// <summary>The pawn book on its built-in templates, driven by pointer input: id pages, the count over every page, never-held pawns, the pick log and the passive text.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArchivePawnBookTests : IDisposable
{
    private const int Held = (int)UnitHoldType.Held;
    private const int Never = (int)UnitHoldType.Never;

    private readonly UnitScreenFixture _fx = new([]);

    public ArchivePawnBookTests() => PlayerPrefsController.DeleteArchiveSelectPawn();

    public void Dispose()
    {
        PlayerPrefsController.DeleteArchiveSelectPawn();
        _fx.Dispose();
    }

    [Fact]
    public void PagesHoldTheirIdsTheCountCoversEveryPageAndOnlyHeldPawnsArePressedAndLogged()
    {
        var book = (ArchivePawnController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArchivePawnWindow);
        book.Setup([
            new ArchivePawnData { pawnMId = 1, holdType = Never },
            new ArchivePawnData { pawnMId = 2, holdType = Held },
            new ArchivePawnData { pawnMId = 3, holdType = Held },
            new ArchivePawnData { pawnMId = 4, holdType = Never },
        ]);
        _fx.Ui.StepUntilIdle(book);
        var window = book.window.entity!;
        var (right, left) = (window.archivePawnRight!, window.archivePawnLeft!);
        // Looks the row up afresh on each call; Single throws if no active row, or more than one,
        // carries the id.
        ArchivePawnScrollItem Item(int id) => right.archivePawnScrollWindow!.scrollContent.Owner.GetComponentsInChildren<ArchivePawnScrollItem>().Single(i => i.data!.pawnMId == id && i.Owner.ActiveSelf);
        _fx.Host.StepUntil(() => right.archivePawnScrollWindow!.scrollContent.Owner.GetComponentsInChildren<ArchivePawnScrollItem>().Count == 4, 120, "the pawns");
        _fx.Host.Step(2);

        Assert.Equal("2/4", right.m_PawnCountText!.Text);
        Assert.Equal(Game.Core.dataManager.GetPawnMData(2).characterName, left.m_Name!.Text);
        // Pawn 2, the first held one, is shown on opening, but that does not count as a pick.
        Assert.Empty(PlayerPrefsController.LoadArchiveSelectPawn());
        Assert.Equal(("？？？", false), (Item(1).m_PawnName!.Text, Item(1).m_ButtonEx!.Interactable));

        // Pawn 1 was never held and its button is not interactable, so this click leaves no entry.
        // The two clicks on pawn 3 leave one each.
        _fx.Ui.Click(Item(1).Owner);
        _fx.Ui.Click(Item(3).Owner);
        _fx.Ui.Click(Item(3).Owner);
        Assert.Equal([3, 3], PlayerPrefsController.LoadArchiveSelectPawn());
        Assert.Equal(3, left.archivePawnData!.pawnMId);
        // Only the chosen row is tinted; the others stay white.
        Assert.Equal((Engine.Color.White, Engine.Color.White), (Item(1).m_PawnItemImage!.Color, Item(2).m_PawnItemImage!.Color));
        Assert.NotEqual(Engine.Color.White, Item(3).m_PawnItemImage!.Color);

        // The sample pawns have no passive: holding its button opens no text.
        _fx.Host.PointerDown(Game.Tests.UI.UiGameFixture.ScreenPoint(left.m_PassiveButton!.Owner));
        _fx.Host.Step(2);
        Assert.Equal((null, ArchiveWindowLeftBase.ArchiveState.Idle), (left.m_SkillDescriptionController, left.m_State));
        _fx.Host.PointerUp();
        _fx.Host.Step(2);

        // Ids 101 to 200: none here, so the page is empty, the count stays.
        _fx.Ui.Click(right.m_PageButtons[1].Owner);
        // Pages span 100 ids, so the button at index 1 covers 101 to 200.
        Assert.Equal((101, 200), (right.GetIdInfo().minId, right.GetIdInfo().maxId));
        Assert.Empty(right.GetDispPawnArray());
        Assert.Equal("2/4", right.m_PawnCountText.Text);
        Assert.True(left.m_NoSelectObj!.ActiveSelf);
    }

    /// <summary>
    /// The position is 1 at the top and falls with the row. With 40 pawns in 4 columns there are 10
    /// rows: index 21 is in row 5, giving 1 - 5/10 = 0.5, and index 39 in row 9, giving 0.1. An
    /// index of -1 opens at the top.
    /// </summary>
    [Theory]
    [InlineData(21, 40, 4, 0.5f)]
    [InlineData(0, 40, 4, 1f)]
    [InlineData(-1, 40, 4, 1f)]
    [InlineData(39, 40, 4, 0.1f)]
    public void APageOpensScrolledToTheRowOfItsFirstHeldPawn(int firstHeld, int count, int columns, float position) =>
        Assert.Equal(position, ArchivePawnScrollWindow.StartPosition(firstHeld, count, columns), 3);
}
