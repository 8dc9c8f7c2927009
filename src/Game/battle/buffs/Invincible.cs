namespace Game;

/// <summary>The carrier ignores damage while it lives.</summary>
public sealed class Invincible : ProtectionBuff
{
    public Invincible(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }
}
