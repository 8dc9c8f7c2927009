namespace Game;

/// <summary>The trace of an instant SP gain; the gain itself was made when it was added.</summary>
public sealed class SPGet : Buff
{
    public SPGet(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }
}
