using System.Numerics;

namespace Game;

/// <summary>The army AI of one battle: depth layers, each side's outermost units per layer, lane counts and the advance direction.</summary>
public partial class MassAI
{
    /// <summary>The army flags.</summary>
    [Flags]
    public enum AIFlag
    {
        None = 0,
        BattleReady = 2,
        TapGround = 4,
        ExecPre = 8,
        ExecInc = 16,
        DontAttack = 32,
    }

    public const int m_StageDepthLayerNum = 3;

    private static readonly StageDepthLayer[] m_CheckLayer = { StageDepthLayer.Far, StageDepthLayer.Center, StageDepthLayer.Near };
    private static readonly StageDepthLayer[] m_SearchLayer = { StageDepthLayer.Center, StageDepthLayer.Far, StageDepthLayer.Near };

    private readonly Rect m_StageRect;
    private readonly float[] m_StageDepthSeparate = new float[m_StageDepthLayerNum];
    private readonly ThinkData m_PlayerThink = new();
    private readonly ThinkData m_EnemyThink = new();
    private readonly BattleLaneInfo m_BattleLaneInfo = new();
    private readonly BuffCounter m_PlayerBuffCounter = new();
    private readonly BuffCounter m_EnemyBuffCounter = new();
    private AIFlag m_Flag;

    /// <summary>Reads the stage bounds from the manager's collision grid and splits its z range in three.</summary>
    public MassAI(IBattleCharacterManager _characterManager)
    {
        characterManager = _characterManager;
        m_StageRect = _characterManager.collisionGrid?.stageRect ?? default;
        var third = m_StageRect.Height / m_StageDepthLayerNum;
        for (var i = 0; i < m_StageDepthLayerNum; i++)
            m_StageDepthSeparate[i] = m_StageRect.YMin + third * i;
    }

    public int aiIndex { get; private set; }

    public int count { get; private set; }

    public IBattleCharacterManager characterManager { get; }

    public Vector3 tapGround { get; private set; }

    public ThinkData playerThink => m_PlayerThink;

    public ThinkData enemyThink => m_EnemyThink;

    public BattleLaneInfo battleLaneInfo => m_BattleLaneInfo;

    public void AddFlag(AIFlag _flag) => m_Flag |= _flag;

    public void DelFlag(AIFlag _flag) => m_Flag &= ~_flag;

    /// <summary>Whether any of the bits is set.</summary>
    public bool HasFlag(AIFlag _flag) => (m_Flag & _flag) != 0;

    public void SetFlag(AIFlag _flag, bool _b) => EnumFlags.Set(ref m_Flag, _flag, _b);

    /// <summary>Clears the bits and tells whether any was set.</summary>
    public bool OneTimeBaseFlag(AIFlag _flag) => EnumFlags.Take(ref m_Flag, _flag);

    /// <summary>Records a tap on the ground for the tap-move operations.</summary>
    public void OnTapGround(Vector3 _position)
    {
        tapGround = _position;
        AddFlag(AIFlag.TapGround);
    }

    /// <summary>The think record of a side; none for a side that is neither player nor enemy.</summary>
    public ThinkData? GetThink(CorpsType _corpsType) => _corpsType switch
    {
        CorpsType.Enemy => m_EnemyThink,
        CorpsType.Player => m_PlayerThink,
        _ => null,
    };

    /// <summary>Starts an AI cycle: the outermost units of the last cycle become the previous ones.</summary>
    public void PreSetupAI()
    {
        aiIndex = count % 4;
        count++;
        m_PlayerThink.Shift();
        m_EnemyThink.Shift();
    }

    /// <summary>The character manager's frame start: lane counts back to zero.</summary>
    public void Pre()
    {
        Array.Clear(m_BattleLaneInfo.battleLaneUnitNum);
        AddFlag(AIFlag.ExecPre);
    }

    /// <summary>Gives a ready, living character with an AI its depth layer, records it as an outermost unit and counts its lane.</summary>
    public void SetupAI(WeakReference<Character>? _ref)
    {
        if (!_ref.IsReady() || _ref.GetTarget() is not { } chara || chara.IsDead() || chara.ai is not { } ai)
            return;
        var z = chara.position.Z;
        foreach (var layer in m_CheckLayer)
        {
            if (m_StageDepthSeparate[(int)layer] < z)
            {
                ai.depthLayer = layer;
                break;
            }
        }
        if (chara.IsUnit())
            UpdateThink(chara.IsPlayer() ? m_PlayerThink : m_EnemyThink, chara, ai.depthLayer);
        if (IsLane(chara.param.firstLane))
            m_BattleLaneInfo.battleLaneUnitNum[LaneIndex(chara.IsPlayer(), chara.param.firstLane)]++;
        AddFlag(AIFlag.ExecInc);
    }

    /// <summary>After the grids are stored: a character with no opponent in its lane becomes a free attacker.</summary>
    public void PostAI(Character _chara)
    {
        if (!HasFlag(AIFlag.ExecPre) || !HasFlag(AIFlag.ExecInc))
            return;
        var lane = _chara.param.firstLane;
        if (!IsLane(lane))
            return;
        if (m_BattleLaneInfo.battleLaneUnitNum[LaneIndex(!_chara.IsPlayer(), lane)] == 0)
            _chara.AddCharaFlag(Character.CharaFlag.FreeAttack);
    }

    private static bool IsLane(BattleLane _lane) => _lane is BattleLane.Top or BattleLane.Center or BattleLane.Bottom;

    private static int LaneIndex(bool _isPlayer, BattleLane _lane) => (_isPlayer ? 0 : 3) + (int)_lane - 1;

    private void UpdateThink(ThinkData _think, Character _chara, StageDepthLayer _layer)
    {
        var i = (int)_layer;
        if (!(m_StageDepthSeparate[i] < _chara.position.Z))
            return;
        if (CharacterUtility.IsLeft(_chara, _think.m_Left[i]))
            _think.m_Left[i] = _chara.GetRef();
        if (CharacterUtility.IsRight(_chara, _think.m_Right[i]))
            _think.m_Right[i] = _chara.GetRef();
    }
}
