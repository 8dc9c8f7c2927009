namespace Game;

/// <summary>The carrier can use neither skill nor special move; read by its presence.</summary>
public sealed class Silence : Buff
{
    public Silence(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }
}
