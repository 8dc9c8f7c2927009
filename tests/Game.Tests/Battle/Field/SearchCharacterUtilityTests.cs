/*
 * Checks the functions that choose one character out of the manager's lists by stat, distance,
 * buff, random draw or pawn ownership. Each test fills a fresh manager through Add, changes the
 * stats or flags that matter and then asks for a pick. Disabled characters, such as hidden or dead
 * ones, are passed over. Most setups include a candidate that would win if a filter were missing,
 * and the order of adding counts because ties are settled by list position. The random search also
 * reads the collision grid, which must be filled after characters are placed.
 */
using System.Numerics;
using Engine;
using Game;
using Game.Tests.Battle.Characters;
using Game.Tests.Core;

namespace Game.Tests.Battle.Field;

/// <summary>The pickers over the character manager's lists, with their tie-breaks.</summary>
[Collection(CoreCollection.Name)]
public sealed class SearchCharacterUtilityTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _battle = new();
    private readonly BattleCharacterManager _manager;

    public SearchCharacterUtilityTests()
    {
        _manager = _battle.Manager;
    }

    public void Dispose() => _battle.Dispose();

    /// <summary>
    /// Without a leader this makes a unit of the given side; with one it makes a pawn of that
    /// leader. The character stands at z = 0 with a search area reaching 3 in each direction.
    /// </summary>
    private Character Add(CorpsType side, float x, int hp = 100, int maxHp = 100, Character? leader = null)
    {
        var chara = leader == null ? _battle.Unit(side) : _battle.Pawn(leader);
        (chara.param.hp, chara.param.maxHp) = (hp, maxHp);
        chara.anime = new CharacterAnimation();
        chara.anime.damageCircle.SetRadious(0.4f);
        chara.anime.searchRect = new Rect(-3f, -3f, 6f, 6f);
        chara.position = new Vector3(x, 0f, 0f);
        return chara;
    }

    [Fact]
    public void FindTypeTiesKeepTheEarlierWhilePassiveComparisonsTakeTheLater()
    {
        var self = Add(CorpsType.Player, 0f);
        var first = Add(CorpsType.Enemy, 1f, hp: 50);
        var second = Add(CorpsType.Enemy, 2f, hp: 50);
        Add(CorpsType.Enemy, 3f, hp: 80);

        // Both have 50 hp. The FindType route replaces its choice only for a strictly better one,
        // while the comparison passed to SearchUnit also accepts an equal one and so ends on the
        // later.
        Assert.Same(first, SearchCharacterUtility.FindUnit(self, SearchCharacterUtility.FindType.LowHP, false, false));
        Assert.Same(second, SearchCharacterUtility.SearchUnit(self, CorpsType.Enemy, SearchCharacterUtility.CompareHpLow));
    }

    [Theory]
    [InlineData(SearchCharacterUtility.FindType.HighHP, 2)]
    [InlineData(SearchCharacterUtility.FindType.LowHP, 0)]
    [InlineData(SearchCharacterUtility.FindType.HighDef, 1)]
    [InlineData(SearchCharacterUtility.FindType.LowDef, 2)]
    [InlineData(SearchCharacterUtility.FindType.HighSP, 0)]
    [InlineData(SearchCharacterUtility.FindType.LowSP, 1)]
    public void FindUnitRanksFriendsByTheType(SearchCharacterUtility.FindType type, int expected)
    {
        // With 90 hp self would win the HighHP case, so this also proves that being hidden
        // outweighs the request to include self.
        var self = Add(CorpsType.Player, 0f, hp: 90);
        self.AddCharaFlag(Character.CharaFlag.Hide); // disabled: never chosen, even with includeSelf
        var friends = new[] { Add(CorpsType.Player, 1f, hp: 10), Add(CorpsType.Player, 2f, hp: 40), Add(CorpsType.Player, 3f, hp: 70) };
        (friends[0].param.def, friends[1].param.def, friends[2].param.def) = (20, 30, 10);
        (friends[0].param.sp, friends[1].param.sp, friends[2].param.sp) = (3f, 1f, 2f);
        // The enemy has the highest hp of all and must not be picked by a search among friends.
        Add(CorpsType.Enemy, 4f, hp: 100);

        Assert.Same(friends[expected], SearchCharacterUtility.FindUnit(self, type, true, true));
    }

    [Fact]
    public void AnUnknownFindTypeIsAProgrammingFault()
    {
        // The six known types take the values below 6, so this one has no comparison and throws
        // instead of falling back to a default.
        var error = Assert.Throws<ArgumentException>(() => SearchCharacterUtility.GetCompareMethod((SearchCharacterUtility.FindType)6));
        Assert.StartsWith("引数追加忘れ", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void DistancePickersSkipDisabledAndTheFarOneNeverTakesAUnitOnSelf()
    {
        var self = Add(CorpsType.Player, 0f);
        var onSelf = Add(CorpsType.Enemy, 0f);
        var near = Add(CorpsType.Enemy, 2f);
        var far = Add(CorpsType.Enemy, -5f);
        var farther = Add(CorpsType.Enemy, 9f);
        // At 9 this unit would be the farthest, so the far search may only return the one at -5 if
        // it skips the dead.
        farther.AddCharaFlag(Character.CharaFlag.Dead);

        Assert.Same(onSelf, SearchCharacterUtility.SearchNearEnemy(self));
        Assert.Same(far, SearchCharacterUtility.SearchFarEnemy(self));
        Assert.Same(far, SearchCharacterUtility.FindSearchUnit(self, SearchCharacterUtility.FindRangeType.Far, false, false));
        _ = near;

        // Only the enemy standing on self is left. Its distance of 0 does not count as far, so the
        // result is null and not that unit.
        far.AddCharaFlag(Character.CharaFlag.Dead);
        near.AddCharaFlag(Character.CharaFlag.Dead);
        Assert.Null(SearchCharacterUtility.SearchFarEnemy(self));
    }

    [Fact]
    public void FriendSearchesByRangeLookAtSelfsOwnSide()
    {
        var self = Add(CorpsType.Player, 0f);
        var friend = Add(CorpsType.Player, 4f);
        Add(CorpsType.Enemy, 9f);

        // The enemy at 9 is farther than the friend at 4, but the third argument restricts the
        // search to self's side. Self is left out by the last one.
        Assert.Same(friend, SearchCharacterUtility.FindSearchUnit(self, SearchCharacterUtility.FindRangeType.Far, true, false));
    }

    [Fact]
    public void SearchPawnRanksTheOwnersLivingPawns()
    {
        var leader = Add(CorpsType.Player, 0f);
        var pawns = new[] { Add(CorpsType.Player, 1f, leader: leader), Add(CorpsType.Player, 2f, leader: leader) };
        pawns[0].param.atk = 30;
        pawns[1].param.atk = 10;
        // Base and buff add up to 10 + 25 = 35, which beats the other pawn's 30.
        pawns[1].param.buffAtk = 25; // effective attack decides

        // The search starts from a pawn and goes through its leader to reach the sibling pawns.
        Assert.Same(pawns[1], SearchCharacterUtility.SearchPawn(pawns[0], SearchCharacterUtility.CompareAtkHigh));
        // Once the leader is dead its pawns are no longer offered, although neither pawn was
        // flagged dead here.
        leader.AddCharaFlag(Character.CharaFlag.Dead);
        Assert.Null(SearchCharacterUtility.SearchPawn(pawns[0], SearchCharacterUtility.CompareAtkHigh));
    }

    [Fact]
    public void BuffSearchDrawsOverTheLivingHoldersOfTheSearchedSideByTheCountOfSelfsSide()
    {
        var self = Add(CorpsType.Player, 0f);
        var holders = new[] { Add(CorpsType.Player, 1f), Add(CorpsType.Player, 2f), Add(CorpsType.Player, 3f) };
        // This friend holds no buff, so it must not turn up among the picks.
        Add(CorpsType.Player, 4f);
        foreach (var chara in holders)
            Buffs.TestBuffs.Give(chara, BuffType.AtkUp);
        var enemyHolder = Add(CorpsType.Enemy, 5f);
        Buffs.TestBuffs.Give(enemyHolder, BuffType.DefUp);

        // A fixed seed makes the draws repeatable, so the range check below cannot fail by chance
        // from run to run.
        BattleRandom.SetSeed(7);
        var counts = new Dictionary<Character, int>();
        for (var i = 0; i < 3000; i++)
        {
            var pick = SearchCharacterUtility.SearchCharaByBuff(self, CorpsType.Player, BuffType.AtkUp)!;
            counts[pick] = counts.GetValueOrDefault(pick) + 1;
        }

        // Three holders counted on self's side: each a third of the time.
        Assert.Equal(holders.ToHashSet(), counts.Keys.ToHashSet());
        // Three equal holders over 3000 draws give about 1000 each, and the range allows 150
        // either way.
        Assert.All(counts.Values, c => Assert.InRange(c, 850, 1150));
        // Self's side holds no DefUp: its count of 0 finds none though the searched side has a holder.
        Assert.Null(SearchCharacterUtility.SearchCharaByBuff(self, CorpsType.Enemy, BuffType.DefUp));
        // Counted on the holder's own side, the last holder reached is always taken; a dead one never.
        Assert.Same(enemyHolder, SearchCharacterUtility.SearchCharaByBuff(enemyHolder, CorpsType.Enemy, BuffType.DefUp));
        enemyHolder.AddCharaFlag(Character.CharaFlag.Dead);
        Assert.Null(SearchCharacterUtility.SearchCharaByBuff(enemyHolder, CorpsType.Enemy, BuffType.DefUp));
    }

    [Fact]
    public void RandomSearchTakesOnlyThoseInTheSearchCellsThatDoNotTargetSelf()
    {
        var grid = new FieldFixture().CreateStageGrid(20, 4);
        _manager.collisionGrid = grid;
        var self = Add(CorpsType.Player, 2f);
        var inReach = Add(CorpsType.Enemy, 3f);
        var targetingSelf = Add(CorpsType.Enemy, 4f);
        // Being in reach is not enough: an enemy that already targets self is excluded from the
        // random draw.
        targetingSelf.param.target = self.GetRef();
        var outOfReach = Add(CorpsType.Enemy, 15f);
        // Add leaves everyone at z = 0, so they are moved into the grid's depth before being
        // stored.
        foreach (var chara in new[] { self, inReach, targetingSelf, outOfReach })
            chara.position.Z = 1.5f;
        // Self at x = 2 searches from -1 to 5, which covers the enemies at 3 and 4 but not the one
        // at 15. With one of those two excluded, a single candidate is left and the random pick is
        // certain.
        FieldFixture.Store(grid, self, inReach, targetingSelf, outOfReach);

        Assert.Same(inReach, SearchCharacterUtility.FindSearchRandomUnit(self, false, false));

        inReach.position.X = targetingSelf.position.X = 16f;
        // The search works from the cells filled by the last store, so the grid has to be refilled
        // after the positions change.
        FieldFixture.Store(grid, self, inReach, targetingSelf, outOfReach);
        Assert.Null(SearchCharacterUtility.FindSearchRandomUnit(self, false, false));
    }
}
