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

    /// <summary>
    /// The server has already changed and charged the gem: its answer is taken over whenever the gem is the
    /// player's and within the level cap, so client and server never part.
    /// </summary>
    protected override bool ValidateInternal() =>
        target.level <= dataManager.GetGamePreferenceValue(PreferenceKey.MAGIC_GEM_MAX_LV) && magicGemDatas.ContainsKey(target.id);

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
