namespace Game;

/// <summary>Counts itself among the carrier's protections.</summary>
public sealed class Protection : ProtectionBuff
{
    public Protection(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }
}
