using System.Globalization;

namespace Game;

// The behaviour's own states: load the body, then act.
public partial class Character
{
    private ManagedPrefab? m_AnimePrefab;
    private bool _bodyMissingReported;

    /// <summary>The character's animated body, made on first read and owned by this character.</summary>
    public ManagedPrefab animePrefab => m_AnimePrefab ??= new ManagedPrefab(this);

    /// <summary>Where the body's template is loaded from.</summary>
    public string BodyPath() => string.Format(CultureInfo.InvariantCulture,
        param.summonUnit ? "Battle/Summon/Prefabs/{0}" : "Character/Prefabs/{0}", param.resourceId);

    public override void OnUpdateState()
    {
        switch ((State)state.GetState())
        {
            case State.Load:
                if (state.IsOnEnter())
                {
                    animePrefab.LoadAsync(this, BodyPath());
                    LoadEffects();
                    LoadBulletPool();
                }
                if (!IsLoadingDoneAll())
                    break;
                if (animePrefab.entity is { } body)
                {
                    OnBodyLoaded(body);
                    break;
                }
                // Said once; the character keeps waiting for a body (one made by code may still be handed in).
                if (!_bodyMissingReported)
                    DebugLogWrapper.LogWarning(string.Format(CultureInfo.InvariantCulture, "キャラクターを読み込めません: {0}", BodyPath()));
                _bodyMissingReported = true;
                break;
            case State.Action:
                if (state.IsOnEnter())
                    actionState = state.GetChild();
                OnAction();
                break;
        }
    }

    /// <summary>Takes a body that is already made (a loaded template, or one a test or tool builds) and becomes Ready.</summary>
    public void OnBodyLoaded(SceneObject _body)
    {
        if (_body.GetComponent<CharacterAnimation>() is not { } animation)
            throw new InvalidOperationException(string.Format(CultureInfo.InvariantCulture, "{0} に CharacterAnimation がありません", BodyPath()));
        anime = animation;
        animation.Setup(this);
        LoadBulletPool();
        // A loaded special-move effect makes its state machines with the body.
        PrepareUltimateEffects();
        color = _body.GetComponent<CharacterColor>();
        if (color != null && parent is BattleCharacterManager manager)
        {
            // On the battle's clock, ticked before the characters: a flash restarted every frame shows its from-colour.
            color.clock = manager.tweenClock;
            color.Setup(manager.flashColorParams);
        }
        position = renderPosition = initPosition;
        _body.Position = position;
        dir = initRL;
        SetAnimationDirX(dir);
        Ready();
        state.SetState((int)State.Action, true);
    }
}
