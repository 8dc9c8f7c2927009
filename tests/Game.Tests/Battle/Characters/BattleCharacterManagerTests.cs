/*
 * Checks the registry that BattleCharacterManager keeps: which lists a new character joins, which
 * id it gets, what the list queries return, and what a frame does with the registered characters.
 * The fixture creates the characters by request, and the asserts compare the references held by
 * the lists with the one each character gives out. Some tests remove or kill characters, or set
 * the Dead flag, because these three affect the lists differently. Ids and lists belong to the
 * manager, which is new for each test, so expected ids can be written as plain numbers starting
 * from 1.
 */
using System.Numerics;
using Game.Tests.Core;

namespace Game.Tests.Battle.Characters;

/// <summary>Creation by request, the registry's lists and ids, and the manager's frame.</summary>
[Collection(CoreCollection.Name)]
public sealed class BattleCharacterManagerTests : IDisposable
{
    private readonly BattleCharacterManagerFixture _b = new();

    private BattleCharacterManager Manager => _b.Manager;

    public void Dispose() => _b.Dispose();

    public enum Made { PlayerUnit, EnemySideUnit, BothSideUnit, Enemy, PlayerPawn, EnemySidePawn, EnemyPawn, PlayerSummon, EnemySummon }

    /// <summary>
    /// Pawn and summon cases create their leader first, so two characters are then registered. A
    /// test using this should look for the returned character and not count list entries.
    /// </summary>
    private Character Make(Made made) => made switch
    {
        Made.PlayerUnit => _b.Unit(CorpsType.Player),
        Made.EnemySideUnit => _b.Unit(CorpsType.Enemy),
        Made.BothSideUnit => _b.Unit(CorpsType.Both),
        Made.Enemy => _b.Enemy(),
        Made.PlayerPawn => _b.Pawn(_b.Unit(CorpsType.Player)),
        Made.EnemySidePawn => _b.Pawn(_b.Unit(CorpsType.Enemy)),
        Made.EnemyPawn => _b.EnemyPawn(_b.Enemy()),
        Made.PlayerSummon => _b.Summon(_b.Unit(CorpsType.Player)),
        _ => _b.Summon(_b.Enemy()),
    };

    /// <summary>
    /// The flags stand for the unit list, player list, enemy list and icon row, in that order. A
    /// both-side unit is in neither side's list, and a player summon is in the player list but gets
    /// no icon.
    /// </summary>
    [Theory]
    [InlineData(Made.PlayerUnit, true, true, false, true)]
    [InlineData(Made.EnemySideUnit, true, false, true, false)]
    [InlineData(Made.BothSideUnit, true, false, false, false)]
    [InlineData(Made.Enemy, true, false, true, false)]
    [InlineData(Made.PlayerPawn, false, true, false, true)]
    [InlineData(Made.EnemySidePawn, false, false, true, false)]
    [InlineData(Made.EnemyPawn, false, false, true, false)]
    [InlineData(Made.PlayerSummon, false, true, false, false)]
    [InlineData(Made.EnemySummon, false, false, true, false)]
    public void EachKindJoinsTheListsOfItsRequestWithItsOneReference(Made made, bool unit, bool player, bool enemy, bool icon)
    {
        var chara = Make(made);
        var r = chara.GetRef();

        // The node kept on the param must hold the very reference object that the lists hold, not
        // an equal copy.
        Assert.Same(r, chara.param.characterListNode!.Value);
        Assert.Contains(r, Manager.GetCharacterList(CorpsType.Both)!);
        Assert.Equal(unit, Manager.GetUnitList().Contains(r));
        Assert.Equal(player, Manager.GetCharacterList(CorpsType.Player)!.Contains(r));
        Assert.Equal(enemy, Manager.GetCharacterList(CorpsType.Enemy)!.Contains(r));
        Assert.Equal(icon, Manager.GetPlayerIsonCharacterList(false).Contains(chara));
        // Summons count as Pawn here, so the character type alone does not tell them from pawns.
        Assert.Equal(unit ? CharacterType.Unit : CharacterType.Pawn, chara.param.charaType);
    }

    [Fact]
    public void IdsRunFromOneAcrossEveryKindAndAreNotGivenAgainAfterRemoval()
    {
        var unit = _b.Unit(CorpsType.Player);
        var pawn = _b.Pawn(unit);
        var enemy = _b.Enemy();
        var enemyPawn = _b.EnemyPawn(enemy);
        var summon = _b.Summon(unit);
        // The summon had id 5. Removing it must not free that number, so the next unit gets 6.
        Manager.RemoveCharacter(summon);
        var next = _b.Unit(CorpsType.Player);

        Assert.Equal([1u, 2u, 3u, 4u, 5u, 6u], new[] { unit, pawn, enemy, enemyPawn, summon, next }.Select(c => c.uniqueId));
        // The pawn and the summon point at unit 1 and the enemy pawn at enemy 3. A parent id of 0
        // means no parent, which is unambiguous because ids start at 1.
        Assert.Equal((1u, 3u, 1u, 0u), (pawn.parentUniqueId, enemyPawn.parentUniqueId, summon.parentUniqueId, unit.parentUniqueId));
    }

    [Fact]
    public void ADestroyedCharacterLeavesEveryList()
    {
        var unit = _b.Unit(CorpsType.Player);
        var enemy = _b.Enemy();

        unit.Kill();
        // The lists are checked after two frames, not straight after Kill. The local variable
        // still holds the object, so the null target below shows that a reference ends with the
        // character and not with garbage collection.
        _b.Host.Step(2);

        Assert.Equal([enemy], Manager.GetCharacterList(CorpsType.Both)!.Select(r => r.GetTarget()));
        Assert.Empty(Manager.GetCharacterList(CorpsType.Player)!);
        Assert.Empty(Manager.GetPlayerCharacterList(false));
        // The HUD's icon row too, which a wave's HUD reads when it is set up.
        Assert.Null(unit.GetRef().GetTarget());
        Assert.Empty(Manager.GetPlayerIsonCharacterList(true));
    }

    [Fact]
    public void PawnsAndSummonsAreTiedToTheirLeaderByTheSameReferences()
    {
        // Top differs from the default lane, so the pawn can only have it from its leader.
        var unit = _b.Unit(CorpsType.Player, BattleLane.Top);
        var pawn = _b.Pawn(unit, index: 1);
        var summon = _b.Summon(unit);

        Assert.Same(unit.GetRef(), pawn.param.parentRef);
        Assert.Same(unit.GetRef(), summon.param.parentRef);
        Assert.Same(pawn.GetRef(), Assert.Single(unit.param.pawnList));
        Assert.Same(summon.GetRef(), Assert.Single(unit.param.summonList));
        Assert.IsType<PawnAI>(pawn.ai);
        Assert.IsType<CharacterAI>(unit.ai);
        Assert.IsType<CharacterAI>(summon.ai);
        Assert.Equal(BattleLane.Top, pawn.param.firstLane);
        Assert.Equal(BattleLane.None, summon.param.firstLane); // a summon never inherits its summoner's lane
    }

    [Fact]
    public void TheRequestGivesStartPlaceFacingLaneArmyAndDrop()
    {
        // Lane and facing differ from the fixture's defaults, so the asserts cannot pass on values
        // the request failed to carry over.
        var unit = _b.Unit(CorpsType.Player, BattleLane.Bottom, Direction.Left);
        var reward = new RewardData();
        var enemy = _b.Enemy(reward, mana: 7);

        Assert.Equal((new Vector3(1f, 0f, 2f), Direction.Left, BattleLane.Bottom), (unit.initPosition, unit.initRL, unit.param.firstLane));
        Assert.Same(_b.MassAI, unit.massAi);
        Assert.Same(reward, enemy.param.dropItem);
        Assert.Equal((7, Direction.Left), (enemy.param.dropManaPoint, enemy.initRL));
    }

    [Theory]
    [InlineData(ObjectType.Divagunna, "非対応")]
    [InlineData(ObjectType.Alfred, "非対応")]
    [InlineData((ObjectType)21, "非対応")]
    public void AnObjectTypeWithoutAClassRegistersNothingAndUsesNoId(ObjectType type, string prefix)
    {
        // The param is built by hand because this overload takes the object type separately, which
        // lets the test ask for kinds that no record is needed for.
        var param = new CharacterParam(CorpsType.Player, CharacterType.Unit);

        var error = Assert.ThrowsAny<Exception>(() => Manager.CreateCharacter(new CreateCharacterRequest(), param, type));

        Assert.StartsWith(prefix, error.Message, StringComparison.Ordinal);
        Assert.Empty(Manager.characterList);
        // uniqueId holds the next id to give. It is still 1 after the failure, and the unit
        // created next receives 1, so the failed attempt left no gap.
        Assert.Equal(1u, Manager.uniqueId);
        Assert.Equal(1u, _b.Unit(CorpsType.Player).uniqueId);
    }

    [Fact]
    public void EveryObjectTypeWithAClassMakesACharacter()
    {
        // The kinds come from the enum itself, so a value added without a class makes this test
        // fail until it is handled or excluded.
        var kinds = Enum.GetValues<ObjectType>().Where(t => t is not (ObjectType.Divagunna or ObjectType.Alfred)).ToArray();
        foreach (var kind in kinds)
        {
            var made = Manager.CreateCharacter(new CreateCharacterRequest(), new CharacterParam(CorpsType.Player, CharacterType.Unit), kind).GetTarget()!;
            // Each kind is the class of its name; the plain melee and ranged fighters are the two base classes.
            var expected = kind switch { ObjectType.Melee => nameof(Character), ObjectType.Range => nameof(RangeCharacter), _ => kind.ToString() };
            Assert.Equal(expected, made.GetType().Name);
        }
        // One entry per kind shows that each creation registered exactly one character.
        Assert.Equal(kinds.Length, Manager.characterList.Count);
    }

    [Fact]
    public void ObjectTypeNamesIncludeTheKindsWithoutAClass() => Assert.Equal("Alfred", ObjectTypeExtention.GetName((ObjectType)20));

    [Fact]
    public void ListQueriesOrderPlayersFirstAndDropDeadOrPawnsWhereAsked()
    {
        var player = _b.Unit(CorpsType.Player);
        var pawn = _b.Pawn(player);
        var summon = _b.Summon(player);
        var deadPlayer = _b.Unit(CorpsType.Player);
        var enemy = _b.Enemy();
        var enemyPawn = _b.EnemyPawn(enemy);
        // Only the flag is set, so the character stays registered and it is the queries that have
        // to leave it out.
        deadPlayer.AddCharaFlag(Character.CharaFlag.Dead);

        Assert.Equal([player, pawn, summon, enemy, enemyPawn], Manager.GetCharacterList(CorpsType.Both, false));
        // The second argument leaves out pawns and summons alike.
        Assert.Equal([player, enemy], Manager.GetCharacterList(CorpsType.Both, true));
        // For a side that does not exist, the overload with a flag gives an empty list while the
        // one without gives null, so callers of the latter must be ready for null.
        Assert.Empty(Manager.GetCharacterList((CorpsType)5, false));
        Assert.Null(Manager.GetCharacterList((CorpsType)5));
        // For the icon row the flag drops pawns, but a dead unit keeps its icon.
        Assert.Equal([player, deadPlayer], Manager.GetPlayerIsonCharacterList(true));

        // RemoveCharacter takes a character out of the registry's lists without destroying it,
        // which is what the last assert relies on.
        Manager.RemoveCharacter(deadPlayer);
        Manager.RemoveCharacter(pawn);

        Assert.DoesNotContain(deadPlayer.GetRef(), Manager.characterList);
        Assert.DoesNotContain(deadPlayer.GetRef(), Manager.GetUnitList());
        Assert.DoesNotContain(pawn.GetRef(), Manager.GetCharacterList(CorpsType.Player)!);
        Assert.Equal([player, pawn, deadPlayer], Manager.GetPlayerIsonCharacterList(false)); // icons stay while the character exists
    }

    [Fact]
    public void TotalHpAddsEveryExistingCharacterOfTheSideAndCanLeaveSummonsOut()
    {
        var player = _b.Unit(CorpsType.Player);
        var summon = _b.Summon(player);
        // The enemy is here only to show that its hp stays out of the player's total.
        _b.Enemy();
        (player.param.hp, player.param.maxHp, summon.param.hp, summon.param.maxHp) = (30, 100, 5, 50);
        player.AddCharaFlag(Character.CharaFlag.Dead);
        int hp = 0, maxHp = 0, hpNoSummon = 0, maxNoSummon = 0;

        Manager.CalcTotalHp(CorpsType.Player, ref hp, ref maxHp, false);
        Manager.CalcTotalHp(CorpsType.Player, ref hpNoSummon, ref maxNoSummon, true);

        // The dead player still counts: 30 + 5 = 35 hp of 100 + 50 = 150, or 30 of 100 with the
        // summon left out.
        Assert.Equal((35, 150, 30, 100), (hp, maxHp, hpNoSummon, maxNoSummon));
        // An unknown side throws here, unlike in the list queries, which answer with an empty list
        // or null.
        Assert.Throws<ArgumentOutOfRangeException>(() => Manager.CalcTotalHp((CorpsType)7, ref hp, ref maxHp, false));
    }

    [Fact]
    public void ReadyAllWaitsForEveryRegisteredCharacter()
    {
        // With nobody registered the answer is true, so it does not prove that any character
        // exists.
        Assert.True(Manager.IsReadyAll());
        var a = _b.Unit(CorpsType.Player);
        var b = _b.Enemy();
        a.AddFlag(CharacterBase.Flag.Ready);

        Assert.False(Manager.IsReadyAll());
        b.AddFlag(CharacterBase.Flag.Ready);
        Assert.True(Manager.IsReadyAll());
    }

    [Fact]
    public void AFrameSetsTheTimeScaleAndStoresOnlyReadyCharactersInTheGrid()
    {
        var grid = new Field.FieldFixture().CreateStageGrid(20, 4);
        Manager.collisionGrid = grid;
        Manager.Setup(new BattleController { massAi = _b.MassAI, battleCharacterManager = Manager });
        var ready = BattleCharacterManagerFixture.Body(_b.Unit(CorpsType.Player), 3f);
        var loading = BattleCharacterManagerFixture.Body(_b.Enemy(), 5f);
        // This enemy has a body and a place like the other character, so the missing Ready flag is
        // the only thing that can keep it out of the grid.
        loading.DelFlag(CharacterBase.Flag.Ready);
        _b.Host.Delta = 1f / 30f;

        _b.Host.Step(1);

        // A frame of 1/30 second gives a scale of 2, which fits a scale of 1 for 1/60 second.
        Assert.Equal(2f, Manager.timeScale, 3);
        // Distinct is needed because one character may be stored in several grid nodes.
        var stored = grid.collisionNodeList.SelectMany(n => n.charaList).Distinct().ToList();
        Assert.Equal([ready.GetRef()], stored);
    }

    [Fact]
    public void AnyCameraTargetIsKeptUntilThatSameTargetGoes()
    {
        var target = _b.Host.World.CreateObject("a").AddComponent<PartyCameraTarget>();
        var other = _b.Host.World.CreateObject("b").AddComponent<BattleCameraTarget>();

        Manager.Receive(target);
        // Neither a null nor the leaving of a different target may clear the one already held.
        Manager.Receive(null!);
        Manager.Unreceive(other);
        Assert.Same(target, Manager.cameraTarget);
        Manager.Unreceive(target);
        Assert.Null(Manager.cameraTarget);
        Manager.Receive(other);
        Assert.Same(other, Manager.cameraTarget);
    }

    [Fact]
    public void TheBossRequestTakesTheBossIntervalAndFixedThresholds()
    {
        var request = BattleCharacterManager.CreateBossSkillRequest();

        // The interval is compared with the preference value and not a number, so tuning it does
        // not break the test, while the two limits are fixed at 3500 and 7500.
        Assert.Equal(PreferenceKeyExtention.GetValue(BattlePreferenceKey.BossInterval), request.timeCount);
        Assert.Equal((3500, 7500, 0, 0), (request.maxDamageCount, request.maxBossKnockBackCount, request.damageCount, request.bossKnockBackCount));
    }
}
