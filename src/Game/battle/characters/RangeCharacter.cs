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
        if (extra <= 0 || massAi?.SearchAllTarget(this, param.targetCorpsType, searchGrid) is not { Count: > 0 } found)
            return;
        _candidates.Clear();
        _candidates.AddRange(found);
        var self = position;
        // Nearest first on the ground; a stable sort keeps the search's order among equals.
        var ordered = _candidates.OrderBy(c => (c.position.X - self.X) * (c.position.X - self.X) + (c.position.Z - self.Z) * (c.position.Z - self.Z));
        var fired = 0;
        foreach (var candidate in ordered)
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
}
