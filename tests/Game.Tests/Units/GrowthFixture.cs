namespace Game.Tests.Units;

/// <summary>The sample master data with a detail-screen sandbox built by hand, and the unit notices it causes.</summary>
internal sealed class GrowthFixture : IDisposable, IUnitDataObserver
{
    private readonly UnitFixture _units = new();

    public GrowthFixture()
    {
        Game.Core.observeManager.subject.unitData.Resister(this);
    }

    public UnitFixture Units => _units;

    public DataManager Data => _units.Data;

    public List<(IUnitData Unit, UnitDataAction Action)> Notices { get; } = [];

    /// <summary>A sandbox of a sample unit (101: rarity 1, cap 30, limit 50, sword pawns 2..6) with the given mana and item counts.</summary>
    public static UnitDetailDispData Sandbox(UnitData unit, int mana = 0, int seals = 0, int drafts = 0, (int Id, int Amount)[]? evo = null, (int Id, int Amount)[]? cc = null) => new()
    {
        unitData = unit,
        manaPoint = mana,
        awakeItem = new ItemUserData((int)ItemId.RebirthSeal, seals),
        draftItem = new ItemUserData((int)ItemId.Draft, drafts),
        evoItemList = [.. (evo ?? []).Select(i => new ItemUserData(i.Id, i.Amount))],
        ccItemList = [.. (cc ?? []).Select(i => new ItemUserData(i.Id, i.Amount))],
    };

    void IUnitDataObserver.Notify(IUnitData _unitData, UnitDataAction _action) => Notices.Add((_unitData, _action));

    public void Dispose() => _units.Dispose();
}
