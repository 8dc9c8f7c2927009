namespace Game;

/// <summary>A large pawn: it falls where it stands, fades out and is removed.</summary>
public sealed class BigPawn : Character
{
    public BigPawn(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    public override void Dead(SubState _state) => DeadLying(_state, true);
}
