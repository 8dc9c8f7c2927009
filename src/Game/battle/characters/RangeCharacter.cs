namespace Game;

/// <summary>A ranged fighter: its attack event fires bullets, one at its target and more with multi-shot.</summary>
public class RangeCharacter : Character
{
    private readonly List<Character> _candidates = new();

    public RangeCharacter(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param)
        : base(_parent, _trans, _param)
    {
    }

    /// <summary>Every hit comes from a bullet; the event itself queues none.</summary>
    public override void OnAttackAnime(string _event)
    {
        if (anime is not { } body || param.target is not { } main)
            return;
        CreateBullet(body.bulletFireOffsetPos, body.bulletFireDir, main);
        var extra = buffController.multiShot;
        if (extra <= 0 || massAi?.characterManager.collisionGrid is not { } grid || !grid.SearchAllTarget(this, param.targetCorpsType, searchGrid, _candidates))
            return;
        // Nearest first on the ground; an insertion sort keeps the search's order among equals.
        for (var i = 1; i < _candidates.Count; i++)
        {
            var moving = _candidates[i];
            var d = GroundDistance(moving);
            var j = i - 1;
            while (j >= 0 && GroundDistance(_candidates[j]) > d)
            {
                _candidates[j + 1] = _candidates[j];
                j--;
            }
            _candidates[j + 1] = moving;
        }
        var fired = 0;
        foreach (var candidate in _candidates)
        {
            if (fired >= extra)
                break;
            if (candidate == main.GetTarget())
                continue;
            CreateBullet(body.bulletFireOffsetPos, body.bulletFireDir, candidate.GetRef());
            fired++;
        }
        _candidates.Clear();
    }

    private float GroundDistance(Character _other) =>
        (_other.position.X - position.X) * (_other.position.X - position.X) + (_other.position.Z - position.Z) * (_other.position.Z - position.Z);
}
