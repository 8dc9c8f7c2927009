using Engine;

namespace Game.Tests.Battle.Skills;

/// <summary>A skill look's clip events fire by time, and those written at one time in the order written (the hit before the end).</summary>
public sealed class ClipEventOrderTests
{
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f, 0.5f }, new[] { "a", "b", "c" })]
    [InlineData(new[] { 0.9f, 0.1f, 0.5f }, new[] { "b", "c", "a" })]
    [InlineData(new[] { 0.3f, 0.1f, 0.3f, 0.1f }, new[] { "b", "d", "a", "c" })]
    public void EventsFireByTimeAndAtOneTimeAsWritten(float[] times, string[] fired)
    {
        var controller = AnimatorController.FromDocument(new AnimatorControllerDocument
        {
            States = [new() { Name = "hit", Clip = "hit" }],
            Clips = [new() { Name = "hit", Length = 1f, Events = [.. times.Select((t, i) => new AnimationClipDocument.Event { Time = t, Method = ((char)('a' + i)).ToString() })] }],
        });

        Assert.Equal(fired, controller.FindState("hit")!.Clip!.Events.Select(e => e.Method));
    }
}
