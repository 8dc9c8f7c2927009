using System.Numerics;

namespace Game;

/// <summary>
/// One side's skill log: a ring of four popups; a line slides in at the top, pushes the shown ones one slot down
/// and waits in a queue while every popup is busy or one is still sliding in. A line of a character and kind
/// already shown is dropped.
/// </summary>
public class SkillLogManager : ChildBehaviour
{
    private const int k_PoolNum = 4;

    /// <summary>Where the player's popups start.</summary>
    public static Vector2 playerPos { get; } = new(-420f, 140f);

    /// <summary>Where the enemy's popups start.</summary>
    public static Vector2 enemyPos { get; } = new(420f, 140f);

    private readonly Queue<SkillLogData> que = new();

    // Lines no popup shows and no queue holds any more, for the next lines.
    private readonly Stack<SkillLogData> m_FreeLines = new();
    private ManagedPrefabRingBuffer<SkillLog>? m_LogPool;
    private bool _closed;

    public SkillLogManager(IBehaviour _parent, SceneObject? _trans, CorpsType _corpsType)
        : base(_parent, _trans)
    {
        corpsType = _corpsType;
    }

    public CorpsType corpsType { get; }

    /// <summary>The ring of popups, made on first use.</summary>
    public ManagedPrefabRingBuffer<SkillLog> logPool => m_LogPool ??= new ManagedPrefabRingBuffer<SkillLog>(
        this, refTransform, k_PoolNum, "UI/Battle/Prefabs/" + (corpsType == CorpsType.Player ? "skill_log_player" : "skill_log_enemy"));

    /// <summary>Lines waiting for a popup.</summary>
    public int queueCount => que.Count;

    public override void OnUpdateState()
    {
        switch (state.GetState())
        {
            case 0:
                if (state.IsOnEnter())
                    logPool.CreatePool(true);
                if (IsLoadingDoneAll())
                    state.SetState(1, true);
                break;
            default:
                if (que.Count > 0 && IsEnableNext())
                    AddLog(que.Dequeue());
                break;
        }
    }

    /// <summary>False while every popup is shown or one is still sliding in.</summary>
    public bool IsEnableNext()
    {
        var all = true;
        // Indexed, newest first as its enumerator goes: asked every frame, an iterator would be made each time.
        var ring = logPool.pool;
        for (var i = 0; i < (ring?.GetEnableCount() ?? 0); i++)
        {
            if (ring![i]?.entity is not { } log)
                continue;
            if (log.state.IsState((int)SkillLog.LogState.SlideIn))
                return false;
            all &= log.Owner.ActiveSelf;
        }
        return !all;
    }

    /// <summary>
    /// Hides every popup at once and lets the waiting lines go: the fight is over and its windows come over the field.
    /// Lines sent afterwards are dropped until <see cref="Reopen"/>.
    /// </summary>
    public void HideAll()
    {
        _closed = true;
        while (que.TryDequeue(out var waiting))
            m_FreeLines.Push(waiting);
        foreach (var handle in logPool)
            handle?.entity?.Owner.SetActive(false);
    }

    /// <summary>A fight opens: lines show again.</summary>
    public void Reopen() => _closed = false;

    /// <summary>A line to fill and hand to <see cref="AddLog"/>: one let go earlier, or a new one.</summary>
    public SkillLogData TakeLine() => m_FreeLines.TryPop(out var line) ? line : new SkillLogData();

    /// <summary>Shows, queues or drops a line (dropped before the popups have loaded, and when the same character's line of that kind is shown).</summary>
    public void AddLog(SkillLogData _data)
    {
        if (!state.IsState(1) || _closed)
        {
            m_FreeLines.Push(_data);
            return;
        }
        foreach (var handle in logPool)
        {
            if (handle?.entity is { Owner.ActiveSelf: true, data: { } shown } && shown.uniqueId == _data.uniqueId && shown.skillLogType == _data.skillLogType)
            {
                m_FreeLines.Push(_data);
                return;
            }
        }
        if (!IsEnableNext())
        {
            que.Enqueue(_data);
            return;
        }
        foreach (var handle in logPool)
            handle?.entity?.Next();
        var popup = logPool.Next();
        var before = popup?.data;
        popup?.Setup(_data, corpsType == CorpsType.Player ? playerPos : enemyPos, 0f);
        // The line the popup showed before is let go; so is this one when no popup took it.
        if (popup?.data != _data)
            m_FreeLines.Push(_data);
        else if (before != null && before != _data)
            m_FreeLines.Push(before);
    }
}
