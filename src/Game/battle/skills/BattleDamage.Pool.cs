using System.Numerics;

namespace Game;

// Hits lent by the queue: one record per hit would make garbage every frame of a fight.
public partial class BattleDamage
{
    /// <summary>Whether the queue lent this record and takes it back once it has landed.</summary>
    internal bool pooled { get; set; }

    /// <summary>
    /// Back to the state of a fresh record, for a new one and a lent one alike: no invoker, target or damage record,
    /// a single hit at the origin, its own circle zeroed.
    /// </summary>
    public void Reset()
    {
        m_Hit = Hit.Fresh;
        // The circle is an object of its own that callers fill in place; it is kept and zeroed.
        circle.Set(0f, 0f, 0f, 0f);
    }

    // Everything a hit sets, so that a reset cannot miss a field: a new one goes here and is reset with the rest.
    private struct Hit
    {
        public static readonly Hit Fresh = new() { collitionType = DamageTargetType.One, rotation = Quaternion.Identity };

        public ICharacterParam? invorker;
        public ICharacterParam? target;
        public IDamageData? data;
        public bool combo;
        public DamageTargetType collitionType;
        public Vector3 position;
        public Quaternion rotation;
        public Rect rect;
        public float angle;
    }
}
