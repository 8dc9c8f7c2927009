namespace Game;

/// <summary>A summoned fighter: it enters with its appear motion before it acts.</summary>
public sealed class Summon : Character
{
    public Summon(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    public override void Appear(SubState _state) => AppearInMotion(_state);
}
