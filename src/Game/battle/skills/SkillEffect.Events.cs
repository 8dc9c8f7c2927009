namespace Game;

// The events the effect template's animation calls by name: hits, the camera shake, the end.
public partial class SkillEffect
{
    private const string k_NoTarget = "攻撃の対象が選択されていません";

    /// <summary>One hit on the single target.</summary>
    public void ExecSkill(string _damageName)
    {
        Tally(nameof(ExecSkill));
        if (target == null)
            throw new ArgumentNullException(null, k_NoTarget);
        QueueHit(invoker, target, _damageName);
    }

    /// <summary>One hit on each lane target, in order.</summary>
    public void ExecSkillLane(string _damageName)
    {
        Tally(nameof(ExecSkillLane));
        if (targetLane is not { Length: > 0 } lane)
            return;
        foreach (var member in lane)
        {
            if (member == null)
                throw new ArgumentNullException(null, k_NoTarget);
            QueueHit(invoker, member, _damageName);
        }
    }

    /// <summary>One hit on the invoker.</summary>
    public void ExecSkillSelf(string _damageName)
    {
        Tally(nameof(ExecSkillSelf));
        QueueHit(invoker, invoker, _damageName);
    }

    /// <summary>The invoker's hit, then one on each living pawn, each pawn counted as its own invoker.</summary>
    public void ExecSkillMyParty(string _damageName)
    {
        Tally(nameof(ExecSkillMyParty));
        QueueHit(invoker, invoker, _damageName);
        if (invoker == null)
            return;
        foreach (var reference in invoker.pawnList)
        {
            if (reference.GetTarget() is { } pawn && !pawn.IsDead())
                QueueHit(pawn.param, pawn.param, _damageName);
        }
    }

    /// <summary>One hit on the character the skill's own target search picks now.</summary>
    public void ExecSkillLowHP(string _damageName)
    {
        Tally(nameof(ExecSkillLowHP));
        if (invoker?.characterRef.GetTarget() is { } chara && chara.SearchSkillTarget(skillData) is { } found)
            QueueHit(invoker, found.param, _damageName);
    }

    /// <summary>Shakes the battle camera with a named pattern.</summary>
    public void CameraShake(int _pattern)
    {
        Tally(nameof(CameraShake));
        if (characterManager?.cameraTarget is { } camera)
            camera.cameraShake.Exec((Game.CameraShake.Pattern)_pattern);
    }

    private void Tally(string _event) => characterManager?.tally?.SkillEvent(this, _event);

    private void QueueHit(ICharacterParam? _invoker, ICharacterParam? _target, string _damageName)
    {
        var type = DamageTypeExtention.GetEnumByName(_damageName);
        if (damageManager is not { } queue)
            return;
        var hit = queue.Rent();
        hit.invorker = _invoker;
        hit.target = _target;
        hit.data = UnitDataExtention.GetDamageData(type);
        hit.transform = Owner;
        queue.Add(hit);
    }
}
