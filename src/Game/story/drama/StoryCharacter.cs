/*
 * Keeps the wanted state of one stage character and applies it to a body and an emotion balloon
 * that load asynchronously. The constructor starts both loads; OnUpdateState waits for them, ties
 * the balloon to the body, sets up the body's callbacks and from then on copies position, facing
 * and visibility to it on every update. Animation tasks run one at a time: Play stores the task,
 * and OnCompleteAnime marks it done and starts any loop that was queued meanwhile. The script
 * player only has to poll the task's isDone.
 */
using System.Numerics;

namespace Game;

/// <summary>
/// A character on the drama stage: a character animation object and an emotion balloon that the stage
/// tasks move, turn, colour and animate; one-shot animations end the task that waits on them.
/// </summary>
public sealed class StoryCharacter : ChildBehaviour, IStoryObjectPosition, IStoryObjectDir, IStoryObjectAnime, IStoryObjectColor, IStoryObjectRoutable, ICharacterAnimeOnComplete, ICharacterAnimeOnUseSkill
{
    private ManagedPrefab<CharacterAnimation>? m_UnitAnimation;
    private ManagedPrefab<EmotionAnimation>? m_EmotionAnimation;
    /// <summary>
    /// Kept apart from the body so that a colour set during loading survives until OnUpdateState
    /// applies it.
    /// </summary>
    private Color m_Color = Color.White;

    public StoryCharacter(IBehaviour parent, SceneObject? transform, Vector3 _position, string resourcePath) : base(parent, transform)
    {
        position = _position;
        unitAnimation.LoadAsync(this, resourcePath);
        emotionAnimation.LoadAsync(this, EmotionAnimation.PrefabPath);
        show = true;
    }

    public Vector3 position { get; set; }

    public Direction dir { get; set; }

    public bool show { get; set; }

    public int targetRoutePointId { get; set; }

    public List<Vector3>? routePoints { get; set; }

    /// <summary>
    /// The task waiting on the current animation, or null when none waits; while it is set, loops
    /// are queued instead of played.
    /// </summary>
    public IStoryTask? animeTask { get; set; }

    /// <summary>
    /// Holds one queued loop at most: a later request replaces the earlier one.
    /// </summary>
    public string? loopAnimation { get; set; }

    public ManagedPrefab<CharacterAnimation> unitAnimation => m_UnitAnimation ??= new ManagedPrefab<CharacterAnimation>(this, false, refTransform);

    public ManagedPrefab<EmotionAnimation> emotionAnimation => m_EmotionAnimation ??= new ManagedPrefab<EmotionAnimation>(this, false, refTransform);

    public Color color
    {
        get => m_Color;
        set
        {
            m_Color = value;
            // Before the body has loaded there is no component to colour, and only the stored
            // value changes.
            if (unitAnimation.go?.GetComponent<CharacterColor>() is { } colour)
                colour.baseColor = value;
        }
    }

    public void SetShow(bool _show)
    {
        show = _show;
        if (unitAnimation.go is { IsDestroyed: false } obj && obj.ActiveSelf != show)
            obj.SetActive(show);
    }

    public void SetAnimation(IStoryTask task, StoryCommandData.Animation anime) => Play(task, anime, loop: false);

    /// <summary>
    /// Plays the clip looping and reads no duration; here the task is ended only by OnCompleteAnime
    /// or by a later Play.
    /// </summary>
    public void SetAnimationLimitTime(IStoryTask task, StoryCommandData.Animation anime) => Play(task, anime, loop: true);

    public void SetAnimationLoop(string animeName)
    {
        if (unitAnimation.entity is not { } animation)
            return;
        // Starting the loop now would cut off the clip the task waits on. With "attack" running, a
        // request for "idle" is stored and begins once "attack" completes.
        if (animeTask != null)
        {
            loopAnimation = animeName;
            return;
        }
        animation.SetAnimation(animeName, true, false, false);
    }

    public void OnCompleteAnime()
    {
        // Completions with no waiting task, such as those of a plain loop, are ignored.
        if (animeTask == null)
            return;
        animeTask.isDone = true;
        // Must be null before SetAnimationLoop runs below, or the loop would be queued again
        // instead of played.
        animeTask = null;
        if (loopAnimation is { } loop)
        {
            loopAnimation = null;
            SetAnimationLoop(loop);
        }
    }

    public void OnUseSkillAnime(string _event) { }

    public override void OnUpdateState()
    {
        if (state.IsState(0))
        {
            if (!IsLoadingDoneAll())
                return;
            // The balloon follows its attach object each late frame, so it needs the body, which
            // exists only after both loads.
            if (emotionAnimation.entity is { } balloon)
                balloon.attach = unitAnimation.go;
            state.SetState(1, false);
        }
        if (unitAnimation.entity is not { } animation)
            return;
        if (state.IsOnEnter())
        {
            // Registers this object for both the completion and the skill callbacks; without it no
            // finished clip would reach OnCompleteAnime.
            animation.Setup(null, this, this);
            if (animation.GetComponent<CharacterColor>() is { } colour)
                colour.baseColor = m_Color;
        }
        var obj = animation.Owner;
        obj.Position = position;
        animation.SetDirX(DirectionExtention.GetValue(dir));
        if (obj.ActiveSelf != show)
            obj.SetActive(show);
        animation.GetComponent<CharacterColor>()?.UpdateColor();
    }

    private void Play(IStoryTask task, StoryCommandData.Animation anime, bool loop)
    {
        // A replaced task is marked done so that nothing keeps waiting on it. OnCompleteAnime is
        // bypassed on purpose of order: a queued loop stays queued until the new task ends.
        if (animeTask != null)
        {
            animeTask.isDone = true;
            animeTask = null;
        }
        // Stored before the clip is looked up, because the fallback below ends whatever task is
        // stored here.
        animeTask = task;
        // An animation the body lacks plays nothing and would never end: the task ends at once.
        if (unitAnimation.entity is { skAnime.State: { } state } animation && state.Data.FindClip(anime.animeName) != null)
            animation.SetAnimation(anime.animeName, loop, false, false);
        else
            OnCompleteAnime();
    }
}
