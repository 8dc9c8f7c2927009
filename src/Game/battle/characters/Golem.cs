/*
 * Specialises the shared boss behaviour through overrides: OnReady looks up the leg objects in the
 * look, SetAnimation offers each motion to the boss mapping first, and OnUseSkillAnime turns
 * animation events into leg state and camera shakes. Whatever these overrides do not handle goes
 * on to the base class.
 */
namespace Game;

/// <summary>The stamping boss: its legs' events say which stepped last and shake the camera.</summary>
public sealed class Golem : BossCharacter
{
    public Golem(IBehaviour? _parent, Engine.SceneObject? _trans, CharacterParam _param, CreateBossSkillRequest _bossData)
        : base(_parent, _trans, _param, _bossData)
    {
    }

    /// <summary>Which leg stepped last: the front one.</summary>
    public bool frontLegActive { get; set; } = true;

    /// <summary>
    /// Null until OnReady finds a follower of that name, and still null if the look has none.
    /// </summary>
    public Engine.SceneObject? frontLeg { get; private set; }

    public Engine.SceneObject? backLeg { get; private set; }

    /// <summary>Keeps the objects of the look's point followers named "front_leg" and "back_leg".</summary>
    public override void OnReady()
    {
        if (anime?.Owner is not { } body)
            return;
        foreach (var follower in body.GetComponentsInChildren<Engine.SkeletonPointFollower>())
        {
            if (string.Equals(follower.Owner.Name, "front_leg", StringComparison.Ordinal))
                frontLeg = follower.Owner;
            else if (string.Equals(follower.Owner.Name, "back_leg", StringComparison.Ordinal))
                backLeg = follower.Owner;
        }
    }

    public override void SetAnimation(int _type)
    {
        // A false result means the boss mapping did not take this motion, so the base must play
        // it.
        if (!SetBossAnimation(_type, _secondInAttack: true))
            base.SetAnimation(_type);
    }

    public override void OnUseSkillAnime(string _event)
    {
        switch (_event)
        {
            case "front_leg":
                frontLegActive = true;
                break;
            case "back_leg":
                frontLegActive = false;
                break;
            case "shake":
                // The same event serves two motions: posing or an ultimate gives the stamp
                // pattern, any other action the walk pattern.
                ShakeCamera(IsAction(Action.Posing) || IsAction(Action.Ultimate) ? Game.CameraShake.Pattern.GolemStamp : Game.CameraShake.Pattern.GolemWalk);
                break;
            default:
                base.OnUseSkillAnime(_event);
                break;
        }
    }

    protected override void ExecSecondSkill()
    {
        base.ExecSecondSkill();
        // The base step runs first; the shake follows only for a second skill not aimed at
        // friends.
        if (param.skillData2 is { } skill && !skill.isTargetFriend)
            ShakeCamera(Game.CameraShake.Pattern.Skill);
    }
}
