/*
 * Runs a TimelineDirector on a host with steps of 0.1 s and records when its clips' behaviours
 * begin and end. Timeline builds an inactive root with one child object per clip, each holding a
 * NoteClip whose Note writes to the shared list. Activating the root starts playback, so tests do
 * that themselves once the setup is finished.
 */
namespace Engine.Tests.Animation;

/// <summary>The timeline director: clips' behaviours live for their spans, on game or real time, and stopping ends those alive.</summary>
public class TimelineDirectorTests
{
    private readonly HeadlessHost _host = new(delta: 0.1f);
    private readonly List<string> _heard = [];

    private sealed class Note(List<string> heard, string name) : ClipPlayable
    {
        public override void OnPlay() => heard.Add("play " + name);

        public override void OnDestroy() => heard.Add("end " + name);
    }

    private sealed class NoteClip : TimelineClip
    {
        public List<string>? Heard { get; set; }

        /// <summary>
        /// Returning null gives the director no behaviour to run; Timeline sets Heard, so its clips
        /// do get a Note.
        /// </summary>
        public override ClipPlayable? CreatePlayable(TimelineDirector director) => Heard == null ? null : new Note(Heard, Owner.Name);
    }

    private TimelineDirector Timeline(bool unscaled, params (string Name, float Start, float Duration)[] clips)
    {
        var root = _host.World.CreateObject("timeline");
        // The root stays inactive while clips are added, so nothing starts before their times and
        // list are set.
        root.SetActive(false);
        foreach (var (name, start, duration) in clips)
        {
            var clip = _host.World.CreateObject(name).AddComponent<NoteClip>();
            clip.Owner.SetParent(root);
            (clip.Heard, clip.Start, clip.Duration) = (_heard, start, duration);
        }
        var director = root.AddComponent<TimelineDirector>();
        director.UseUnscaledTime = unscaled;
        return director;
    }

    [Fact]
    public void ClipsPlayForTheirSpansInTheirOrderOfTime()
    {
        // The clips are given in reverse, so the order heard must come from their start times and
        // not from the order of the children.
        var director = Timeline(false, ("late", 0.25f, 0.2f), ("first", 0f, 0.1f));
        director.Owner.SetActive(true);
        // A clip starting at 0 plays on activation, before any step.
        Assert.Equal(["play first"], _heard);

        // "late" covers 0.25 to 0.45 s: it starts in the step to 0.3 and ends in the step to 0.5,
        // which also passes the timeline's end.
        _host.Step(5);
        Assert.Equal(["play first", "end first", "play late", "end late"], _heard);
        Assert.False(director.IsPlaying);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void APausedGameHoldsAGameTimeTimelineOnly(bool unscaled, int played)
    {
        // The start at 0.15 s keeps activation itself from playing the clip. Three steps reach 0.3
        // s of real time but no game time, and the long duration keeps an end out of the count.
        var director = Timeline(unscaled, ("shake", 0.15f, 1f));
        _host.World.Time.TimeScale = 0f;
        director.Owner.SetActive(true);
        _host.Step(3);
        Assert.Equal(played, _heard.Count);
    }

    [Fact]
    public void StoppingEndsTheLiveBehavioursAndEnablingAgainPlaysFromTheStart()
    {
        // "later" is never reached, so stopping must not report an end for it.
        var director = Timeline(false, ("long", 0f, 5f), ("later", 3f, 1f));
        director.Owner.SetActive(true);
        _host.Step(2);
        director.Owner.SetActive(false);
        Assert.Equal(["play long", "end long"], _heard);

        director.Owner.SetActive(true);
        Assert.Equal(0f, director.Time);
        Assert.Equal(["play long", "end long", "play long"], _heard);
        director.Owner.Destroy();
        _host.Step();
        // The last entry was "play long" before the destruction, so this end is a new one.
        Assert.Equal("end long", _heard[^1]);
    }
}
