/*
 * Raises the controller's snareCount when the buff begins and lowers it again when the buff is
 * killed.
 */
namespace Game;

/// <summary>Keeps the carrier from taking new move orders.</summary>
public sealed class Snare : Buff
{
    public Snare(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override bool effectFacing => true;

    protected override void OnBegin(BuffController _parent, Character _chara, IBuffData _buffData) => _parent.snareCount++;

    /// <summary>
    /// Takes back only the one count OnBegin added, so other snares stay counted.
    /// </summary>
    public override void OnKill(BuffController _parent) => _parent.snareCount--;
}
