namespace Game;

/// <summary>
/// The camera mode "automatic": the camera rests on the player's front while nobody fights and centres between
/// both fronts in a fight, accelerating by 0.02 a frame up to 0.15 a frame without overshooting. Where that centre
/// would leave someone in the fight (pawns and ranged fighters behind the fronts, a foe shot at as it walks in)
/// beyond the screen's edge, the goal moves over just enough to keep them all in view, as long as they fit.
/// </summary>
public sealed class BattleAutoCamera : BattleAutoCameraBase
{
    private const float k_Push = 0.02f;
    private const float k_MaxSpeed = 0.15f;
    private const float k_FrontOffset = 2f;
    private const float k_ReturnRate = 0.33f;

    // The share of the screen's width kept clear at each side for the fighters' bodies and gauges.
    private const float k_EdgeShare = 0.07f;

    public BattleAutoCamera(BattleController _battleController, BattleCameraTarget _battleCameraTarget)
        : base(_battleController, _battleCameraTarget)
    {
    }

    // Filled again every frame: the camera must not make garbage while the battle runs.
    private readonly List<Character> m_Players = [];
    private readonly List<Character> m_Enemies = [];
    private readonly List<Character> m_Fighters = [];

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
        goal = KeepInView(_manager, _target, goal, engaged);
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

    /// <summary>
    /// The goal moved just enough that the foremost fighter of each side (pawns included) stands inside the screen
    /// seen from it, and everyone else in the fight too where that still holds; while nobody fights, the player's side.
    /// </summary>
    private float KeepInView(BattleCharacterManager _manager, BattleCameraTarget _target, float _goal, bool _engaged)
    {
        if (_target.characterlaneCamera is not { IsDestroyed: false } lane || lane.PixelRect.Width <= 0f)
            return _goal;
        var fighters = m_Fighters;
        fighters.Clear();
        _manager.AddCharacterList(CorpsType.Player, false, fighters);
        if (_engaged)
            _manager.AddCharacterList(CorpsType.Enemy, false, fighters);
        Character? playerFront = null;
        Character? enemyFront = null;
        foreach (var chara in fighters)
        {
            if (_engaged && !chara.HasTarget() && !chara.param.HasTargeted())
                continue;
            if (chara.param.corpsType == CorpsType.Player && (playerFront == null || chara.renderPosition.X > playerFront.renderPosition.X))
                playerFront = chara;
            else if (chara.param.corpsType == CorpsType.Enemy && (enemyFront == null || chara.renderPosition.X < enemyFront.renderPosition.X))
                enemyFront = chara;
        }
        // The goals that keep the fronts in view, and those that keep everyone in the fight in view.
        var must = (Low: float.MinValue, High: float.MaxValue);
        var all = must;
        foreach (var chara in fighters)
        {
            if (_engaged && !chara.HasTarget() && !chara.param.HasTargeted())
                continue;
            if (!GoalsShowing(lane, chara, out var low, out var high))
                continue;
            all = (MathF.Max(all.Low, low), MathF.Min(all.High, high));
            if (!_engaged || chara == playerFront || chara == enemyFront)
                must = (MathF.Max(must.Low, low), MathF.Min(must.High, high));
        }
        var both = (Low: MathF.Max(must.Low, all.Low), High: MathF.Min(must.High, all.High));
        if (both.Low <= both.High)
            return Math.Clamp(_goal, both.Low, both.High);
        return must.Low <= must.High ? Math.Clamp(_goal, must.Low, must.High) : _goal;
    }

    /// <summary>The goals from which the character stands inside the screen, clear of its edges: the view slides sideways with the target.</summary>
    private static bool GoalsShowing(Camera _lane, Character _chara, out float _low, out float _high)
    {
        var width = _lane.PixelRect.Width;
        var edge = width * k_EdgeShare;
        var p = _chara.renderPosition;
        var at = _lane.WorldToScreenPoint(p);
        var perUnit = _lane.WorldToScreenPoint(p + System.Numerics.Vector3.UnitX).X - at.X;
        var cameraX = _lane.Owner.Position.X;
        _low = cameraX + (at.X - (width - edge)) / perUnit;
        _high = cameraX + (at.X - edge) / perUnit;
        return at.Z > 0f && perUnit > 0f;
    }
}
