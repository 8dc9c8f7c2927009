using System.Numerics;

namespace Game;

/// <summary>A lane decoration; the lane moves it in whole stage lengths from where it first stood.</summary>
public sealed class CharacterLaneObject : Component
{
    public Vector3 initPosition { get; private set; }

    protected override void OnCreated() => OnValidata();

    /// <summary>Takes the object's world position again as where it stands.</summary>
    public void OnValidata() => initPosition = Owner.Position;
}
