using Engine;

namespace Game;

/// <summary>The purchase wrapper over the in-app purchase service; a sender of itself.</summary>
public partial class Purchaser : ChildBehaviour, IGlueSender<Purchaser>
{
    public Purchaser(IBehaviour? _parent, SceneObject? _transform) : base(_parent, _transform)
    {
    }

    public Purchaser Send() => this;
}
