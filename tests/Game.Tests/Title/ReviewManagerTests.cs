/*
 * Opens the review prompt in a running game and closes it by one of two routes, then checks that
 * the callback ran once and the manager let go of its controller.
 */
using Game.Tests.App;

namespace Game.Tests.Title;

/// <summary>The review prompt: offered once per installation, its flag saved before it opens, its caller told once when it closes.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class ReviewManagerTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePromptClosesByCloseOrOnReturningFromTheStoreAndTellsItsCallerOnce(bool review)
    {
        using var game = new GameFixture();
        game.StepUntilIn("Logo");
        var reviews = Game.Core.reviewManager;
        var told = 0;
        reviews.CreateReviewWindow(() => told++);
        // No frame has been stepped since the prompt was created, so the flag must be saved within
        // CreateReviewWindow itself.
        Assert.True(PlayerPrefsController.LoadLeadReviewWindow());
        Assert.False(reviews.IsLeadReview());
        var prompt = reviews.controller!;
        game.Host.StepUntil(() => prompt.IsUpdateState(UIWindowController.UpdateState.Idle), what: "the prompt");

        if (review)
        {
            prompt.window.entity!.OnPressReview();
            // Pressing review does not close the prompt: five frames later it is still held, and
            // losing then regaining focus is what ends it.
            game.Host.Step(5);
            Assert.True(prompt.isPressed);
            Assert.NotNull(reviews.controller);
            game.Host.World.NotifyFocus(false);
            game.Host.World.NotifyFocus(true);
        }
        else
        {
            prompt.window.entity!.OnPressClose();
        }
        game.Host.StepUntil(() => prompt.IsKilled(), what: "the prompt to close");
        Assert.Equal(1, told);
        Assert.Null(reviews.controller);
    }
}
