namespace Game.Tests.Battle.Flow;

/// <summary>The battle recorder's counts: a unit's own totals, its pawns' apart, and nothing for a character it does not know.</summary>
public sealed class BattleRecorderTests
{
    private static readonly UnitData s_first = new() { id = 1, unitMId = 101 };

    private static Character Chara(CharacterType kind, uint id, uint owner = 0) =>
        new(null, null, new CharacterParam(CorpsType.Player, kind)) { uniqueId = id, parentUniqueId = owner };

    [Fact]
    public void AUnitCountsInItsOwnTotalsAndItsPawnsInItsPawnTotals()
    {
        var recorder = new BattleRecorder();
        recorder.AddPlayer(7, s_first);
        var unit = Chara(CharacterType.Unit, 7);
        var pawn = Chara(CharacterType.Pawn, 70, owner: 7);

        recorder.OnAttacked(unit, 120);
        recorder.OnAttacked(unit, 30);
        recorder.OnDamaged(unit, 40);
        recorder.OnHeal(unit, 15);
        recorder.OnAttacked(pawn, 9);
        recorder.OnDamaged(pawn, 5);
        recorder.OnHeal(pawn, 2);

        var record = recorder.records[7];
        Assert.Same(s_first, record.target);
        Assert.Equal((150, 40, 15), Totals(record.performanceData));
        Assert.Equal((9, 5, 2), Totals(record.pawnPerformanceData));
        Assert.Single(recorder.records);
    }

    [Fact]
    public void ACharacterNotRegisteredCountsNowhereAndTheFirstRegistrationOfAnIdWins()
    {
        var recorder = new BattleRecorder();
        recorder.AddPlayer(7, s_first);
        recorder.AddPlayer(7, new UnitData { id = 2, unitMId = 105 });

        // An enemy of a quest battle (no enemy recorder) is offered to the player's, which does not know it.
        recorder.OnAttacked(new Character(null, null, new CharacterParam(CorpsType.Enemy, CharacterType.Unit)) { uniqueId = 8 }, 500);
        // A pawn whose owner is not registered is not counted under its own id either.
        recorder.OnDamaged(Chara(CharacterType.Pawn, 7, owner: 9), 60);

        var record = Assert.Single(recorder.records).Value;
        Assert.Same(s_first, record.target);
        Assert.Equal((0, 0, 0), Totals(record.performanceData));
        Assert.Equal((0, 0, 0), Totals(record.pawnPerformanceData));
    }

    private static (int Attacked, int Damaged, int Heal) Totals(BattlePerformanceData data) => (data.m_AttackedValue, data.m_DamagedValue, data.m_HealValue);
}
