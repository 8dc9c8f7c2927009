using Engine;

namespace Game;

/// <summary>
/// The camera mode "automatic": the camera rests on the player's front while nobody fights and centres between
/// both fronts in a fight, accelerating by 0.02 a frame up to 0.15 a frame without overshooting.
/// </summary>
public sealed class BattleAutoCamera : BattleAutoCameraBase
{
    private const float k_Push = 0.02f;
    private const float k_MaxSpeed = 0.15f;
    private const float k_FrontOffset = 2f;
    private const float k_ReturnRate = 0.33f;

    public BattleAutoCamera(BattleController _battleController, BattleCameraTarget _battleCameraTarget)
        : base(_battleController, _battleCameraTarget)
    {
    }

    // Filled again every frame: the camera must not make garbage while the battle runs.
    private readonly List<Character> m_Players = [];
    private readonly List<Character> m_Enemies = [];

    public float cameraAccel { get; private set; }

    public float cameraSpeed { get; private set; }

    public System.Numerics.Vector3 prePos { get; private set; }

    public override void OnUpdateAutoCamera(SubState _subState)
    {
        var target = battleCameraTarget;
        if (battleController.battleCharacterManager is { } manager)
            Follow(manager, target);
        var home = target.awakePosition;
        target.position.Y = UIMisc.ChaseValue(target.position.Y, home.Y, k_ReturnRate);
        target.position.Z = UIMisc.ChaseValue(target.position.Z, home.Z, k_ReturnRate);
    }

    private void Follow(BattleCharacterManager _manager, BattleCameraTarget _target)
    {
        var players = m_Players;
        players.Clear();
        _manager.AddCharacterList(CorpsType.Player, true, players);
        var front = float.MinValue;
        var engaged = false;
        foreach (var chara in players)
        {
            front = MathF.Max(front, chara.position.X + k_FrontOffset);
            engaged |= chara.HasTarget() || chara.param.HasTargeted();
        }
        var enemyCount = 0;
        var enemyFront = float.MaxValue;
        if (engaged)
        {
            m_Enemies.Clear();
            _manager.AddCharacterList(CorpsType.Enemy, true, m_Enemies);
            foreach (var chara in m_Enemies)
            {
                enemyCount++;
                enemyFront = MathF.Min(enemyFront, chara.position.X - k_FrontOffset);
            }
        }
        if (enemyCount == 0 && players.Count == 0)
            return;
        var goal = enemyCount > 0 && players.Count > 0 ? (front + enemyFront) / 2f : players.Count > 0 ? front : enemyFront;
        var gap = goal - _target.position.X;
        var push = gap > 0f ? k_Push : -k_Push;
        if (cameraAccel * push < 0f)
            cameraAccel = 0f;
        cameraAccel += push;
        var speed = Math.Clamp(Math.Clamp(cameraAccel, -MathF.Abs(gap), MathF.Abs(gap)), -k_MaxSpeed, k_MaxSpeed);
        if (gap * speed < 0f)
            speed = 0f;
        cameraSpeed = speed;
        prePos = _target.position;
        _target.position.X += speed;
    }
}
