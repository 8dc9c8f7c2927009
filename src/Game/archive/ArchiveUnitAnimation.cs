/*
 * Loads a character's skeleton by resource id and plays its motions on track 0. SetSkeleton starts
 * the load; OnOpened builds the skeleton from the loaded data, hooks the completion event and
 * shows it. After that OnUIUpdate runs the motion chosen through ChangeAnimation: the SubState's
 * value is the motion, its child the step within a sequence. Play and OnCompleteAnime raise one
 * shared completion flag, which IsAnimeComplete reads and clears to move a sequence on.
 */
using System.Globalization;

namespace Game;

/// <summary>
/// The books' motion player: a unit's or pawn's skeleton playing one of eight motions on demand. Five loop;
/// the knock-back and the skill run their sequence and fall back to waiting. Hidden until the data has loaded.
/// </summary>
public class ArchiveUnitAnimation : UIBehaviour
{
    public enum ArchiveAnimState
    {
        Wait = 0,
        Walk = 1,
        Run = 2,
        Damage = 3,
        Attack = 4,
        Skill = 5,
        Ultimate = 6,
        Win = 7,
    }

    /// <summary>
    /// The id fills both places: 1001 gives Character/Unit/1001/1001_SkeletonData.
    /// </summary>
    public const string SkeletonPath = "Character/Unit/{0}/{0}_SkeletonData";

    private static readonly System.Text.CompositeFormat s_SkeletonPath = System.Text.CompositeFormat.Parse(SkeletonPath);

    public SkeletonAnimation? m_Skeleton;
    /// <summary>
    /// How long the knock-back loop is held, measured in summed deltaTime: with updates of 0.25 the
    /// third one reaches 0.75 and starts the end clip.
    /// </summary>
    public float m_KnockBackLoopTime = 0.75f;

    private readonly ManagedResource m_SkeletonResource = new();
    private bool m_CompleteAnime;
    private float m_KnockBackTimer;
    private SubState? m_State;
    /// <summary>
    /// The playback that OnCompleteAnime is hooked to. It doubles as the sign of a loaded skeleton:
    /// while it is null, OnUIUpdate takes no motion.
    /// </summary>
    private AnimationState? m_Subscribed;

    public SkeletonAnimation? skeleton => m_Skeleton;

    /// <summary>The motion now playing, none until the first update after a load.</summary>
    public ArchiveAnimState? currentState => m_State == null ? null : (ArchiveAnimState)m_State.GetState();

    /// <summary>The animation on track 0, for the page's tests and tools.</summary>
    public string? currentAnimation => m_Skeleton?.State?.GetCurrent(0)?.Name;

    public void Setup(IBehaviour parent, int resourceId)
    {
        Attach(parent);
        Open();
        SetSkeleton(resourceId);
    }

    /// <summary>Loads the skeleton of the resource id into the one handle and starts again in waiting; motions asked for meanwhile are ignored.</summary>
    public void SetSkeleton(int resourceId)
    {
        state.SetState((int)UIState.Nop, true);
        Open();
        // ChangeAnimation returns while this is null; the next OnUIUpdate with a loaded skeleton
        // sets it again.
        m_State = null;
        SetActive(false);
        if (m_Skeleton == null)
            return;
        m_SkeletonResource.LoadAsync<SkeletonData>(this, string.Format(CultureInfo.InvariantCulture, s_SkeletonPath, resourceId), LoadType.Single);
    }

    public void ChangeAnimation(ArchiveAnimState next)
    {
        // Asking for the motion already running does not restart it.
        if (m_State == null || m_State.IsState((int)next))
            return;
        m_State.SetState((int)next, true);
    }

    public void SetActive(bool active) => m_Skeleton?.Owner.SetActive(active);

    /// <summary>A non-looping animation completed since the last read; reading clears it.</summary>
    public bool IsAnimeComplete()
    {
        var complete = m_CompleteAnime;
        m_CompleteAnime = false;
        return complete;
    }

    public void OnCompleteAnime(TrackPlayback entry)
    {
        // A looping clip completes once per round. Counting those would end the knock-back's last
        // step before its clip had played.
        if (!entry.Loop)
            m_CompleteAnime = true;
    }

    public override void OnOpened()
    {
        if (m_Skeleton == null)
            return;
        var data = m_SkeletonResource.resource?.GetAsset<SkeletonData>();
        // Unhooked before the skeleton is initialized again, so the handler is neither left on the
        // earlier playback nor added twice.
        if (m_Subscribed != null)
            m_Subscribed.Completed -= OnCompleteAnime;
        m_Subscribed = null;
        // Without data nothing is hooked, and the skeleton stays hidden as SetSkeleton left it.
        if (data == null)
            return;
        m_Skeleton.InitialAnimation = data.FindClip(UnitNewMotionName(ArchiveAnimState.Wait)) != null ? UnitNewMotionName(ArchiveAnimState.Wait) : null;
        m_Skeleton.Data = data;
        m_Skeleton.Initialize(true);
        if (m_Skeleton.State is not { } playback)
            return;
        playback.ClearTrack(0);
        Play(UnitNewMotionName(ArchiveAnimState.Wait), true);
        playback.Completed += OnCompleteAnime;
        m_Subscribed = playback;
        SetActive(true);
    }

    public override void OnUIUpdate(SubState subState)
    {
        // Only a loaded skeleton takes motions.
        if (m_Subscribed == null)
            return;
        m_State = subState;
        var child = subState.GetChild();
        switch ((ArchiveAnimState)subState.GetState())
        {
            case ArchiveAnimState.Damage:
                UpdateKnockBack(subState, child);
                break;
            case ArchiveAnimState.Skill:
                UpdateSkill(subState, child);
                break;
            // Wait, Walk, Run, Attack, Ultimate and Win arrive here. The clip starts on entry only
            // and then loops by itself; the child is reset because an interrupted sequence may
            // have left it at 1 or 2.
            case var looping:
                if (subState.IsOnEnter())
                {
                    child.SetState(0);
                    Play(UnitNewMotionName(looping), true);
                }
                break;
        }
    }

    /// <summary>The animation a looping motion plays.</summary>
    public static string UnitNewMotionName(ArchiveAnimState motion) => motion switch
    {
        ArchiveAnimState.Walk => "unit_walk",
        ArchiveAnimState.Run => "unit_run",
        ArchiveAnimState.Attack => "unit_attack01",
        ArchiveAnimState.Ultimate => "unit_ultimate",
        ArchiveAnimState.Win => "unit_win",
        _ => ManagedSkeleton.WaitAnimation,
    };

    public override void BehaviourOnDestroy()
    {
        if (m_Subscribed != null)
            m_Subscribed.Completed -= OnCompleteAnime;
        m_Subscribed = null;
        base.BehaviourOnDestroy();
    }

    private void UpdateKnockBack(SubState sub, SubState child)
    {
        if (sub.IsOnEnter())
        {
            child.SetState(0);
            m_KnockBackTimer = 0f;
            // Drops a completion left by an earlier clip. This has to come before Play, which
            // raises the flag itself when the clip is missing; cleared afterwards, step 0 would
            // wait forever.
            IsAnimeComplete();
            Play("unit_knockback_begin", false);
            return;
        }
        switch (child.GetState())
        {
            case 0:
                if (IsAnimeComplete())
                {
                    Play("unit_knockback_loop", true);
                    child.SetState(1);
                }
                break;
            case 1:
                // This step ends by time and not by completion, so a missing loop clip does not
                // hold it up; a loop time of 0 ends it at its first update.
                m_KnockBackTimer += deltaTime;
                if (m_KnockBackTimer >= m_KnockBackLoopTime)
                {
                    m_KnockBackTimer = 0f;
                    Play("unit_knockback_end", false);
                    child.SetState(2);
                }
                break;
            default:
                if (IsAnimeComplete())
                    sub.SetState((int)ArchiveAnimState.Wait, true);
                break;
        }
    }

    /// <summary>
    /// Child step 0 waits for unit_skill_before, step 1 for unit_skill, and the second completion
    /// returns to Wait.
    /// </summary>
    private void UpdateSkill(SubState sub, SubState child)
    {
        if (sub.IsOnEnter())
        {
            child.SetState(0);
            IsAnimeComplete();
            Play("unit_skill_before", false);
            return;
        }
        // Reading clears the flag, so one completion moves the sequence one step. If unit_skill is
        // missing, Play raises the flag anew and the next update goes to Wait.
        if (!IsAnimeComplete())
            return;
        if (child.IsState(0))
        {
            Play("unit_skill", false);
            child.SetState(1);
        }
        else
        {
            sub.SetState((int)ArchiveAnimState.Wait, true);
        }
    }

    // A skeleton without the animation counts it as played at once, so a sequence never hangs on it.
    private void Play(string name, bool loop)
    {
        if (m_Skeleton?.State is not { } playback)
            return;
        if (m_Skeleton.Data?.FindClip(name) == null)
        {
            // Only a one-shot clip reports itself done; no step waits for a looping clip to
            // complete.
            if (!loop)
                m_CompleteAnime = true;
            return;
        }
        playback.Play(0, name, loop);
    }
}
