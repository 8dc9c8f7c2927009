namespace Game;

// The sum itself: every worn gem's effects, then the set bonus of each kind worn in full sets.
public sealed partial class MagicGemDataEntity
{
    /// <summary>Computes the totals of the unit's worn gems; run once, by the one-argument constructor.</summary>
    public void Setup(IUnitData _unitData)
    {
        ArgumentNullException.ThrowIfNull(_unitData);
        _owner = _unitData;
        _pawnRecord = UnitDataExtention.GetPawnData(_unitData);

        foreach (var gem in _unitData.GetEquipMagicGemList())
        {
            if (gem == null)
                continue;
            CountCombo((MagicGemType)gem.magicGemId);
            for (var i = 0; i < gem.GetMainEffectNum(); i++)
                AddEffect(gem.GetMainEffect(i));
            for (var i = 0; i < gem.GetSubEffectNum(); i++)
            {
                if (gem.GetSubEffect(i) is { } sub)
                    AddEffect(sub);
            }
        }

        if (_comboEffect.Count > 0)
            AddCombos(Core.dataManager.magicGemMDatas);
    }

    private void CountCombo(MagicGemType type)
    {
        foreach (var combo in _comboEffect)
        {
            if (combo.magicGemType == type)
            {
                combo.count++;
                return;
            }
        }
        _comboEffect.Add(new MagicGemComboEffect { magicGemType = type, count = 1 });
    }

    private void AddCombos(IReadOnlyDictionary<int, IMagicGemMData>? masters)
    {
        var incomplete = new List<MagicGemComboEffect>();
        foreach (var combo in _comboEffect)
        {
            // A kind without a master record stays listed with value 0 and adds nothing.
            if (masters == null || !masters.TryGetValue((int)combo.magicGemType, out var master))
                continue;
            var sets = FullSets(combo.count, master.comboRequireNum);
            if (sets == 0)
            {
                incomplete.Add(combo);
                continue;
            }
            var percent = master.comboValue;
            combo.value = sets * percent;
            switch (combo.magicGemType)
            {
                case MagicGemType.HP:
                    unit.hp += sets * PercentOf(UnitHp(), percent);
                    pawn.hp += sets * PercentOf(PawnHp(), percent);
                    break;
                case MagicGemType.Atk:
                    unit.atk += sets * PercentOf(UnitAtk(), percent);
                    pawn.atk += sets * PercentOf(PawnAtk(), percent);
                    break;
                case MagicGemType.Def:
                    unit.def += sets * PercentOf(UnitDef(), percent);
                    pawn.def += sets * PercentOf(PawnDef(), percent);
                    break;
                case MagicGemType.MotionSpeed:
                    unit.spd += combo.value;
                    pawn.spd += combo.value;
                    break;
                case MagicGemType.Critical:
                    unit.critical += combo.value;
                    pawn.critical += combo.value;
                    break;
                case MagicGemType.CritlcalDamage:
                    unit.criticalDamage += combo.value;
                    pawn.criticalDamage += combo.value;
                    break;
            }
        }
        foreach (var combo in incomplete)
            _comboEffect.Remove(combo);
    }

    /// <summary>Whole sets among the worn gems of a kind; a master record asking for no gems per set is bad data and makes none.</summary>
    private static int FullSets(int count, int requireNum)
    {
        if (requireNum <= 0)
            return 0;
        var ratio = (float)count / requireNum;
        return (int)MathF.Floor(ratio);
    }
}
