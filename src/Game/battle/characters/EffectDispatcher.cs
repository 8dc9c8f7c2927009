using System.Numerics;

namespace Game;

/// <summary>
/// Plays a character's buff visuals: a primary one at once, secondary ones in turn, one per 0.1 s, each placed
/// from where the one before it ended.
/// </summary>
public sealed class EffectDispatcher : ChildBehaviour
{
    private const float k_Interval = 0.1f;

    public enum EffectPriority
    {
        Primary = 0,
        Secondary = 1,
    }

    // Room for the stat looks a crowded moment queues, so that the first ones do not grow the queue mid-fight.
    private const int k_QueueRoom = 8;

    private Queue<IPlayableEffect>? m_EffectList = new(k_QueueRoom);

    public EffectDispatcher(IBehaviour _parent)
        : base(_parent, null)
    {
    }

    private EffectDispatcher()
        : base(null, null)
    {
        // Its machine too, which a node otherwise makes at its first update.
        _ = state;
    }

    /// <summary>A dispatcher made ahead under no node; <see cref="Join"/> puts it under its character when first needed.</summary>
    public static EffectDispatcher MakeAhead() => new();

    /// <summary>Puts a dispatcher made ahead under the node, as the last of its children; a dispatcher made there stands alike.</summary>
    public EffectDispatcher Join(IBehaviour _parent)
    {
        Attach(_parent);
        return this;
    }

    /// <summary>Where the next queued visual starts from; zero after the queue ran empty.</summary>
    public Vector3 chainPos { get; private set; }

    /// <summary>The visuals waiting for their turn, first in first out.</summary>
    public IReadOnlyCollection<IPlayableEffect> EffectList => m_EffectList ?? (IReadOnlyCollection<IPlayableEffect>)[];

    /// <summary>Visuals waiting for their turn.</summary>
    public int Count => m_EffectList?.Count ?? 0;

    public void Invoke(EffectPriority _priority, IPlayableEffect _effect)
    {
        if (_priority == EffectPriority.Primary)
            _effect.Play();
        else
            m_EffectList?.Enqueue(_effect);
    }

    public override void OnUpdateState()
    {
        // Reached, not passed: six 60-per-second frames make the step, whatever their float sum rounds to.
        if (state.info.time + 1e-5f < k_Interval)
            return;
        state.info.time = 0f;
        if (m_EffectList is not { Count: > 0 } queue)
        {
            chainPos = Vector3.Zero;
            return;
        }
        var effect = queue.Dequeue();
        if (!effect.IsEnable())
            return;
        effect.RandomPos(chainPos);
        effect.Play();
        chainPos = effect.ChainEffectPos();
    }

    /// <summary>
    /// Empties every waiting entry of the visual: each keeps its turn and plays nothing then, so the ones behind it play
    /// when they would have; the visual itself, made anew, waits only where it is queued again.
    /// </summary>
    public void Drop(IPlayableEffect _effect)
    {
        if (m_EffectList is not { Count: > 0 } queue)
            return;
        for (var n = queue.Count; n > 0; n--)
        {
            var waiting = queue.Dequeue();
            queue.Enqueue(ReferenceEquals(waiting, _effect) ? SpentTurn.Instance : waiting);
        }
    }

    // The place a dropped visual held in the queue: never enabled, so its turn passes unplayed, as a killed one's does.
    private sealed class SpentTurn : IPlayableEffect
    {
        public static readonly SpentTurn Instance = new();

        public void Play()
        {
        }

        public void RandomPos(Vector3 _chainPos)
        {
        }

        public Vector3 ChainEffectPos() => Vector3.Zero;

        public bool IsEnable() => false;
    }

    /// <summary>Drops what still waits, unplayed.</summary>
    public void Clear()
    {
        m_EffectList?.Clear();
        m_EffectList = null;
    }

    public void Exit()
    {
    }
}
