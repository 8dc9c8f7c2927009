using System.Numerics;

namespace Game;

/// <summary>The per-battle root of every fighting object: registry, factory and frame driver.</summary>
public partial class BattleCharacterManager : RootBehaviour, IBattleCharacterManager, IGlueReceiver<CameraTargetBase>
{
    private const float k_FrameTime = 0.016666668f;

    private readonly LinkedList<WeakReference<Character>> m_CharacterList = new();
    private readonly LinkedList<WeakReference<Character>> m_UnitList = new();
    private readonly LinkedList<WeakReference<Character>> m_PlayerList = new();
    private readonly LinkedList<WeakReference<Character>> m_EnemyList = new();
    private readonly LinkedList<WeakReference<Character>> m_PlayerAllList = new();
    private BattleDamageManager? m_BattleDamageManager;
    private TweenClock? m_TweenClock;

    /// <summary>The next id to hand out; starts at 1.</summary>
    public uint uniqueId { get; set; } = 1;

    /// <summary>This frame's time in 60-per-second frames; 0 until the first frame.</summary>
    public float timeScale { get; private set; }

    /// <summary>The battle camera target, kept while it is sent.</summary>
    public CameraTargetBase? cameraTarget { get; set; }

    /// <summary>The running battle; set by <see cref="Setup"/>.</summary>
    public BattleController? controller { get; set; }

    /// <summary>The collision grid of the battle scene.</summary>
    public StageGrid? collisionGrid { get; set; }

    /// <summary>The route graph of the battle scene; none when the stage has none.</summary>
    public RouteGrid? routeGrid { get; set; }

    /// <summary>Read by the attack animation.</summary>
    public float attackStop { get; } = 0.2f;

    /// <summary>The friction every movement body starts with.</summary>
    public float defaultFriction { get; } = 0.5f;

    /// <summary>Gravity for characters; a value of the battle scene (a scene that sets none gets a gentle fall).</summary>
    public float unitGravity { get; set; } = 0.01f;

    /// <summary>The cap of the falling speed; a value of the battle scene (with a cap of 0 nothing could ever fall).</summary>
    public float unitGravityMax { get; set; } = 0.3f;

    /// <summary>Ground push of a dying character, x taken against its facing; a value of the battle scene.</summary>
    public Vector2 blowDownVec { get; set; }

    /// <summary>Upward speed of a dying character; a value of the battle scene.</summary>
    public float blowDownY { get; set; }

    /// <summary>Every registered character of both sides.</summary>
    public LinkedList<WeakReference<Character>> characterList => m_CharacterList;

    /// <summary>Stores the controller and starts loading the presentation pools; called once before any character is created.</summary>
    public void Setup(BattleController _controller)
    {
        controller = _controller;
        // The battle scene's effect root stands beside this manager when the scene does not name it.
        battleEffectManager ??= Owner.Parent?.GetComponentInChildren<BattleEffectManager>();
        SetupPool();
    }

    /// <summary>True when every registered character is Ready (true with none).</summary>
    public bool IsReadyAll()
    {
        foreach (var reference in m_CharacterList)
        {
            if (!reference.IsReady())
                return false;
        }
        return true;
    }

    /// <summary>Keeps any camera target handed in; skills and kinds shake it.</summary>
    public void Receive(CameraTargetBase _t)
    {
        if (_t != null)
            cameraTarget = _t;
    }

    /// <summary>Drops the kept camera target when it is the one going.</summary>
    public void Unreceive(CameraTargetBase _t)
    {
        if (ReferenceEquals(cameraTarget, _t))
            cameraTarget = null;
    }

    public override void OnUpdateState()
    {
        base.OnUpdateState();
        timeScale = deltaTime / k_FrameTime;
    }

    /// <summary>
    /// The battle's own tween clock, advanced by the battle's frame time: shakes, fades and pulls that gate the fight
    /// run on it, and its stream is seeded so that a battle replays alike.
    /// </summary>
    public TweenClock tweenClock => m_TweenClock ??= new TweenClock(new Random(tweenSeed));

    /// <summary>The seed of the tween clock's stream; set before the first character is made.</summary>
    public int tweenSeed { get; set; } = 0x5EED;

    /// <summary>Tells every living unit of both sides that a character died.</summary>
    public void NotifyDeadCharacter(Character _dead)
    {
        foreach (var reference in m_UnitList)
        {
            if (reference.GetTarget() is { } chara && chara != _dead && !chara.IsDead())
                chara.OnDeadOtherCharacter(_dead);
        }
    }

    /// <summary>The hit queue, made on first read with this manager as its owner.</summary>
    public BattleDamageManager battleDamageManager => m_BattleDamageManager ??= new BattleDamageManager(this);

    public override void BehaviourOnDestroy()
    {
        controller = null;
        m_BattleDamageManager?.Clear();
        m_BattleDamageManager = null;
        ClearPrefabPool();
        ClearBulletPool();
        base.BehaviourOnDestroy();
    }
}
