/*
 * Runs one figure on the party stage as a state machine: OnUpdateState picks the handler for the
 * current state, and Idle, Move and Out act only on entry. Load waits for the prefabs, takes their
 * components and goes on to afterLoadState. Move tweens the figure to Spot() and ends in Idle,
 * which creates the pawns through the manager; Out tweens it away and ends in Kill. SetNewAnchor
 * and SetExit change the state of a loaded figure and otherwise leave the wish in afterLoadState.
 * The running tween is kept in sequence, which Move and Out kill before starting another.
 */
using System.Globalization;
using System.Numerics;

namespace Game;

/// <summary>
/// A unit's figure on the party stage, with its emotion balloon and its troop formation: it walks in from the
/// left onto its anchor, walks to a new anchor when moved and off to the right, fading, when taken away. Once
/// it first stands it sends out its pawns, which run in after it and follow it.
/// </summary>
public class PartyCharacter : ChildBehaviour, ICharacterAnimeOnAttack, ICharacterAnimeOnUseSkill, ICharacterAnimeOnComplete
{
    [Flags]
    public enum CharaFlag
    {
        None = 0,
        Exit = 1,
        Supporter = 2,
    }

    public enum State
    {
        Load = 0,
        Idle = 1,
        Move = 2,
        Out = 3,
        Kill = 4,
    }

    public const string FigurePrefix = "Character/Prefabs/";
    public const string FormationPrefix = "Battle/TroopFormation/Prefabs/";

    /// <summary>A placed unit starts this far left of its spot.</summary>
    public const float EnterOffset = 1.5f;

    protected static readonly Color Clear = new(1f, 1f, 1f, 0f);

    private CharaFlag m_CharaFlag;
    private ManagedPrefab? m_UnitAnimation;
    private ManagedPrefab? m_EmotionAnimation;
    private UnitFormationPrefab? m_Formation;

    public PartyCharacter(IBehaviour _parent, SceneObject? _transform) : base(_parent, _transform)
    {
        // The first walk onto the anchor follows loading by itself; SetExit may replace this with
        // Out before Load reads it.
        afterLoadState = State.Move;
    }

    public PartyCharacterManager? partyCharacterManager { get; set; }

    public IUnitData? unitData { get; set; }

    public TroopFormationAnchor? anchor { get; set; }

    public CharacterAnimation? anime { get; protected set; }

    public EmotionAnimation? emotion { get; protected set; }

    public CharacterColor? color { get; protected set; }

    public ManagedPrefab unitAnimation => m_UnitAnimation ??= new ManagedPrefab(this, true, refTransform);

    public ManagedPrefab emotionAnimation => m_EmotionAnimation ??= new ManagedPrefab(this, false, refTransform);

    public UnitFormationPrefab formation => m_Formation ??= new UnitFormationPrefab(this);

    public TweenSequence? sequence { get; set; }

    public State afterLoadState { get; set; }

    public State currentState => (State)state.GetState();

    public void AddCharaFlag(CharaFlag _flag) => m_CharaFlag |= _flag;

    public void DelCharaFlag(CharaFlag _flag) => m_CharaFlag &= ~_flag;

    /// <summary>
    /// True when at least one bit of the argument is set, so a combined value asks for either flag
    /// and None gives false.
    /// </summary>
    public bool HasCharaFlag(CharaFlag _flag) => (m_CharaFlag & _flag) != 0;

    public void SetCharaFlag(CharaFlag _flag, bool _on) => EnumFlags.Set(ref m_CharaFlag, _flag, _on);

    public void ResetCharaFlag() => m_CharaFlag = CharaFlag.None;

    public bool OneTimeCharaFlag(CharaFlag _flag) => EnumFlags.Take(ref m_CharaFlag, _flag);

    public bool IsSupporter() => HasCharaFlag(CharaFlag.Supporter);

    public bool IsExit() => HasCharaFlag(CharaFlag.Exit);

    public void Setup(PartyCharacterManager _manager, IUnitData _unitData, TroopFormationAnchor _anchor, bool _supporter)
    {
        partyCharacterManager = _manager;
        unitData = _unitData;
        anchor = _anchor;
        SetCharaFlag(CharaFlag.Supporter, _supporter);
    }

    /// <summary>
    /// Slots count from 1 while anchor indexes count from 0: index 4 gives 5, and a figure without
    /// an anchor gives -1 + 1 = 0, which is no slot.
    /// </summary>
    public int PositionId() => (anchor?.index ?? -1) + 1;

    /// <summary>
    /// Looks at the state and not at the loader, so it turns true only once the figure has left
    /// Load.
    /// </summary>
    public bool IsLoadingDone() => !state.IsState((int)State.Load);

    /// <summary>The figure's world position; zero before it has loaded.</summary>
    public Vector3 position => anime?.Owner.Position ?? Vector3.Zero;

    public void SetPosition(Vector3 _position)
    {
        if (anime != null)
            anime.Owner.Position = _position;
        if (emotion != null)
            emotion.Owner.Position = _position;
    }

    public void ChangeState(State _state)
    {
        // Out can only lead to Kill and Kill to nothing, so a late SetNewAnchor cannot bring a
        // leaving figure back.
        if (state.IsState((int)State.Kill) || (state.IsState((int)State.Out) && _state != State.Kill))
            return;
        state.SetState((int)_state);
    }

    /// <summary>Walks off; a figure still loading walks off as soon as it has loaded.</summary>
    public void SetExit()
    {
        // The flag goes up even while loading, because the manager's Find skips figures by IsExit
        // and the slot must count as free at once.
        AddCharaFlag(CharaFlag.Exit);
        afterLoadState = State.Out;
        if (IsLoadingDone())
            ChangeState(State.Out);
    }

    /// <summary>
    /// Stores the anchor before the state change because Move reads it through Spot() on entry.
    /// While loading only afterLoadState is set, and an exit already asked for wins over the move.
    /// </summary>
    public void SetNewAnchor(TroopFormationAnchor _anchor)
    {
        anchor = _anchor;
        if (IsLoadingDone())
            ChangeState(State.Move);
        else if (afterLoadState != State.Out)
            afterLoadState = State.Move;
    }

    /// <summary>
    /// Attack and Skill are the two motions asked for without looping, and OnCompleteAnime puts the
    /// idle loop back. Types not listed give null, which leaves the current motion as it is.
    /// </summary>
    public virtual void SetAnimation(CharacterAnimeType _type)
    {
        (string name, bool loop, bool restart)? motion = _type switch
        {
            CharacterAnimeType.Idle => (UnitNewMotionExtention.GetName(UnitNewMotion.unit_wait01), true, false),
            CharacterAnimeType.Move => (UnitNewMotionExtention.GetName(UnitNewMotion.unit_run), true, true),
            CharacterAnimeType.Attack => (UnitNewMotionExtention.GetName(UnitNewMotion.unit_attack01), false, true),
            CharacterAnimeType.Skill => (UnitNewMotionExtention.GetName(UnitNewMotion.unit_skill_before), false, true),
            CharacterAnimeType.KnockBackLoop => (UnitNewMotionExtention.GetName(UnitNewMotion.unit_knockback_loop), true, true),
            _ => null,
        };
        if (motion is { } m)
            anime?.SetAnimation(m.name, m.loop, false, m.restart);
    }

    public virtual void OnAttackAnime(string _event) { }

    public virtual void OnUseSkillAnime(string _event) { }

    public virtual void OnCompleteAnime() => SetAnimation(CharacterAnimeType.Idle);

    /// <summary>Where the figure stands on its anchor: the anchor plus the formation's unit spot facing right.</summary>
    public Vector3 Spot() =>
        (anchor?.Owner.Position ?? Vector3.Zero) + (formation.unitFormation?.GetUnitPos(Direction.Right) ?? Vector3.Zero);

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Load:
                Load(state);
                break;
            case State.Idle:
                Idle(state);
                break;
            case State.Move:
                Move(state);
                break;
            case State.Out:
                Out(state);
                break;
            case State.Kill:
                Kill();
                break;
        }
        // The walk tweens move only the figure's own object, so the balloon is put onto it again
        // after the state's update.
        if (anime != null && emotion != null)
        {
            emotion.Owner.Position = anime.Owner.Position;
            if (IsSupporter())
                emotion.friendObject?.SetActive(true);
        }
        color?.UpdateColor();
    }

    public virtual void Load(SubState _state)
    {
        // Loading starts once, on entry; later updates go straight to the check below until it
        // passes. Without pawn data no formation is requested and Spot() is the bare anchor.
        if (_state.IsOnEnter() && unitData is { } unit)
        {
            LoadFigure(unit.resourceID);
            if (unit.GetPawnData() is { } pawn)
                formation.LoadAsync(this, FormationPrefix + pawn.formationPrefabName);
        }
        if (!IsLoadingDoneAll())
            return;
        // Spot() needs the loaded formation for its offset, so it is read only here. With the
        // anchor at x 2 and a unit spot of 0.5 the figure starts at 2.5 - 1.5 = 1.0.
        StandLoaded(Spot() - new Vector3(EnterOffset, 0f, 0f));
        // Comes after StandLoaded because SetTint does nothing until TakeComponents has found the
        // color component; Move then fades in from clear.
        SetTint(Clear);
    }

    /// <summary>Starts loading the figure of the resource and its emotion marks.</summary>
    protected void LoadFigure(int _resourceId)
    {
        unitAnimation.LoadAsync(this, FigurePrefix + _resourceId.ToString(CultureInfo.InvariantCulture));
        emotionAnimation.LoadAsync(this, EmotionAnimation.PrefabPath);
    }

    /// <summary>The loaded figure stands where it enters from and goes on to the state asked for after loading.</summary>
    protected void StandLoaded(Vector3 _start)
    {
        TakeComponents();
        SetPosition(_start);
        ChangeState(afterLoadState);
    }

    public virtual void Idle(SubState _state)
    {
        if (!_state.IsOnEnter())
            return;
        SetPosition(position);
        SetAnimation(CharacterAnimeType.Idle);
        // Idle is entered again after a later move, and the child check keeps the pawns from being
        // created a second time.
        if (child == null && partyCharacterManager is { } manager && unitData is { } unit)
        {
            for (var i = 0; i < unit.pawnNum; i++)
                manager.CreatePawn(this, i);
        }
    }

    public virtual void Move(SubState _state)
    {
        if (!_state.IsOnEnter())
            return;
        // A move asked for during a walk must stop the old tween, or two tweens would set the
        // position together.
        KillSequence();
        // Without a figure there is no walk whose end could change the state, so Idle follows
        // directly.
        if (anime == null)
        {
            ChangeState(State.Idle);
            return;
        }
        var spot = Spot();
        // Faces the way it walks; an equal x counts as left, and the end of the walk turns it
        // right again.
        Face(spot.X > position.X ? 1f : -1f);
        SetAnimation(CharacterAnimeType.Move);
        var walk = anime.Owner.MoveTo(spot, 0.5f);
        walk.Ease = Ease.OutCubic;
        // The fade runs beside the walk and ends at 0.3, before the walk's 0.5, so the figure
        // arrives fully visible.
        sequence = Clock().CreateSequence().Append(walk).Join(TintTo(Color.White, 0.3f));
        sequence.OnComplete = () =>
        {
            Face(1f);
            ChangeState(State.Idle);
        };
        sequence.Play();
    }

    /// <summary>Walks 1.0 to the right, fading out, then ends; its pawns walk off with it.</summary>
    public virtual void Out(SubState _state)
    {
        if (!_state.IsOnEnter())
            return;
        KillSequence();
        // Pawns leave through SetExit, so one that is still loading walks off once it has loaded.
        for (var c = child; c != null; c = c.next)
        {
            if (c is PartyCharacter pawn)
                pawn.SetExit();
        }
        if (anime == null)
        {
            ChangeState(State.Kill);
            return;
        }
        SetAnimation(CharacterAnimeType.Move);
        Face(1f);
        // Starts the fade from full white, also for a figure that Load left clear or whose fade-in
        // was cut short.
        SetTint(Color.White);
        sequence = Clock().CreateSequence().Append(anime.Owner.MoveTo(position + new Vector3(1f, 0f, 0f), 0.5f)).Join(TintTo(Clear, 0.5f));
        sequence.OnComplete = () => ChangeState(State.Kill);
        sequence.Play();
    }

    public override void BehaviourOnDestroy()
    {
        // The tween is stopped before the components go, as its callbacks reach them through this
        // object. Remove does nothing if the manager's list was already cleared.
        KillSequence();
        partyCharacterManager?.Remove(this);
        anime = null;
        emotion = null;
        color = null;
        base.BehaviourOnDestroy();
        m_UnitAnimation = null;
        m_EmotionAnimation = null;
        m_Formation = null;
    }

    protected void TakeComponents()
    {
        // A missing or destroyed figure leaves anime and color unset, and Move and Out then skip
        // their tweens.
        if (unitAnimation.entity is { IsDestroyed: false } figure)
        {
            figure.SetActive(true);
            anime = figure.GetComponent<CharacterAnimation>();
            color = figure.GetComponent<CharacterColor>();
        }
        emotion = emotionAnimation.entity?.GetComponent<EmotionAnimation>();
        anime?.Setup(this, this, this);
    }

    protected void Face(float _dirX) => anime?.SetDirX(_dirX);

    protected void SetTint(Color _color)
    {
        if (color != null)
            color.baseColor = _color;
    }

    /// <summary>
    /// Without a color component the tween reads white and sets nothing, but it still takes its
    /// time within the sequence.
    /// </summary>
    protected Tween TintTo(Color _color, float _duration) =>
        Clock().Animate(() => color?.baseColor ?? Color.White, c => SetTint(c), _color, _duration);

    /// <summary>
    /// The tweens run on the clock of the stage object's world, so a figure built without that
    /// object throws here as soon as it has to walk.
    /// </summary>
    protected TweenClock Clock() => (refTransform ?? throw new InvalidOperationException("The figure has no stage object.")).World.Tweens().Game;

    /// <summary>Stops a running walk or fade where it stands.</summary>
    public void KillSequence()
    {
        sequence?.Kill();
        sequence = null;
    }
}
