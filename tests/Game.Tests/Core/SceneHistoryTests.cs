/*
 * Covers the scene history and the conversions to and from scene types. SaveSceneType takes the
 * next scene first and the current one second: it appends the current scene when moving on, drops
 * the entry that is returned to, and empties the list on reaching Home. GetReturnScene gives the
 * last entry, or Home when there is none.
 */
namespace Game.Tests.Core;

public class SceneHistoryTests
{
    [Fact]
    public void GoingAwayRecordsReturningRemovesAndHomeClears()
    {
        var h = new SceneHistory();
        h.SaveSceneType(SceneType.Map, SceneType.Home);
        h.SaveSceneType(SceneType.Party, SceneType.Map);
        Assert.Equal([SceneType.Home, SceneType.Map], h.sceneTypeList);

        Assert.Equal(SceneType.Map, h.GetReturnScene());
        h.SaveSceneType(SceneType.Map, SceneType.Party);
        Assert.Equal(SceneType.Home, h.GetReturnScene());
        h.SaveSceneType(SceneType.Home, SceneType.Map);
        Assert.Empty(h.sceneTypeList);
        Assert.Equal(SceneType.Home, h.GetReturnScene());
    }

    [Theory]
    [InlineData(SceneType.Battle, SceneType.Gacha)]
    [InlineData(SceneType.Title, SceneType.Map)]
    [InlineData(SceneType.Logo, SceneType.Title)]
    [InlineData(SceneType.Boot, SceneType.Logo)]
    [InlineData(SceneType.Map, SceneType.Map)]
    public void SomeChangesAreNeverRecorded(SceneType now, SceneType next)
    {
        var h = new SceneHistory();
        // Puts Arena into the history first, so that a change which is ignored can be told from
        // one that clears the list.
        h.SaveSceneType(SceneType.Shop, SceneType.Arena);
        h.SaveSceneType(next, now);
        Assert.Equal([SceneType.Arena], h.sceneTypeList);
    }

    /// <summary>
    /// The value 55 gives null and not an exception, so callers have to handle a target without a
    /// scene type.
    /// </summary>
    [Theory]
    [InlineData(SceneChangeLocater.TargetScene.Event, SceneType.EventHome)]
    [InlineData(SceneChangeLocater.TargetScene.TutorialScene, SceneType.TutorialStory)]
    [InlineData(SceneChangeLocater.TargetScene.Home, SceneType.Home)]
    [InlineData((SceneChangeLocater.TargetScene)55, null)]
    public void TargetsMapToSceneTypes(SceneChangeLocater.TargetScene target, SceneType? expected) =>
        Assert.Equal(expected, SceneChangeLocater.ToSceneType(target));

    [Fact]
    public void SceneTypeNamesRoundTrip()
    {
        Assert.Equal("EventHome", SceneTypeExtention.GetName(SceneType.EventHome));
        Assert.True(SceneTypeExtention.IsDefined("Title"));
        Assert.False(SceneTypeExtention.IsDefined("title"));
        Assert.Throws<ArgumentException>(() => SceneTypeExtention.GetEnumByName("Nowhere"));
    }
}
