using Content;
using Content.Story;
using Engine;
using Game.Tests.UI;

namespace Game.Tests.Story;

/// <summary>The drama-story player on the headless host, driven through the talk window by pointer.</summary>
[Collection(Core.CoreCollection.Name)]
public sealed class DStoryTests : IDisposable
{
    private readonly UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void TheOpeningPlaysLineByLineOnTapsAndCompletes()
    {
        var story = Start(SampleDramaScripts.OpeningDir, 0);
        var talk = StepUntilLine(story);
        Assert.Equal("案内人", talk.characterName!.Text);
        Assert.Contains("ようこそ", talk.serif!.Text, StringComparison.Ordinal);
        Assert.True(story.talkWindow!.windowView!.skipUI!.ActiveSelf, "the script enabled the skip button");
        Assert.NotNull(story.container.stage?.stageObj);
        Assert.True(story.container.characterList.ContainsKey("hero"));

        var lines = new List<string> { talk.serif.Text };
        for (var i = 0; i < 10 && !story.IsComplete(); i++)
        {
            Tap(story);
            _ui.Host.StepUntil(() => story.IsComplete() || (talk.serif.Text.Length > 0 && talk.serif.Text != lines[^1] && story.container.tapWait), 600, "the next line");
            if (!story.IsComplete())
                lines.Add(talk.serif.Text);
        }
        Assert.True(story.IsComplete());
        Assert.Null(story.error);
        Assert.Equal(4, lines.Count);
        story.Close();
        _ui.Host.Step();
        Assert.DoesNotContain(_ui.Windows.controllerList, c => c is DStoryUIController && !c.IsKilled());
    }

    [Fact]
    public void SkipAskedAndAnsweredYesEndsTheStory()
    {
        var story = Start(SampleDramaScripts.AreaDir, 1);
        StepUntilLine(story);
        _ui.Click(story.talkWindow!.windowView!.skipUI!);
        _ui.Host.StepUntil(() => story.container.skipDialog?.IsUpdateState(UIWindowController.UpdateState.Idle) == true, 120, "the skip question");
        var dialog = story.container.skipDialog!;
        _ui.StepUntilIdle(dialog);
        dialog.OnPressYes();
        _ui.Host.StepUntil(story.IsComplete, 60, "the skip");
        Assert.Null(story.error);
    }

    [Fact]
    public void AScriptThatCannotBeReadEndsThePlayWithAnError()
    {
        var story = Start("DStory/Missing/", 0);
        _ui.Host.StepUntil(story.IsComplete, 120, "the play to end");
        Assert.NotNull(story.error);
    }

    private DStory Start(string dir, int index)
    {
        var canvas = _ui.World.Templates.Instantiate(Template.Create("Story", _ui.World.Templates.Registry).AsCanvasRoot().Build());
        return DStory.CreateDStory(_ui.Sequencer.currentScene!, canvas, dir, index, talkOnly: false, download: false);
    }

    private DStoryUITalkWindow StepUntilLine(DStory story)
    {
        _ui.Host.StepUntil(() => story.container.tapWait || story.IsComplete(), 900, "the first line");
        Assert.False(story.IsComplete(), story.error);
        return story.talkWindow!.windowView!.talkWindow!;
    }

    private void Tap(DStory story) => _ui.Click(story.talkWindow!.windowView!.m_NextButton!.Owner);
}
