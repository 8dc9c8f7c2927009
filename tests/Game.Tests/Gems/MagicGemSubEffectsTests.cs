namespace Game.Tests.Gems;

/// <summary>The sub-effect rule the power-up note shows and the server's level-up draws by.</summary>
public sealed class MagicGemSubEffectsTests
{
    [Theory]
    [InlineData(2, 1, false, false)]
    [InlineData(3, 1, true, true)]
    [InlineData(3, 2, true, false)]
    [InlineData(6, 2, true, true)]
    [InlineData(12, 4, true, true)]
    [InlineData(12, 5, true, false)]
    [InlineData(13, 1, false, false)]
    public void OnlyTheSubEffectLevelsTouchOneAndEachAllowsOneGradeMore(int level, int grade, bool touched, bool gained)
    {
        Assert.Equal(touched, MagicGemSubEffects.TouchedAt(level));
        Assert.Equal(gained, MagicGemSubEffects.GainedAt(level, grade));
    }
}
