/*
 * Exercises the keyed cache through the `_cache` field, which starts empty in each test because
 * xUnit builds a new instance of the class per test. Values go in through Set and come out through
 * a plain read, a typed read or a read-once that also removes the entry. The tests pin how these
 * differ for a missing key, a wrong type and a stored null.
 */
namespace Game.Tests.Core;

public class CacheManagerTests
{
    private readonly CacheManager _cache = new();

    [Fact]
    public void ReadOnceOnAnEmptyBoardGivesTheDefaultAndLeavesItEmpty()
    {
        Assert.Equal(-1, _cache.GetIntOnce(CacheKey.StoryMId, -1));
        Assert.Empty(_cache.cache.Caches);
    }

    [Fact]
    public void EnumAndTextKeysAddressTheSameEntry()
    {
        _cache.Set(CacheKey.EventId, 5);
        _cache.Set(CacheKey.EventId, 6);
        Assert.Equal(6, _cache.GetInt("EventId", -1));
        Assert.Single(_cache.cache.Caches);
    }

    [Fact]
    public void AWrongTypeReadsAsAbsentForGetAndFailsForTypedReads()
    {
        _cache.Set(CacheKey.StoryMId, 3);
        Assert.Null(_cache.Get<string>(CacheKey.StoryMId));
        Assert.True(_cache.ContainsKey(CacheKey.StoryMId));

        _cache.Set(CacheKey.RepeatBattle, true);
        Assert.Throws<InvalidCastException>(() => _cache.GetInt(CacheKey.RepeatBattle, 0));
        // A failing read-once leaves the entry in place.
        Assert.Throws<InvalidCastException>(() => _cache.GetIntOnce(CacheKey.RepeatBattle, 0));
        Assert.True(_cache.ContainsKey(CacheKey.RepeatBattle));

        _cache.Set(CacheKey.QuestNameToBattleFromStory, null);
        // The key is present with a null value, so the fallback "x" is not used. The same null
        // cannot become an int, so GetInt throws instead of giving 0.
        Assert.Null(_cache.GetString(CacheKey.QuestNameToBattleFromStory, "x"));
        Assert.Throws<InvalidCastException>(() => _cache.GetInt(CacheKey.QuestNameToBattleFromStory, 0));
    }

    [Fact]
    public void FormationOverSceneIsTakenOnce()
    {
        _cache.Set(CacheKey.FormationOverScene, 40);
        Assert.Equal(40, _cache.GetIntOnce(CacheKey.FormationOverScene, -1));
        Assert.Equal(-1, _cache.GetIntOnce(CacheKey.FormationOverScene, -1));
    }
}
