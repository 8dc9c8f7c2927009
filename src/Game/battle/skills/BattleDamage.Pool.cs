using System.Numerics;

namespace Game;

// Hits lent by the queue: one record per hit would make garbage every frame of a fight.
public partial class BattleDamage
{
    /// <summary>Whether the queue lent this record and takes it back once it has landed.</summary>
    internal bool pooled { get; set; }

    /// <summary>
    /// The state of a fresh record, for a new one and a lent one alike: no invoker, target or damage record, a single
    /// hit at the origin, its own circle zeroed. Every field a hit sets is listed here and nowhere else.
    /// </summary>
    public void Reset()
    {
        invorker = null;
        target = null;
        data = null;
        combo = false;
        collitionType = DamageTargetType.One;
        position = Vector3.Zero;
        rotation = Quaternion.Identity;
        rect = default;
        circle.Set(0f, 0f, 0f, 0f);
        angle = 0f;
    }
}
