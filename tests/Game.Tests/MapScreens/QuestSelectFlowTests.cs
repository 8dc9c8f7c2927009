/*
 * Drives a quest selection flow from its Start state, using a private subclass whose start reports
 * ERROR_QUEST_CLOSED at once through the closed callback. The test waits for the message dialog,
 * checks that no quest list has opened behind it, then presses OK and waits for the list. The
 * subclass counts its list openings, and that count is what proves the order of the two windows.
 */
using Engine;
using Game.Tests.UI;

namespace Game.Tests.MapScreens;

/// <summary>The map's shared selection steps when the server refuses the quest start.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class QuestSelectFlowTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void AQuestClosedAtItsStartShowsItsMessageUntilReadThenTheQuestListAgain()
    {
        var flow = new ClosingFlow(_ui.Sequencer.currentScene!);
        // Entering at Start skips the earlier lists, so the only quest list opening that can be
        // counted is the one after the refusal.
        flow.state.SetState((int)QuestSelectFlow.State.Start);
        _ui.Host.StepUntil(() => _ui.Windows.controllerList.OfType<CommonDialogController>().Any(), 30, "the refusal's message");
        var dialog = _ui.Windows.controllerList.OfType<CommonDialogController>().Single();
        Assert.Equal(MiscText.GetText(SystemTextType.QuestClosed), dialog.data!.mainText);
        _ui.StepUntilIdle(dialog);
        // The dialog has settled by now, so a count of zero shows that the flow waits for OK.
        Assert.Equal(0, flow.questListsOpened);

        dialog.OnPressOk();
        _ui.Host.StepUntil(() => flow.questListsOpened == 1, 60, "the quest list");
        // A dialog marked for closing but not yet killed passes too, so the check does not depend
        // on the frame in which the kill falls.
        Assert.True(dialog.IsKilled() || dialog.HasUIFlag(UIWindowController.UIControlFlag.Close));
        Assert.Equal(SimpleResult.Keep, flow.result);
        flow.Kill();
    }

    // A kind whose start is always refused as closed, and whose closed quest does not end the step.
    private sealed class ClosingFlow(IBehaviour parent) : QuestSelectFlow(parent, null, 1)
    {
        public int questListsOpened { get; private set; }

        protected override bool withSupporter => false;

        protected override QuestType questType => QuestType.Story;

        /// <summary>
        /// Throwing makes an unexpected return to the stage list raise an error instead of passing
        /// unnoticed.
        /// </summary>
        protected override UIWindowController OpenStageList() => throw new InvalidOperationException("The stage list is not asked for.");

        protected override SimpleResult StageListResult(UIWindowController _list) => SimpleResult.Keep;

        protected override UIWindowController OpenQuestList()
        {
            questListsOpened++;
            return Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.Filter);
        }

        protected override (SimpleResult Result, IQuestSelectData? Quest) QuestListResult(UIWindowController _list) => (SimpleResult.Keep, null);

        protected override string ResourcePath(IQuestSelectData _quest) => "";

        protected override void Start(IQuestSelectData _quest, Action<TvWWW?, ResponseStatus> _notEnoughAp, Action<TvWWW?, ResponseStatus> _questClosed) =>
            _questClosed(null, ResponseStatus.ERROR_QUEST_CLOSED);
    }
}
