namespace Game.Tests.UI;

/// <summary>The error dialog of a failed request in the title as it stands, without a window canvas of its own.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class TitleErrorDialogTests : IDisposable
{
    private readonly UiGameFixture _ui = new(windowCanvas: false);

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void ItsButtonTakesTheTapAndTheTitleStartsAgain()
    {
        var scene = _ui.Sequencer.currentScene!;
        scene.Timeout(null, ResponseStatus.ERROR_TIMEOUT);
        _ui.Host.StepUntil(() => scene.dialog?.window.entity?.IsAnimeIdle() == true, 60, "the error dialog");

        _ui.Click(scene.dialog!.window.entity!.m_DecideButton!.Owner);

        Assert.True(scene.dialog == null || scene.dialog.IsSelected());
        _ui.Host.StepUntil(() => _ui.Sequencer.currentScene != scene && _ui.Sequencer.IsWaitRequest(), 300, "the new title");
    }
}
