using Engine;

namespace Game;

/// <summary>A fighting character of the battle: unit, pawn, enemy or summon.</summary>
public partial class Character : CharacterBase
{
    /// <summary>Persistent state flags.</summary>
    [Flags]
    public enum CharaFlag
    {
        None = 0,
        Dead = 1,
        Held = 2,
        Hide = 4,
        Invincible = 8,
        FreeAttack = 16,
        DisableSkill = 32,
        DisableUltimate = 64,
    }

    /// <summary>Flags of the current action.</summary>
    [Flags]
    public enum ActionFlag
    {
        None = 0,
        Heavy = 1,
        IgnoreCollision = 2,
        Hide = 4,
    }

    private new CharaFlag m_Flag;
    private ActionFlag m_ActionFlag;

    public Character(IBehaviour? _parent, SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans)
    {
        param = _param;
        param.characterRef = new WeakReference<Character>(this);
    }

    public CharacterParam param { get; set; }

    /// <summary>The animation component of the loaded body; none until loaded.</summary>
    public CharacterAnimation? anime { get; set; }

    /// <summary>The movement AI, or none.</summary>
    public CharacterAI? ai { get; private set; }

    /// <summary>Gives the character its movement AI.</summary>
    public void SetAI(CharacterAI? _ai) => ai = _ai;

    /// <summary>The character's own weak reference.</summary>
    public WeakReference<Character> GetRef() => param.characterRef!;

    public void AddCharaFlag(CharaFlag _flag) => m_Flag |= _flag;

    public void DelCharaFlag(CharaFlag _flag) => m_Flag &= ~_flag;

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasCharaFlag(CharaFlag _flag) => (m_Flag & _flag) != 0;

    public void AddActionFlag(ActionFlag _flag) => m_ActionFlag |= _flag;

    public void DelActionFlag(ActionFlag _flag) => m_ActionFlag &= ~_flag;

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasActionFlag(ActionFlag _flag) => (m_ActionFlag & _flag) != 0;

    public bool IsDead() => HasCharaFlag(CharaFlag.Dead);

    /// <summary>Neither hittable nor targetable: dead, hidden, or without a body.</summary>
    public bool IsDisable() =>
        HasCharaFlag(CharaFlag.Dead | CharaFlag.Hide) || HasActionFlag(ActionFlag.Hide) || anime == null;

    public bool IsUnit() => param.charaType == CharacterType.Unit;

    public bool IsPawn() => param.charaType == CharacterType.Pawn;

    public bool IsPlayer() => param.corpsType == CorpsType.Player;

    public bool IsFriend(Character _other) => param.corpsType == _other.param.corpsType;

    /// <summary>Every character that targets this one drops it, keeping it as its previous target.</summary>
    public void ClearTargeted()
    {
        foreach (var reference in param.targetedList)
        {
            if (reference.GetTarget() is not { } holder)
                continue;
            if (holder.param.target != null)
                holder.param.preTarget = holder.param.target;
            holder.param.target = null;
        }
        param.targetedList.Clear();
    }

    /// <summary>Leaves the battle: holders of its reference see it gone from now on.</summary>
    /// <summary>Leaves the manager's lists while still attached to it, then is destroyed.</summary>
    public override void ExecKill()
    {
        (parent as BattleCharacterManager)?.RemoveCharacter(this);
        base.ExecKill();
    }

    public override void BehaviourOnDestroy()
    {
        ClearTargeted();
        ai?.DetachRouteNode();
        ai?.DeatchTargetNode();
        param.characterRef?.SetTarget(null!);
        ai = null;
        anime = null;
        base.BehaviourOnDestroy();
    }
}
