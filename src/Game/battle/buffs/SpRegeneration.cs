namespace Game;

/// <summary>Adds the record's whole SP to the carrier once a second.</summary>
public sealed class SpRegeneration : TickBuff
{
    public SpRegeneration(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void Tick(Character _chara) => _chara.param.sp += (int)(buffData?.param0 ?? 0f);
}
