using System.Runtime.ExceptionServices;

namespace Game;

/// <summary>
/// The battle's one hit queue. Hits collect on the back stack; once a frame the stacks swap and the
/// front stack is resolved newest first, so hits queued during a resolution wait for the next frame.
/// </summary>
public partial class BattleDamageManager
{
    private const string k_NoTarget = "ダメージを受ける対象が必要";

    // Room for a crowded frame's hits from the start, so that the busiest moments so far do not grow the stacks mid-fight.
    private const int k_HitRoom = 128;

    private Stack<BattleDamage>[]? m_BattleDamageQue = [new(k_HitRoom), new(k_HitRoom)];
    private readonly RectInt m_CollisionGrid = new();
    private readonly Stack<BattleDamage> m_Free = new(k_HitRoom);

    /// <summary>Makes the queue of a battle's character manager, with records enough for a crowded frame waiting to be lent.</summary>
    public BattleDamageManager(BattleCharacterManager _owner)
    {
        characterManager = _owner;
        // Otherwise the fight's first crowded moments make them, one 144 B record at a time.
        for (var i = 0; i < k_HitRoom; i++)
            m_Free.Push(new BattleDamage());
    }

    public BattleCharacterManager characterManager { get; }

    /// <summary>Which of the two stacks is the front stack (0 or 1).</summary>
    public int flipQue { get; private set; }

    /// <summary>The stack being resolved.</summary>
    public Stack<BattleDamage> frontQue => Ques[flipQue];

    /// <summary>The stack collecting new hits.</summary>
    public Stack<BattleDamage> backQue => Ques[1 - flipQue];

    private Stack<BattleDamage>[] Ques => m_BattleDamageQue ?? throw new InvalidOperationException("The hit queue was cleared with its battle.");

    /// <summary>Queues a hit for the next resolution; the only way hits enter the battle.</summary>
    public void Add(BattleDamage _damage)
    {
        ArgumentNullException.ThrowIfNull(_damage);
        // Caught here, at its maker, rather than mid-resolution where it would cost the other hits.
        if (_damage.collitionType == DamageTargetType.One && _damage.target == null)
            throw new ArgumentException(k_NoTarget, nameof(_damage));
        backQue.Push(_damage);
    }

    /// <summary>A fresh hit record lent by the queue; it comes back once it has landed, so its maker keeps no hold on it.</summary>
    public BattleDamage Rent()
    {
        var hit = m_Free.Count > 0 ? m_Free.Pop() : new BattleDamage();
        hit.pooled = true;
        return hit;
    }

    /// <summary>Queues a single hit of the record by the invoker on the target, on a lent record.</summary>
    public void AddOne(ICharacterParam _invorker, ICharacterParam _target, IDamageData? _data)
    {
        var hit = Rent();
        hit.invorker = _invorker;
        hit.target = _target;
        hit.data = _data;
        Add(hit);
    }

    /// <summary>Records lent and back, waiting to be lent again.</summary>
    public int freeCount => m_Free.Count;

    /// <summary>Swaps the roles of the two stacks.</summary>
    public void Flip() => flipQue = 1 - flipQue;

    /// <summary>
    /// Resolves every hit queued since the last call, newest first, against this frame's grid; without a grid only
    /// single hits find their target. Every fault of the frame is reported once all other hits have landed.
    /// </summary>
    public void Update(StageGrid? _grid)
    {
        Flip();
        var front = frontQue;
        ExceptionDispatchInfo? failure = null;
        List<Exception>? failures = null;
        // Each hit leaves the stack before it lands: a failing hit costs nobody else theirs, and none lands twice.
        while (front.Count > 0)
        {
            var hit = front.Pop();
            try
            {
                Resolve(hit, _grid);
            }
            catch (Exception e)
            {
                if (failure == null)
                    failure = ExceptionDispatchInfo.Capture(e);
                else
                    (failures ??= [failure.SourceException]).Add(e);
            }
            finally
            {
                GiveBack(hit);
            }
        }
        if (failures != null)
            throw new AggregateException("Several hits failed to resolve this frame.", failures);
        failure?.Throw();
    }

    private void GiveBack(BattleDamage _hit)
    {
        if (!_hit.pooled)
            return;
        _hit.pooled = false;
        _hit.Reset();
        m_Free.Push(_hit);
    }

    /// <summary>Empties and drops both stacks; the queue is not used afterwards.</summary>
    public void Clear()
    {
        if (m_BattleDamageQue == null)
            return;
        foreach (var que in m_BattleDamageQue)
            que.Clear();
        m_BattleDamageQue = null;
    }

    /// <summary>Debug hook; does nothing.</summary>
    public void Log(string _text)
    {
    }

    /// <summary>Debug hook; does nothing.</summary>
    public void LogFormat(string _text, params object[] _args)
    {
    }
}
