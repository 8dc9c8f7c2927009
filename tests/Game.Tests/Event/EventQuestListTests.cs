using Content;

namespace Game.Tests.Event;

/// <summary>The event quest list's progress view: one treasure box per box mission of the stage, as the map's quest list has.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class EventQuestListTests : IDisposable
{
    private readonly UI.UiGameFixture _ui = new();

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void ALayoutWhoseBoxesDoNotMatchTheStagesMissionsIsRefused(int missions)
    {
        var world = _ui.World;
        var window = world.Templates.Instantiate(EventTemplates.QuestList(world.Templates.Registry)).GetComponent<EventQuestSelectWindow>()!;
        var boxes = window.questProgressViewData!.treasureBox.Count;
        var stage = Enumerable.Range(1, missions).Select(i => new EventMissionStageViewData(1, new EventMissionStageMData(), null)).ToArray();

        Assert.NotEqual(boxes, missions);
        var error = Assert.Throws<ArgumentException>(() => window.SetupProgress(stage, 0, 9));
        Assert.Contains("報酬とボックスの数が違う", error.Message, StringComparison.Ordinal);
    }
}
