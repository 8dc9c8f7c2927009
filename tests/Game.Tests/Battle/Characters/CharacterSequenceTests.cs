using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>A character's sequence: made with its completion and whether a cut runs it, played on its owner's battle clock.</summary>
[Collection(CoreCollection.Name)]
public sealed class CharacterSequenceTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    public void Dispose() => _b.Dispose();

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    public void ItCompletesByItselfOnTheBattleClockAndACutCompletesItOnlyWhenSoMade(bool onCompleteFromKill, bool cut, int completions)
    {
        var chara = _b.Unit(CorpsType.Player);
        var done = 0;
        var made = new CharacterSequence(onCompleteFromKill, _ => done++) { owner = chara };
        made.sequence.Append(made.clock.Animate(() => made.offsetPos, v => made.offsetPos = v, Vector3.UnitX, 0.5f));
        Assert.Same(_b.Manager.tweenClock, made.clock);

        made.Restart();
        _b.Manager.tweenClock.Tick(0.25f);
        Assert.True(made.IsPlaying());
        if (cut)
        {
            made.OnComplete();
            made.sequence.Pause();
        }
        else
        {
            _b.Manager.tweenClock.Tick(0.5f);
        }

        Assert.Equal((completions, false), (done, made.IsPlaying()));
        // A cut stops the offset part way; a sequence that ran out ends at its tween's end.
        Assert.Equal(!cut, Math.Abs(made.offsetPos.X - 1f) < 1e-4f);
    }

    [Fact]
    public void ASequenceWithoutABattleCharacterHasNoClockToPlayOn()
    {
        var loose = new CharacterSequence(true, null);
        Assert.Throws<InvalidOperationException>(() => loose.sequence);
        Assert.False(loose.IsPlaying());
    }
}
