using System.Numerics;

namespace Game;

/// <summary>
/// The drag proxy: the input keeps it under the pointer on the ground, and the dragged figure slides from its
/// spot to it over the catch-up time, then sticks to it. The figure's state is left alone, so its pawns follow.
/// </summary>
public class SelectCharacter : Behaviour
{
    public PartyCharacter? slaveCharacter { get; private set; }

    /// <summary>Where the dragged figure stood when it was caught.</summary>
    public Vector3 slavePosition { get; private set; }

    public float _deltaTime { get; private set; }

    public float time { get; private set; }

    public void Setup(PartyCharacter _slave, float _time)
    {
        slaveCharacter = _slave;
        time = _time;
        slavePosition = _slave.position;
        _deltaTime = 0f;
    }

    public override void OnUpdateState()
    {
        _deltaTime += deltaTime;
        var k = time <= 0f ? 1f : MathF.Min(_deltaTime / time, 1f);
        if (slaveCharacter is { anime: not null } slave)
            slave.SetPosition((k * Owner.Position) + ((1f - k) * slavePosition));
    }

    public override void BehaviourOnDestroy()
    {
        slaveCharacter = null;
        base.BehaviourOnDestroy();
    }
}
