/*
 * Times the talk window in frames, with and without taps, and checks the gauge value one update at
 * a time. Open sets the window up with two fixed lines and steps until it is idle, so the waits
 * count from there. FramesUntil then measures each stretch from the end of the one before.
 */
using Game.Tests.UnitScreens;
using Talk = Game.BattleConnection.Responce;

namespace Game.Tests.Arena;

/// <summary>The talk before an arena battle on its built-in template, and the value behind the arena's hit-point gauges.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class ArenaBattleTalkTests : IDisposable
{
    private readonly UnitScreenFixture _fx = new([]);

    public void Dispose() => _fx.Dispose();

    private static Talk.BattleTalkData Lines(bool enemyFirst) => new()
    {
        playerUnitTalkData = new Talk.UnitTalkData { unitMId = 101, text = "いざ勝負！", voice = "" },
        enemyUnitTalkData = new Talk.UnitTalkData { unitMId = 103, text = "返り討ちだ！", voice = "" },
        isEnemyFirst = enemyFirst,
    };

    private ArenaBattleStartController Open(bool enemyFirst)
    {
        var talk = (ArenaBattleStartController)Game.Core.uiWindowManager.CreateWindowInstance(UIWindowType.ArenaBattleStart);
        talk.Setup(Lines(enemyFirst), null, null);
        _fx.Ui.StepUntilIdle(talk);
        return talk;
    }

    /// <summary>
    /// Fails the test if the condition isn't met within 600 frames; otherwise returns the frames
    /// that passed.
    /// </summary>
    private int FramesUntil(Func<bool> done)
    {
        var start = _fx.Host.Frame;
        _fx.Host.StepUntil(done, 600, "the talk to move on");
        return _fx.Host.Frame - start;
    }

    [Fact]
    public void WithoutTapsThePauseAndEachSpeakerTakeTheirTimeAndTheFirstSpeakerFollowsTheAnswer()
    {
        var talk = Open(enemyFirst: true);
        var window = talk.window.entity!;
        Assert.Equal(("朝霧ハヤト", "返り討ちだ！"), (window.m_PlayerName!.Text, window.m_EnemySerif!.Text));
        // Null means that nobody speaks yet, false that the enemy does and true that the player
        // does, though names and lines are already filled in.
        Assert.Null(window.playerSpeaking);

        Assert.InRange(FramesUntil(() => talk.talkState == ArenaBattleStartController.State.Talk), 145, 160);
        Assert.False(window.playerSpeaking);
        Assert.InRange(FramesUntil(() => window.playerSpeaking == true), 115, 130);
        // The upper bound is wider here because this stretch covers the second speaker and the
        // window's closing as well.
        Assert.InRange(FramesUntil(() => talk.IsKilled()), 115, 200);
        Assert.Equal(UISelectController<ArenaBattleStartWindow>.UIResult.Select, talk.uiResult);
    }

    [Fact]
    public void ATapSkipsThePauseAndEndsTheRunningSpeaker()
    {
        var talk = Open(enemyFirst: false);
        var window = talk.window.entity!;
        _fx.Ui.Click(window.m_ScreenButton!.Owner);
        // Without a tap this pause takes at least 145 frames, so fewer than 10 shows that it was
        // cut short.
        Assert.True(FramesUntil(() => window.playerSpeaking == true) < 10);
        _fx.Ui.Click(window.m_ScreenButton.Owner);
        Assert.True(FramesUntil(() => window.playerSpeaking == false) < 10);
        // One tap ends one speaker only: after thirty more frames the enemy's line is still
        // running.
        _fx.Host.Step(30);
        Assert.Equal(ArenaBattleStartController.State.Talk, talk.talkState);
        _fx.Ui.Click(window.m_ScreenButton.Owner);
        Assert.True(FramesUntil(() => talk.talkState == ArenaBattleStartController.State.CloseWait || talk.IsKilled()) < 10);
    }

    [Fact]
    public void ALineOfAUnitTheMasterDataLacksIsRefusedBeforeAnythingShows()
    {
        var side = new BattleTalkViewParam();
        // The unit is looked up before the talk data is stored, so a failed setup leaves the side
        // empty.
        var e = Assert.Throws<ArgumentException>(() => side.Setup(null!, new Talk.UnitTalkData { unitMId = 9999, text = "?" }, null));
        Assert.StartsWith("9999が見つかりません", e.Message);
        Assert.Null(side.talkData);
    }

    /// <summary>
    /// Each update closes about a third of the gap and at least one point. From 100 to 0 the first
    /// step is 33, giving 67; at 20 it is 7, giving 13; a gap of 1 closes in one step. Once equal,
    /// the value stays put.
    /// </summary>
    [Theory]
    [InlineData(100, 0, new[] { 67, 45, 30, 20, 13, 9, 6, 4, 3, 2, 1, 0, 0 })]
    [InlineData(0, 2, new[] { 1, 2, 2 })]
    [InlineData(50, 50, new[] { 50 })]
    [InlineData(10, 40, new[] { 20, 27, 31, 34, 36, 37, 38, 39, 40 })]
    public void TheShownHitPointsChaseTheRealOnesAThirdAtATime(int shown, int real, int[] steps)
    {
        var value = new HpGaugeValue(shown, 100);
        var seen = new List<int>();
        foreach (var _ in steps)
        {
            value.Update(real);
            seen.Add(value.dispHp);
        }
        Assert.Equal(steps, seen);
        // The real value is taken over at once; only the shown one lags behind.
        Assert.Equal((real, 100), (value.hp, value.maxHp));
    }
}
