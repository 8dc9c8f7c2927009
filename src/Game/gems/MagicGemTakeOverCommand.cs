namespace Game;

/// <summary>
/// The base of the level-up, refine and bonus take-overs: the server's gem record overwrites the owned gem
/// object in place, the wearer's totals are rebuilt and the owned gem is published.
/// </summary>
public abstract class MagicGemTakeOverCommand : UserDataManager.ChangeUserDataCommand
{
    protected MagicGemTakeOverCommand(MagicGemData _data) => target = _data ?? throw new ArgumentNullException(nameof(_data));

    /// <summary>The server's record, then the owned gem it was taken into.</summary>
    public MagicGemData target { get; set; }

    /// <summary>The cost covered (where the kind has one), the level within the cap and the gem the player's.</summary>
    protected override bool ValidateInternal() =>
        IsCostCovered() && target.level <= dataManager.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_MAX_LV) && magicGemDatas.ContainsKey(target.id);

    /// <summary>
    /// Whether the mana held before the answer's mana is applied covers what the step just made cost; the
    /// server charges the same row, so an answer it granted always passes.
    /// </summary>
    protected virtual bool IsCostCovered() => true;

    protected override void ExecInternal()
    {
        var owned = magicGemDatas[target.id];
        owned.Overwrite(target);
        target = owned;
        if (userDataManager.GetUnitDataEquipedMagicGem(owned) is UnitData wearer)
            wearer.SetupMagicGemEffect();
    }

    protected override void Notify() => observer.subject.magicGemDataSubject.Notify(target, MagicGemDataAction.PowerUp);
}
