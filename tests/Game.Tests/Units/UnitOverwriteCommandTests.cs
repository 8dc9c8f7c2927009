/*
 * Executes UnitOverwriteCommand with a made-up server record and checks the owned unit afterwards.
 * The constructor loads a player who owns one unit and one gem, then registers the test class
 * itself as observer, so notices land in a list. The load keeps the very UnitData object it is
 * given, which is why the tests read results straight from that field. The cases cover a full
 * overwrite, history and gem slots with gaps, and an id with no owned unit.
 */
namespace Game.Tests.Units;

/// <summary>The server's record of an edited unit overwrites the owned unit, which keeps its identity and obtained time.</summary>
[Collection(Game.Tests.Core.CoreCollection.Name)]
public sealed class UnitOverwriteCommandTests : IDisposable, IUnitDataObserver
{
    private readonly UnitFixture _units = new();
    private readonly UnitData _owned = UnitFixture.Unit(101, 30, 1, 2);
    private readonly MagicGemData _gem = new() { id = 40, mainEffects = [new MagicGemEffectData((int)MagicGemEffectType.UnitAtk, 5f, 0f)] };
    private readonly List<(IUnitData Unit, UnitDataAction Action)> _notices = [];

    public UnitOverwriteCommandTests()
    {
        _owned.timestamp = 123;
        // Reading the record caches kind 101 before the overwrite, so the evolution test would see
        // the old name and stats if the cache were not replaced. The read needs the master tables,
        // which the fixture field has already built.
        _ = _owned.unitMData;
        _units.LoadPlayer([_owned], [_gem]);
        Game.Core.observeManager.subject.unitData.Resister(this);
    }

    public void Dispose() => _units.Dispose();

    void IUnitDataObserver.Notify(IUnitData _unitData, UnitDataAction _action) => _notices.Add((_unitData, _action));

    [Fact]
    public void AnEvolvedRecordGivesTheOwnedUnitTheNewKindsValuesAndItsGemsButKeepsItsTimestamp()
    {
        // The values differ from the owned unit's, so a field that was not copied shows up;
        // timestamp 999 must lose to the owned 123.
        var answer = new UnitData { id = 1, unitMId = 102, level = 1, pawnId = 2, pawnNum = 3, awakeExp = 4, awakeNum = 1, timestamp = 999, magicGemsIds = [new EquipMagicGem(40, 2)] };

        new UnitOverwriteCommand(answer, UnitDataAction.Evo).Exec();

        Assert.Equal((102, "蒼刃のハヤト", 1, 2, 3, 4, 1, 123L), (_owned.unitMId, _owned.characterName, _owned.level, _owned.pawnId, _owned.pawnNum, _owned.awakeExp, _owned.awakeNum, _owned.timestamp));
        Assert.Equal(980, _owned.CalcHp());
        // Position 2 is index 1, as positions count from one. The slot holds the player's own gem
        // object, found by id 40.
        Assert.Same(_gem, _owned.GetEquipMagicGemList()[1]);
        Assert.Equal(5f, _owned.magicGemEffect.unit.atk);
        Assert.Equal([(_owned, UnitDataAction.Evo)], _notices.Select(n => ((UnitData)n.Unit, n.Action)));
    }

    [Fact]
    public void ARecordWithoutHistoryGivesAOneEntryHistoryOfItsOwnPawn()
    {
        // Two old entries are set so that the result can tell replacing from merging: neither
        // survives, and the record's pawn, kind 2 with 5, stands alone.
        _owned.pawnHistory = [new PawnHistory(1, 2), new PawnHistory(4, 1)];

        new UnitOverwriteCommand(new UnitData { id = 1, unitMId = 101, level = 31, pawnId = 2, pawnNum = 5 }, UnitDataAction.PawnCC).Exec();

        Assert.Equal([(2, 5)], _owned.pawnHistory.Select(h => (h.pawnId, h.pawnNum)));
    }

    [Fact]
    public void EmptyHistoryEntriesAndSlotRecordsOfTheRecordAreDropped()
    {
        // Nulls sit before and between real entries; the overwrite has to skip them, keep the
        // order of the rest and still fill the gem slot.
        var answer = new UnitData { id = 1, unitMId = 101, level = 31, pawnId = 4, pawnNum = 1, magicGemsIds = [null!, new EquipMagicGem(40, 2)] };
        answer.pawnHistory = [new PawnHistory(2, 3), null!, new PawnHistory(4, 1)];

        new UnitOverwriteCommand(answer, UnitDataAction.PawnCC).Exec();

        Assert.Equal([(2, 3), (4, 1)], _owned.pawnHistory.Select(h => (h.pawnId, h.pawnNum)));
        Assert.Equal([(40, 2)], _owned.magicGemsIds.Select(s => (s.magicGemId, s.position)));
        Assert.Same(_gem, _owned.GetEquipMagicGemList()[1]);
    }

    [Fact]
    public void OverwritingAUnitThePlayerDoesNotOwnIsAKeyNotFoundError()
    {
        // The player owns unit 1 alone, so id 8 finds nothing; the message ends with that id and
        // no observer is told.
        var error = Assert.Throws<KeyNotFoundException>(() => new UnitOverwriteCommand(new UnitData { id = 8, unitMId = 101 }, UnitDataAction.Levelup).Exec());

        Assert.Equal("指定のユニットが見つかりません8", error.Message);
        Assert.Empty(_notices);
    }
}
