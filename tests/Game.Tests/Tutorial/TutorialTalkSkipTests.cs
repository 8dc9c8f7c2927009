using Game.Tests.UI;

namespace Game.Tests.Tutorial;

/// <summary>
/// The skip question over a guide's talk on a game screen, where the step leaves only the talk's controls usable: the
/// question the player opened above the talk takes its answers.
/// </summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TutorialTalkSkipTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheSkipQuestionOverAGatedTalkTakesNoThenYes()
    {
        var manager = Game.Core.tutorialManager;
        TutorialFixture.LoadTables(manager);
        manager.userData.tutorialStep = "Home1";
        var step = new Tutorial1Home(_ui.Sequencer.currentScene!, null);
        step.OnReceiveTutorialCommand(TutorialCommand.WaitLoginBonus, null);
        _ui.Host.StepUntil(() => step.dstory?.container.tapWait == true, 900, "the guide's first line");
        var story = step.dstory!;

        CommonDialogWindow Ask()
        {
            _ui.Click(story.talkWindow!.windowView!.skipUI!);
            _ui.Host.StepUntil(() => story.container.skipDialog?.window.entity?.IsAnimeIdle() == true, 120, "the skip question");
            // Looked at after the step's gate has had frames to switch it off.
            _ui.Host.Step(3);
            var window = story.container.skipDialog!.window.entity!;
            Assert.True(window.m_DecideButton!.IsEnable() && window.m_CancelButton!.IsEnable(), "the question's buttons are switched off");
            return window;
        }

        _ui.Click(Ask().m_CancelButton!.Owner);
        _ui.Host.StepUntil(() => story.container.skipDialog == null, 120, "no to the skip");
        Assert.False(story.IsComplete(), "a no skipped the talk");
        // The talk goes on: its controls are usable again.
        Assert.True(story.talkWindow!.windowView!.m_NextButton!.IsEnable());

        _ui.Click(Ask().m_DecideButton!.Owner);
        _ui.Host.StepUntil(() => step.state.IsState((int)Tutorial1Home.Step.ClickPartyButton), 120, "yes to end the talk");
    }
}
