/*
 * Adds its amount to the controller's brandValue and ends itself once the carrier is dead or gone.
 */
namespace Game;

/// <summary>Makes the carrier take a percentage more damage.</summary>
public sealed class Brand : ValueBuff
{
    public Brand(BuffController _parent, Character _chara, IBuffData _buffData)
        : base(_parent, _chara, _buffData)
    {
    }

    protected override void Apply(BuffController _controller, int _amount) => _controller.brandValue += _amount;

    public override void OnUpdate(float _deltaTime)
    {
        // Kill clears buffData, so the condition check that follows this update returns at once.
        if (Target is not { } chara || chara.IsDead())
            Kill();
    }
}
