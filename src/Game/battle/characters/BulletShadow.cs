using System.Numerics;

namespace Game;

/// <summary>The shadow inside a bullet's look: it stays on the ground under the flying look.</summary>
public sealed class BulletShadow : Component, ILateFrameUpdate
{
    public void OnLateFrame()
    {
        if (Owner.Parent is not { } parent)
            return;
        var local = Owner.LocalPosition;
        Owner.LocalPosition = new Vector3(local.X, -parent.Position.Y, local.Z);
    }
}
