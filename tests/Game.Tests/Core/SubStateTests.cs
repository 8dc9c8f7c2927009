/*
 * Pins the pass-by-pass rules of SubState: a state number with its time, an entry mark, a loop
 * request, a child SubState and a pool of objects to release. The tests call SetState and Update
 * by hand, as an owner would once a frame, and check the flags between passes.
 */
namespace Game.Tests.Core;

public class SubStateTests
{
    private const float Dt = 1f / 60f;

    [Fact]
    public void ALoopedChangeEntersTheNewStateOnceInTheSameFrame()
    {
        var s = new SubState();
        s.Update(Dt);
        s.SetState(5, true);
        s.Update(Dt);
        Assert.True(s.IsLoop());
        // The first call uses up the entry mark and the second finds it gone, so code behind
        // IsOnEnter runs once per state.
        Assert.True(s.IsOnEnter());
        Assert.False(s.IsOnEnter());
    }

    [Fact]
    public void AnUnloopedChangeEntersOnTheNextPassAndCountsTimeFromThere()
    {
        var s = new SubState();
        s.SetState(5, false);
        s.Update(Dt);
        Assert.False(s.IsLoop());
        Assert.True(s.IsOnEnter());
        // The Update before this one starts the state at time 0; this is the first to add Dt.
        s.Update(Dt);
        Assert.Equal(Dt, s.info.time, 6);
    }

    [Fact]
    public void WaitTimeIsStrict()
    {
        var s = new SubState();
        s.Update(0f);
        s.info.time = 1f;
        Assert.False(s.WaitTime(1f));
        s.info.time = 1.0001f;
        Assert.True(s.WaitTime(1f));
    }

    [Fact]
    public void AChildLoopRequestLeavesTheParentFlagForItsNextUpdate()
    {
        var s = new SubState();
        s.Update(Dt);
        s.SetState(1, true);
        s.GetChild().SetState(3, true);
        Assert.True(s.IsLoop());
        Assert.True(s.info.HasFlag(StateInfo.Flag.Loop));
        s.Update(Dt);
        s.Update(Dt);
        Assert.False(s.info.HasFlag(StateInfo.Flag.Loop));
    }

    [Fact]
    public void AParentChangeResetsTheChildAndReleasesBothPoolsLastPutFirst()
    {
        var released = new List<string>();
        var s = new SubState();
        s.GetChild().SetState(4);
        s.Put(new Fish("p1", released));
        s.Put(new Fish("p2", released));
        s.GetChild().Put(new Fish("c1", released));

        // The child's pool is emptied before the parent's, each in reverse order of Put, and the
        // child falls back from state 4 to 0.
        s.SetState(2);

        Assert.Equal(0, s.GetChild().GetState());
        Assert.Equal(["c1", "p2", "p1"], released);
    }

    [Fact]
    public void SettingTheCurrentStateRestartsItsTimeWithoutAnEntry()
    {
        var s = new SubState();
        s.SetState(1);
        s.Update(Dt);
        Assert.True(s.IsOnEnter());
        s.Update(Dt);
        // Without the restart the time would reach twice Dt after the next Update. As the number
        // does not change, no new entry mark is set.
        s.SetState(1);
        s.Update(Dt);
        Assert.False(s.IsOnEnter());
        Assert.Equal(Dt, s.info.time, 6);
    }

    [Fact]
    public void PrevFromZeroGoesToMinusOne()
    {
        var s = new SubState();
        // The state number is not held at zero, so code that uses it as an index has to check it.
        s.Prev();
        Assert.Equal(-1, s.GetState());
    }

    [Theory]
    [InlineData(StateResult.Next, true)]
    [InlineData(StateResult.Keep, false)]
    public void StateResultIsNext(StateResult result, bool expected) => Assert.Equal(expected, result.IsNext());

    [Fact]
    public void AnUnknownStateResultIsRefused() => Assert.Throws<ArgumentException>(() => ((StateResult)7).IsNext());

    private sealed class Fish(string name, List<string> log) : iStateFish
    {
        public void Release() => log.Add(name);
    }
}
