namespace Game;

// The gem slots and the derived worn-gem list and bonuses.
public sealed partial class UnitData
{
    private const int MagicGemSlotNum = 4;

    /// <summary>The gem slot records; an absent array becomes empty on first read.</summary>
    public EquipMagicGem[] magicGemsIds
    {
        get => m_MagicGemIds ??= [];
        set => m_MagicGemIds = value;
    }

    /// <summary>The worn gems, entry i for slot i + 1 and none for a free slot; empty until the bonuses are set up.</summary>
    public List<IMagicGemData?> equipMagicGem
    {
        get => derivedEquipMagicGem ??= [];
        set => derivedEquipMagicGem = value;
    }

    /// <summary>The summed gem bonuses; zero bonuses until they are set up.</summary>
    public MagicGemDataEntity magicGemEffect
    {
        get => derivedMagicGemEffect ??= new MagicGemDataEntity();
        set => derivedMagicGemEffect = value;
    }

    /// <summary>True when some slot record holds that owned-gem id.</summary>
    public bool IsEquipMagicGem(int id)
    {
        foreach (var slot in magicGemsIds)
        {
            if (slot != null && slot.magicGemId == id)
                return true;
        }
        return false;
    }

    public IReadOnlyList<IMagicGemData?> GetEquipMagicGemList() => equipMagicGem;

    /// <summary>
    /// The player's gems in slots 1 to 4, the first record of a position counting; a position without
    /// a record, or naming a gem the player does not own, is empty.
    /// </summary>
    public List<IMagicGemData?> CreateEquipMagicGemList() => CreateEquipMagicGemList(id => Core.userDataManager.GetMagicGemData(id));

    /// <summary>Rebuilds the worn-gem list from the player's gems and then the bonuses from it.</summary>
    public void SetupMagicGemEffect()
    {
        equipMagicGem = CreateEquipMagicGemList();
        magicGemEffect = new MagicGemDataEntity(this);
    }

    /// <summary>The four-slot list with each gem id resolved by the given lookup.</summary>
    internal List<IMagicGemData?> CreateEquipMagicGemList(Func<int, IMagicGemData?> findGem)
    {
        var list = new List<IMagicGemData?>(MagicGemSlotNum);
        for (var position = 1; position <= MagicGemSlotNum; position++)
        {
            var slot = Array.Find(magicGemsIds, s => s != null && s.position == position);
            list.Add(slot == null ? null : findGem(slot.magicGemId));
        }
        return list;
    }
}
