namespace Game;

/// <summary>Turns the carrier's normal attacks into area attacks; read by its presence.</summary>
public sealed class Cleave : Buff
{
    public Cleave(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }
}
