namespace Game;

/// <summary>The flying boss: the boss behaviour with its attack playing the first skill set.</summary>
public sealed class Griffon : BossCharacter
{
    public Griffon(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param, CreateBossSkillRequest _bossData)
        : base(_parent, _trans, _param, _bossData)
    {
    }

    public override void SetAnimation(int _type)
    {
        if (!SetBossAnimation(_type, _secondInAttack: false))
            base.SetAnimation(_type);
    }
}
