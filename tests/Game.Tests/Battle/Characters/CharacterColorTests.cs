/*
 * Checks which colour a body shows while one or more flashes run on it. The constructor gives the
 * component four flash records and a clock; StartFlashColor begins a flash, ticking the clock
 * advances it, and UpdateColor copies the result into tintColor. That last call is needed before
 * each look at the tint, while IsFlashing can be asked without it. The world itself is not
 * stepped, so time passes just through Step().
 */
using Engine;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>The colour flashes of a body: the strongest playing one tints it, and the two critical flashes chain.</summary>
[Collection(CoreCollection.Name)]
public sealed class CharacterColorTests : IDisposable
{
    private readonly CoreFixture _core = new();
    private readonly CharacterColor _color;

    private static readonly Color Red = new(1f, 0f, 0f), Orange = new(1f, 0.5f, 0f), Gold = new(1f, 0.8f, 0f), Purple = new(0.5f, 0f, 1f);

    // The battle's clock, ticked at the start of each frame as the character manager does.
    private readonly TweenClock _clock = new();

    public CharacterColorTests()
    {
        var body = _core.World.CreateObject("body");
        body.AddComponent<SkeletonAnimation>();
        _color = body.AddComponent<CharacterColor>();
        // The flashes run on this clock, so the tests control their progress frame by frame.
        _color.clock = _clock;
        _color.Setup(
        [
            new CharacterFlashColor(CharacterFlashColorType.Damage, Red, Color.Black, 0.2f),
            new CharacterFlashColor(CharacterFlashColorType.Burn, Orange, Color.Black, 0.2f),
            new CharacterFlashColor(CharacterFlashColorType.Critical, Gold, Color.Black, 0.5f),
            new CharacterFlashColor(CharacterFlashColorType.Critical2, Purple, Color.Black, 0.5f),
        ]);
    }

    public void Dispose() => _core.Dispose();

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            _clock.Tick(1f / 60f);
    }

    [Fact]
    public void TheStrongestPlayingFlashTintsTheBody()
    {
        _color.StartFlashColor(CharacterFlashColorType.Burn);
        _color.StartFlashColor(CharacterFlashColorType.Damage);
        _color.UpdateColor();
        // Burn wins although Damage started later, so rank decides and not the order of starting.
        Assert.Equal(Orange, _color.tintColor);
    }

    [Fact]
    public void AFlashRestartedEveryFrameStaysAtItsFromColour()
    {
        // 30 frames are far longer than the flash's 0.2 s, or 12 frames; without the restart it
        // would have faded to black long before the end.
        for (var i = 0; i < 30; i++)
        {
            Step(1);
            _color.StartFlashColor(CharacterFlashColorType.Burn);
            _color.UpdateColor();
        }
        Assert.Equal(Orange, _color.tintColor);
    }

    [Fact]
    public void AFinishedFlashResetsTheTintToBlackAndAStoppedOneLeavesIt()
    {
        _color.StartFlashColor(CharacterFlashColorType.Damage);
        Step(3);
        _color.UpdateColor();
        Assert.NotEqual(Color.Black, _color.tintColor);
        // With the 3 frames before, this makes 23, well past the 12 frames of the flash.
        Step(20);
        _color.UpdateColor();
        Assert.Equal(Color.Black, _color.tintColor);

        _color.StartFlashColor(CharacterFlashColorType.Damage);
        _color.UpdateColor();
        _color.StopFlashColor(CharacterFlashColorType.Damage);
        Step(20);
        _color.UpdateColor();
        // Stopping leaves the last tint in place, so a caller that wants black must not count on
        // StopFlashColor for it.
        Assert.Equal(Red, _color.tintColor);
    }

    [Fact]
    public void ACriticalFlashPausesTheSecondAndRestartsItWhenItEnds()
    {
        _color.StartFlashColor(CharacterFlashColorType.Critical2);
        Assert.True(_color.IsFlashing(CharacterFlashColorType.Critical2));
        _color.StartFlashColor(CharacterFlashColorType.Critical);
        Assert.False(_color.IsFlashing(CharacterFlashColorType.Critical2));
        // The first flash lasts 0.5 s, or 30 frames, so at 40 it has ended and the second is about
        // 10 frames into a fresh run. UpdateColor has not been called yet, so the hand-over
        // happens on the clock's tick.
        Step(40);
        Assert.False(_color.IsFlashing(CharacterFlashColorType.Critical));
        Assert.True(_color.IsFlashing(CharacterFlashColorType.Critical2));
        _color.UpdateColor();
        Assert.NotEqual(Color.Black, _color.tintColor);
    }

    [Fact]
    public void AFlashWithoutARecordShowsNothing()
    {
        _color.StartFlashColor(CharacterFlashColorType.Poison);
        _color.UpdateColor();
        Assert.False(_color.IsFlashing(CharacterFlashColorType.Poison));
        Assert.Equal(Color.Black, _color.tintColor);
    }
}
